/*
 * Announces either a newly learned talent or a level gained, using one of two rows that share the
 * same place. The "isGet" parameter picks both the title and the row, and Show then fills the
 * slots of that row alone.
 */
namespace Mantis.Game;

/// <summary>A talent that a mantis has learned, or one that has grown a level.</summary>
public sealed class UpMantisTalentDialog : EventResultDialog
{
    readonly SkillItemUI mOldSkillItemUi = new();
    readonly SkillItemUI mNewSkillItemUi = new();
    readonly SkillItemUI mGetSkillItemUi = new();
    /// <summary>
    /// Layout assigns both rows, and it runs before Start calls Show, which relies on them.
    /// </summary>
    Node mMultTalentObj = null!;
    Node mSingleTalentObj = null!;

    protected override string Title => GetParameter<bool>("isGet") ? "领悟天赋" : "天赋升级";

    public void ButtonClick() => CloseUI();

    protected override void Show(MyMantisInfo mantis)
    {
        var isGet = GetParameter<bool>("isGet");
        mSingleTalentObj.Active = isGet;
        mMultTalentObj.Active = !isGet;
        if (Talent is not { } talent)
            return;
        if (isGet)
        {
            mGetSkillItemUi.Init(talent, true);
            return;
        }
        mOldSkillItemUi.Init(talent, true);
        // The talent passed in carries the old level, so level 3 shows 3 beside 4. A separate
        // TalentInfo holds the raised level, leaving the opener's object unchanged.
        mNewSkillItemUi.Init(new TalentInfo { Id = talent.Id, level = talent.level + 1 }, true);
    }

    protected override Node Layout() =>
        ChangeWindow(
            ButtonClick,
            mSingleTalentObj = Ui.Row(Theme.Gap, Ui.Text("领悟了新天赋"), mGetSkillItemUi).Node,
            mMultTalentObj = Ui.Row(
                Theme.Gap,
                mOldSkillItemUi,
                Ui.Icon(UiArt.ArrowRight, 80),
                mNewSkillItemUi
            ).Node
        );
}
