/*
 * Covers the screen with one image and uncovers it again, either through a growing round hole or
 * by fading the image. Both ways first stop the running tween and restore full cover, and both end
 * in HideMask. mTween holds the animation under way, or null.
 */
namespace Mantis.Game;

/// <summary>The mask that covers a scene switch and opens as a growing circle.</summary>
public sealed class TransitionScene : Behaviour
{
    const float OpenSize = 3000;
    const float OpenSeconds = 0.8f;
    const float FadeSeconds = 0.5f;

    public Image mImage = null!;
    public Node mCutTranf = null!;

    Tween? mTween;

    public static TransitionScene Instance => Globals.Require<TransitionScene>();

    public void ShowMask()
    {
        mImage.Alpha = 1;
        // At size zero the inverse mask cuts no hole, so the image covers the whole screen.
        mCutTranf.Sized(0).Active = true;
    }

    public void DoMaskOut(Action? callBack = null)
    {
        Clear();
        ShowMask();
        mTween = mCutTranf
            .TweenSize(new(OpenSize), OpenSeconds)
            .Eased(Ease.InQuint)
            .OnComplete(() =>
            {
                // Hiding comes first because HideMask clears mTween: after the callback it would
                // drop, and cover up, an animation that the callback had just started.
                HideMask();
                callBack?.Invoke();
            });
    }

    public void DoFadeOut()
    {
        Clear();
        ShowMask();
        mTween = mImage.TweenAlpha(0, FadeSeconds).OnComplete(HideMask);
    }

    /// <summary>Stops the running animation without its callback.</summary>
    public void Clear()
    {
        mTween?.Kill();
        mTween = null;
    }

    protected override Node Layout()
    {
        mImage = new Image(UiArt.Page).Sized(Screen.Size).Blocking();
        mCutTranf = new Mask { IsInverse = true, CornerRadius = Mask.Round }.With(mImage).Hidden().Node;
        return Canvas.OnScreen(UiLayer.Transition, mCutTranf).Node;
    }

    protected override void Awake() => Globals.Set(this);

    protected override void OnDestroy() => Clear();

    void HideMask()
    {
        mTween = null;
        mImage.Alpha = 0;
        mCutTranf.Sized(0).Active = false;
    }
}
