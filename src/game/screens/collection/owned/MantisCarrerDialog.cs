/*
 * Shows a fixed window that describes three careers, with text and icons written directly into
 * Layout. Open plays the click sound and asks the dialog manager for the window by its constant;
 * no parameters are passed.
 */
namespace Mantis.Game;

/// <summary>Explains the three careers.</summary>
public sealed class MantisCarrerDialog : NoticeDialog
{
    /// <summary>What a tap on any career icon does.</summary>
    public static void Open()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.MantisCarrerDialog);
    }

    public void CloseButtonClick() => ButtonClick();

    protected override Node Layout() =>
        Ui.Window(
            "职业说明",
            860,
            680,
            CloseButtonClick,
            Ui.Column(
                Theme.Gap,
                Career(MantisCareerType.Warrior, "战士", "近战，出手最快，攻守兼备，适合紧跟守卫冲锋。"),
                Career(MantisCareerType.Guard, "守卫", "近战，生命最高，适合站在前排替队友挡下伤害。"),
                Career(MantisCareerType.Shooter, "射手", "远程，攻击高但身板脆，适合躲在后排输出。")
            )
        );

    /// <summary>
    /// The enum's number picks the icon, while name and role are plain text, so a caller must keep
    /// the three in step.
    /// </summary>
    static Image Career(MantisCareerType career, string name, string role) =>
        Ui.Explanation(MantisSprites.Career((int)career), name, role);
}
