namespace Mantis.Game;

/// <summary>
/// One mantis's detail panel on its own, for any screen. It offers no release. For a mantis of the garden now shown,
/// a line at the foot of the window's paper tells whether it may court, and if not, why.
/// </summary>
public sealed class MantisMsgDialog : BaseDialog
{
    const float LineHeight = 64;

    /// <summary>Between the paper's edges and what it shows.</summary>
    const float PaperMargin = 20;

    static readonly float sWindowHeight = MantisMsg.Size.Y + 2 * PaperMargin;

    readonly MantisMsg mMantisMsg = new(isMoving: false);

    /// <summary>Whether the mantis may court, at the foot of the paper.</summary>
    public readonly Label mCourtingTxt = Ui.Text("", Theme.SmallText);
    Node mCourtingLine = null!;
    UiWindow mWindow = null!;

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
        // The paper grows by the line for a mantis of the garden only.
        if (mGardenMantis is not null)
            mWindow.Node.Height += LineHeight + PaperMargin;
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
        mCourtingLine.Active = isShown;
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
        mCourtingLine = Ui.Panel(UiArt.Inset, MantisMsg.Size.X, LineHeight, mCourtingTxt)
            .Pinned(Anchor.Bottom, 0, PaperMargin)
            .Hidden()
            .Node;
        mWindow = Ui.Frame(
            "螳螂详情",
            Theme.WindowWidth,
            sWindowHeight,
            ButtonClick,
            mMantisMsg.Pinned(Anchor.Top, 0, -PaperMargin),
            mCourtingLine
        );
        return Ui.Popup(onTapOutside: null, mWindow);
    }
}
