namespace Mantis.Game;

/// <summary>
/// One mantis's detail panel on its own, for any screen. It offers no release. For a mantis of the garden now shown,
/// a strip beneath tells whether it may court, and if not, why.
/// </summary>
public sealed class MantisMsgDialog : BaseDialog
{
    const float StripHeight = 76;

    /// <summary>Between the paper's lower edge and the strip, clear of the wooden frame.</summary>
    const float StripGap = 64;

    static readonly float sWindowHeight = MantisMsg.Size.Y + 40;

    readonly MantisMsg mMantisMsg = new(isMoving: false);

    /// <summary>The line of the strip beneath the window.</summary>
    public readonly Label mCourtingTxt = Ui.Caption("", Theme.SmallText);
    Node mCourtingStrip = null!;

    /// <summary>The garden's mantis that the panel shows; null for any other.</summary>
    BattleMantisObjectData? mGardenMantis;

    /// <summary>What <see cref="mCourtingTxt"/> tells, so that it is written only when that changes.</summary>
    (bool, bool, int) mShownReadiness = (false, false, -1);

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
    }

    protected override void Start()
    {
        var mantis = GetParameter<MantisBaseInfo>("MantisBaseInfo");
        mMantisMsg.Init(mantis, _ => Close());
        mGardenMantis = mantis is null ? null : BreedManager.Instance.GetGardenMantis(mantis.uid);
        ShowReadiness();
    }

    protected override void Update()
    {
        base.Update();
        ShowReadiness();
    }

    void ShowReadiness()
    {
        var isShown = mGardenMantis is { mIsActive: true };
        mCourtingStrip.Active = isShown;
        if (!isShown)
            return;
        var readiness = mGardenMantis!.Readiness;
        var key = (readiness.IsInTreeHole, readiness.IsHungry, readiness.RestShown);
        if (key == mShownReadiness)
            return;
        mShownReadiness = key;
        mCourtingTxt.Text = readiness.Describe();
    }

    protected override Node Layout()
    {
        mCourtingStrip = Ui.Pill(mCourtingTxt, Theme.WindowWidth - 120, StripHeight)
            .At(0, -(sWindowHeight + StripHeight) / 2 - StripGap)
            .Hidden()
            .Node;
        return Ui.Popup(
            onTapOutside: null,
            Ui.Frame("螳螂详情", Theme.WindowWidth, sWindowHeight, ButtonClick, mMantisMsg),
            mCourtingStrip
        );
    }
}
