namespace Mantis.Game;

/// <summary>A dialog's way in and out: its mask fades and its panel pops.</summary>
public sealed class DialogActionComponent(Image? mMaskImage, Node? mActionNode) : Behaviour
{
    const float FadeSeconds = 0.3f;
    const float PopSeconds = 0.2f;
    const float PopStartScale = 0.4f;
    const float SpinnerDelay = 2;
    const float NotchOverhangBelow = 50;
    const float NotchOverhangAbove = 70;

    /// <summary>The scale at which the panel rests once it has popped in.</summary>
    public static readonly Vector2 RestScale = Vector2.One;

    Tween? mDOFade;
    Tween? mDOScale;
    bool mIsLeaving;

    /// <summary>What pops in and out: the dialog's panel, over its mask.</summary>
    public Node? Panel => mActionNode;

    public bool IsAnimating => mDOFade is { IsPlaying: true } || mDOScale is { IsPlaying: true };

    public void DialogIn()
    {
        ClearTween();
        mDOFade = mMaskImage?.Tinted(Color.Clear).TweenAlpha(Theme.Dim.A, FadeSeconds);
        mDOScale = mActionNode?.Scaled(PopStartScale).TweenScale(RestScale.X, PopSeconds).Eased(Ease.OutBack);
    }

    public void DialogOut(Action? cb)
    {
        mIsLeaving = true;
        DialogManager.Instance.AddLoadingCricle(SpinnerDelay);
        ClearTween();
        // The mask outlasts the input block, and a tap on it would close the dialog a second time.
        mMaskImage?.Node.Get<Button>()?.IsInteractable = false;
        mDOFade = mMaskImage?.TweenAlpha(0, FadeSeconds).OnComplete(() => Finish(cb));
        mDOScale = mActionNode
            ?.TweenScale(0, PopSeconds)
            .Eased(Ease.InBack)
            .OnComplete(() => Finish(mMaskImage is null ? cb : null));
        if (!IsAnimating)
            Finish(cb);
    }

    public void ClearTween()
    {
        mDOFade?.Kill();
        mDOScale?.Kill();
        mDOFade = mDOScale = null;
    }

    protected override void Start()
    {
        if (mMaskImage is not null && PlatformHelper.IsNotch())
        {
            mMaskImage.Node.OffsetMin -= new Vector2(0, NotchOverhangBelow);
            mMaskImage.Node.OffsetMax += new Vector2(0, NotchOverhangAbove);
        }
        if (!mIsLeaving)
            DialogIn();
    }

    protected override void OnDestroy() => ClearTween();

    static void Finish(Action? cb)
    {
        cb?.Invoke();
        DialogManager.Instance.RemoveLoadingCricle();
    }
}
