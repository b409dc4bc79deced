/*
 * Shows a type's portrait and name from the same id parameter as the handbook's info page, falling
 * back to an empty id without the parameter and to a blank name without a row.
 */
namespace Mantis.Game;

/// <summary>A type's page for a sample, kept for the handbook; nothing opens it.</summary>
public sealed class MantisSampleMsgDialog : NoticeDialog
{
    public string _MantiID = "";

    readonly MantisUIRoot mPortrait = new(MantisFacts.PortraitSide);
    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);

    protected override void Start()
    {
        _MantiID = GetParameter<string>("MantisHandbookInfo") ?? "";
        mPortrait.SetMantiParts(_MantiID);
        mNameTxt.Text = StaticDataInterface.MantisType.GetMantisType(_MantiID)?.Name ?? "";
    }

    protected override Node Layout() =>
        Ui.Window("螳螂", 700, 560, ButtonClick, mPortrait.At(0, 60), mNameTxt.At(0, -170));
}
