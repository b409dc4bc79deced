/*
 * Shows one talent chosen by the caller through the "skillID" and "lv" parameters. The widgets are
 * created with the dialog, so Start can fill them whether or not Layout has placed them yet. The
 * close control and the confirm button share the inherited ButtonClick.
 */
namespace Mantis.Game;

/// <summary>A talent's plaque, name and what it does at each level, this one's values in green.</summary>
public sealed class SkillMsgDialog : NoticeDialog
{
    const int DefaultLevel = 1;

    readonly SkillItemUI mSkillItemUi = new();
    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    readonly Label mDesTxt = Ui.Paragraph("", 660, 170);

    protected override void Start()
    {
        var id = GetParameter<string>("skillID") ?? "";
        var level = GetParameter("lv", DefaultLevel);
        // An id that matches no talent, including the empty one used when "skillID" is missing,
        // leaves the plaque and both texts unfilled.
        if (StaticDataInterface.Talent.GetTalentByID(id) is not { } talent)
            return;
        mSkillItemUi.Init(id, level, isClick: false);
        mNameTxt.Text = talent.Name;
        mDesTxt.Text = StaticDataInterface.Talent.GetTalentDescription(id, level);
    }

    protected override Node Layout() =>
        Ui.Window(
            "天赋详情",
            760,
            520,
            ButtonClick,
            mSkillItemUi.Scaled(1.3f).At(0, 150),
            mNameTxt.At(0, 50),
            mDesTxt.At(0, -90),
            Ui.Button("Confirm", "知道了", ButtonClick).Small().At(0, -200)
        );
}
