/*
 * Shows one owned mantis as a tappable card within an event screen. Init fills the header and
 * keeps the uid, and a tap looks the mantis up again by that uid and hands it to the detail
 * dialog.
 */
namespace Mantis.Game;

/// <summary>The card of the mantis that a training event concerns. A tap shows the mantis in full.</summary>
public sealed class EventMantis : BaseDialog
{
    const float Width = 820;

    readonly MantisHeader mHeader = new();
    long mMantisUid;

    public void Init(long mantisUid)
    {
        // The uid is stored only once the header has filled, so a failed lookup leaves the tap
        // pointing at the mantis shown before.
        if (mHeader.Fill(mantisUid))
            mMantisUid = mantisUid;
    }

    public void ButtonClick()
    {
        if (UserModel.Instance.GetMyMantis(mMantisUid) is { } mantis)
            DialogManager.Instance.CreateDialog(
                Constant.MantisMsgDialog,
                new() { ["MantisBaseInfo"] = mantis }
            );
    }

    protected override Node Layout() =>
        Ui.Tappable(
            "EventMantis",
            Ui.Panel(
                UiArt.Card,
                Width,
                MantisHeader.Side + 20,
                mHeader.Portrait().Anchored(Anchor.Left, MantisHeader.Side / 2 + 10),
                mHeader
                    .Facts(Width - MantisHeader.Side - 60)
                    .Anchored(Anchor.Right, -(Width - MantisHeader.Side - 60) / 2 - 20)
            ),
            ButtonClick
        ).Node;
}
