namespace Mantis.Game;

/// <summary>What a training event did to a mantis: the mantis's header over the change. Closing runs "callBack".</summary>
public abstract class EventResultDialog : BaseDialog
{
    protected const float Width = 880;

    protected readonly MantisHeader mHeader = new();
    protected long mMantisUid;

    protected abstract string Title { get; }

    protected TalentInfo? Talent => GetParameter<TalentInfo>("talentInfo");

    /// <summary>Closes the dialog, then runs the opener's callback.</summary>
    public void CloseUI()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
        RunCallBack();
    }

    protected override void Start()
    {
        mMantisUid = GetParameter<long>("mantisUid");
        // The title may hang on the parameters, which the layout came before.
        Window?.Title?.Text = Title;
        if (mHeader.Fill(mMantisUid))
            Show(UserModel.Instance.GetMyMantis(mMantisUid)!);
    }

    protected abstract void Show(MyMantisInfo mantis);

    /// <summary>The header across the top of a window, with the change beneath.</summary>
    protected Node Framed(float height, params IEnumerable<IElement> change) =>
        Ui.Window(
            Title,
            Width,
            height,
            CloseUI,
            [
                Ui.Row(Theme.Gap, mHeader.Portrait(), mHeader.Facts(Width - MantisHeader.Side - 60))
                    .Pinned(Anchor.Top, 0, -20),
                .. change,
            ]
        );

    /// <summary>A window with the change in one panel and a button that takes it in.</summary>
    protected Node ChangeWindow(Action confirm, params IEnumerable<IElement> change) =>
        Framed(
            760,
            Ui.Panel(UiArt.Inset, Width - 40, 220, change).At(0, -110),
            Ui.Button("Confirm", "太棒了", confirm, ButtonStyle.Green).At(0, -290)
        );
}
