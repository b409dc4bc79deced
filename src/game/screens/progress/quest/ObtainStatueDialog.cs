/*
 * Pops the window open in Start, fills it from the prop named by "propID", and waits for a tap.
 * CloseBtnClick fades the group, then emits the prop id for the statue animation and closes. Both
 * animations share mSequeue, so starting one kills the other.
 */
namespace Mantis.Game;

/// <summary>Announces a statue shard won in battle. As it fades out, the shard flies into the garden's statue.</summary>
public sealed partial class ObtainStatueDialog : BaseDialog
{
    const float PopSeconds = 0.2f;
    const float FadeSeconds = 0.2f;

    Sequence? mSequeue;
    string? mPropID;
    bool mIsClosing;

    public void CloseBtnClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        // Ignores further taps during the fade, which would otherwise restart it.
        if (mIsClosing)
            return;
        mIsClosing = true;
        mSequeue?.Kill();
        mSequeue = new Sequence(mCanvasGroup).Append(mCanvasGroup.TweenOpacity(0, FadeSeconds));
        mSequeue.OnComplete(() =>
        {
            MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_PLAT_ANIM_STATUE, mPropID);
            Close();
        });
    }

    public void OpenDialog()
    {
        mSequeue?.Kill();
        mSequeue = new Sequence(mWindow).Append(
            mWindow.Node.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack)
        );
    }

    protected override void Start()
    {
        mPropID = GetParameter<string>("propID");
        OpenDialog();
        // An unknown id is logged and leaves the window without text or picture, but a tap can
        // still dismiss it.
        if (StaticDataInterface.Props.GetProps(mPropID) is not { } prop)
        {
            Log.Error("Props表中不存在" + mPropID);
            return;
        }
        mDesTxt.Text = prop.Des;
        mNameTxt.Text = prop.Name;
        ViewHelper.UpdateSprite(GoodsItem.IconOf(prop), mStatueIconImg);
        ViewHelper.UpdateSprite(MantisSprites.QualityPlate(prop.Quality), mQualityBgImg);
    }

    /// <summary>
    /// Stops a running tween from touching nodes that are being destroyed.
    /// </summary>
    protected override void OnDestroy() => mSequeue?.Kill();
}
