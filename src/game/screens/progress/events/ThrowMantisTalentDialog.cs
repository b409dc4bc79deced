/*
 * Lists a mantis's talents, lets one be picked and, after a confirmation, asks ApiHelper to remove
 * it. The base class's Start calls Show, which fills the slots and picks the first talent, and
 * later taps move the choice through ClickCallBack. Forget sends the chosen id and closes the
 * dialog only when the call reports Done.
 */
namespace Mantis.Game;

/// <summary>Lets the player choose which of a mantis's talents to forget.</summary>
public sealed class ThrowMantisTalentDialog : EventResultDialog
{
    readonly SkillItemUI[] mSkillItemUis = MantisFacts.TalentSlots();
    readonly Label mNoTalent = MantisFacts.NoTalentNote();
    string mCurChoosetTalentID = "";

    protected override string Title => "遗忘天赋";

    public void ButtonClick(string parameter)
    {
        switch (parameter)
        {
            case "ThrowTalent":
                AudioManager.Instance.PlayDefaultClickSound();
                DialogManager.Instance.AddPopDialog("是否确定遗忘?", Forget, () => { });
                break;
            case "Close":
                // CloseUI plays the click sound itself, so this case does not.
                CloseUI();
                break;
        }
    }

    /// <summary>Moves the light from the chosen talent to <paramref name="id"/>.</summary>
    public void ClickCallBack(string id)
    {
        // The old slot has to be dimmed before the id is overwritten, because the id is the only
        // record of which slot is lit. Tapping the lit slot again turns it off and back on.
        Array.Find(mSkillItemUis, slot => slot.CurSkillID == mCurChoosetTalentID)?.SetLight(false);
        mCurChoosetTalentID = id;
        Array.Find(mSkillItemUis, slot => slot.CurSkillID == id)?.SetLight(true);
    }

    protected override void Show(MyMantisInfo mantis)
    {
        var talents = mantis.talentInfos.Values.ToList();
        mNoTalent.SetActive(talents.Count == 0);
        foreach (var (i, slot) in mSkillItemUis.Index())
        {
            // With two talents, slots 0 and 1 are shown and filled and the rest are hidden;
            // talents beyond the last slot are not shown.
            slot.SetActive(i < talents.Count);
            if (i < talents.Count)
                slot.Init(talents[i], ClickCallBack);
        }
        if (talents is [var first, ..])
            ClickCallBack(first.Id);
    }

    void Forget() =>
        ApiHelper.RemoveMyMantisTalent(
            mMantisUid,
            mCurChoosetTalentID,
            code =>
            {
                // On any other code the dialog stays open with the choice kept.
                if (code != ApiResult.Done)
                    return;
                DialogManager.Instance.AddTipDialog("遗弃天赋成功");
                CloseUI();
            }
        );

    protected override Node Layout() =>
        Framed(
            820,
            Ui.Note("选择一个要遗忘的天赋", Theme.BodyText).At(0, -10),
            MantisFacts.TalentBoard([.. mSkillItemUis.Select(slot => slot.Hidden())], mNoTalent).At(0, -140),
            Ui.Row(
                    40,
                    Ui.Button("Close", "再想想", ButtonClick, ButtonStyle.Blue),
                    Ui.Button("ThrowTalent", "遗忘", ButtonClick, ButtonStyle.Red)
                )
                .At(0, -320)
        );
}
