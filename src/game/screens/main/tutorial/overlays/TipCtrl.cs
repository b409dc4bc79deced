/*
 * Shows one tip, fading mBg in and out through a single mTween. Init kills a pending fade-out
 * first, since its completion would deactivate the node under the new tip.
 */
namespace Mantis.Game;

/// <summary>The line of text that tells the player what a step wants.</summary>
public sealed class TipCtrl : Behaviour
{
    const float FadeTime = 0.2f;
    const float CloseDelay = 0.05f;

    public Label mText = null!;
    public Node mBg = null!;
    public Tween? mTween;

    public bool mIsVailed { get; private set; }

    public void Init(string tip, Vector3 localPosition)
    {
        mTween?.Kill();
        if (string.IsNullOrEmpty(tip))
        {
            Node.Active = false;
            return;
        }
        mIsVailed = true;
        mText.Text = tip;
        Node.LocalPosition = localPosition;
        Node.Active = true;
        mTween = mBg.TweenOpacity(1, FadeTime);
    }

    public void Close()
    {
        mIsVailed = false;
        if (!Node.Active)
            return;
        mTween?.Kill();
        // Deactivation waits for the delay and fade, about 0.25 seconds in all.
        mTween = mBg.TweenOpacity(0, FadeTime).Delayed(CloseDelay).OnComplete(() => Node.Active = false);
    }

    public void Clear()
    {
        mTween?.Kill();
        mIsVailed = false;
        // Init sets no starting opacity, so this lets the next tip fade in from 0.
        mBg.Opacity = 0;
        Node.Active = false;
    }
}
