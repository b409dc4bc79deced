/*
 * Shows a talent's name on a frame chosen by level and tells a tap from a long press. The Init
 * overloads with isClick fill the plaque with long presses off; those with a callback turn them
 * on. The pointer handlers only note the time and whether the plaque is held, and Update measures
 * the hold against mPing.
 */
namespace Mantis.Game;

/// <summary>A talent's plaque. A tap explains the talent or, in choose mode, chooses it; there a long press explains it.</summary>
public sealed partial class SkillItemUI : Behaviour, IPressHandler
{
    readonly float mPing = 0.2f;
    string mCurSkillID = "";
    bool mIsCanClick = true;
    int mLevel;
    bool mIsCanPing;
    Action<string>? mChooseCallBack;
    double mLastTime;
    bool mIsStartDown;

    public string CurSkillID => mCurSkillID;

    public void Init(string skillID, int level, bool isClick)
    {
        (mCurSkillID, mLevel, mIsCanClick, mIsCanPing) = (skillID, level, isClick, false);
        SetLight(false);
        if (StaticDataInterface.Talent.GetTalentByID(skillID) is not { } talent)
            return;
        ViewHelper.UpdateSprite(MantisSprites.TalentFrame(level), mSkillIcon, false);
        mNameTxt.Text = talent.Name;
    }

    public void Init(TalentInfo talentInfo, bool isClick) => Init(talentInfo.Id, talentInfo.level, isClick);

    public void Init(string skillID, int level, Action<string>? callBack)
    {
        // Has to run first, as it resets mIsCanPing; called after the next line, it would switch
        // the long press off again.
        Init(skillID, level, isClick: true);
        (mIsCanPing, mChooseCallBack) = (true, callBack);
    }

    public void Init(TalentInfo talentInfo, Action<string>? callBack) =>
        Init(talentInfo.Id, talentInfo.level, callBack);

    public void SetLight(bool isChoose) => mLightObj.SetActive(isChoose);

    public void ButtonClick()
    {
        if (!mIsCanClick)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        // With a null callback even the choosing Init ends up here, so a tap explains the talent.
        if (mChooseCallBack is null)
        {
            Explain();
            return;
        }
        SetLight(true);
        mChooseCallBack(mCurSkillID);
    }

    public void OnPointerDown() => (mLastTime, mIsStartDown) = (Time.Elapsed, true);

    public void OnPointerUp() => (mLastTime, mIsStartDown) = (Time.Elapsed, false);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnPointerUp();

    protected override void Update()
    {
        // The hold must exceed mPing: 0.2 is not enough, 0.25 is. A release before that clears
        // mIsStartDown, and nothing opens.
        if (!mIsCanPing || !mIsStartDown || Time.Elapsed - mLastTime <= mPing)
            return;
        // Cleared before the dialog opens, so that one hold explains once and not again on each
        // later update.
        mIsStartDown = false;
        Explain();
    }

    void Explain() =>
        DialogManager.Instance.CreateDialog(
            Constant.SkillMsgDialog,
            new() { ["skillID"] = mCurSkillID, ["lv"] = mLevel }
        );
}
