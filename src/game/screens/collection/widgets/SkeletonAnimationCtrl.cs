/*
 * Gathers the clip names of the figure in Start, then draws a new one whenever a clip completes.
 * Start itself plays nothing, so the chain begins once some clip ends or PlayAnim is called.
 */
namespace Mantis.Game;

/// <summary>Keeps the figure on its node playing one randomly drawn clip after another.</summary>
public sealed class SkeletonAnimationCtrl : Behaviour
{
    public Figure? mSkeletonAni;
    public readonly List<string> mAinmNames = [];

    public void PlayAnim()
    {
        if (RandomHelper.RandomItem(mAinmNames) is { } name)
            PlayAnim(name);
    }

    public void PlayAnim(string animName) => mSkeletonAni?.Play(animName);

    protected override void Start()
    {
        mSkeletonAni = Node.Get<Figure>();
        if (mSkeletonAni is null)
        {
            Log.Error("找不到SkeletonAnimation");
            return;
        }
        mAinmNames.AddRange(mSkeletonAni.Animator.Clips.Select(clip => clip.Name));
        mSkeletonAni.Animator.Completed += OnComplete;
    }

    protected override void OnDestroy()
    {
        // The field stays null when Start found no figure, and then there is nothing to
        // unsubscribe.
        if (mSkeletonAni is not null)
            mSkeletonAni.Animator.Completed -= OnComplete;
    }

    void OnComplete(Clip clip) => PlayAnim();
}
