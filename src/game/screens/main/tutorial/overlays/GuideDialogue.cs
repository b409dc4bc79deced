/*
 * Shows a speech box over a screen mask and hides it again. Init opens it at once, Close fades the
 * mask before deactivating the node, and Clear deactivates it immediately. mTween holds only the
 * closing fade.
 */
namespace Mantis.Game;

/// <summary>The tutorial's speech box, which the player taps to go on.</summary>
public sealed class GuideDialogue : CustomBehaviour
{
    const float MaskOpacity = 0.5f;
    const float FadeTime = 0.2f;
    const float CloseDelay = 0.05f;

    public Label mText = null!;
    public Node mRootAnimator = null!;
    public Image mMask = null!;
    public Tween? mTween;

    public bool mIsVailed { get; private set; }

    public void Init(string dialogue, Vector2 position, bool isMaskBlack)
    {
        RemoveAllScheduler();
        Node.Active = true;
        mIsVailed = true;
        mText.Text = dialogue;
        mRootAnimator.LocalPosition = position.WithZ(0);
        mRootAnimator.Active = true;
        mRootAnimator.LocalScale = new(0.85f, 0.85f, 1);
        mRootAnimator.TweenScale(1, FadeTime).Eased(Ease.OutBack);
        mMask.Color = Color.Black.WithAlpha(isMaskBlack ? MaskOpacity : 0);
        // A fade left running by Close would otherwise complete later and deactivate the reopened
        // box.
        mTween?.Kill();
    }

    public void Close()
    {
        if (!Node.Active)
            return;
        mTween?.Kill();
        mIsVailed = false;
        mRootAnimator.Active = false;
        // The node stays active for about 0.05 + 0.2 = 0.25 seconds, though mIsVailed is already
        // false.
        mTween = mMask.TweenAlpha(0, FadeTime).Delayed(CloseDelay).OnComplete(() => Node.Active = false);
    }

    public void Clear()
    {
        mTween?.Kill();
        mIsVailed = false;
        Node.Active = false;
    }
}
