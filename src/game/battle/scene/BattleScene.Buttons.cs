/*
 * Routes taps and tutorial steps to the rest of the scene. The buttons built in the layout pass
 * their own name to OnClick, which toggles the battle speed, opens a dialog or hands over to
 * another method. The fight button goes through ConfirmFight, which reaches StartFight directly or
 * by way of a question. Tutorial steps arrive by ID and show or hide single nodes or fill the
 * formation.
 */
namespace Mantis.Game;

// What the buttons and the tutorial's steps do.
partial class BattleScene
{
    const float FastRate = 2;

    public void OnClick(string name)
    {
        Log.Debug($"OnClick OnClick OnClick {name}");
        AudioManager.Instance.PlayDefaultClickSound();
        switch (name)
        {
            case "Exit":
                DialogManager.Instance.AddPopDialog("是否退出战斗？", Exit, () => { });
                break;
            case "Formation":
                OpenTeamSelection();
                break;
            case "Fight":
                ConfirmFight();
                break;
            // A false guard leaves no matching case, so the tap then only logs and clicks. Rate 1
            // becomes FastRate, and anything else falls back to 1.
            case "Speed" when GameFunction.IsUnlockBattleAccelerate(true):
                mBattleManager.mBattleTimeRate = mBattleManager.mBattleTimeRate == 1 ? FastRate : 1;
                ShowSpeed();
                break;
            case "Skip" when GameSettings.Instance.GM_TOOL_ENBALE:
                BattleManager.OpenResultDialog(isWin: true);
                break;
            case "Test":
                LogRandomRoad();
                break;
            // Without generated data for the current chapter, the pattern fails and the battle
            // stays as it is.
            case "Reset"
                when GameFunction.GenerateBattleData(UserModel.Instance.mChapterID) is { } battleData:
                mBattleManager.OpenBattleScene(battleData);
                break;
        }
    }

    public void StartGuideEvent(string guideID)
    {
        Log.Debug($"StartGuideEvent guideID === {guideID}");
        switch (guideID)
        {
            case "GuideBattleMoveStart":
                FastFormation();
                break;
            case "GuideWaitBattleMove":
                // The hint stays up until EndGuideEvent gets GuideFinishBattleMove, which is
                // another ID than this one.
                mGuideMoveLineObject.Active = mBattleManager.mIsGuideBattleMove = true;
                break;
            case "FirstBattleGuide":
                mBattleExitObject.Active = false;
                break;
        }
    }

    public void EndGuideEvent(string guideID)
    {
        Log.Debug($"EndGuideEvent guideID === {guideID}");
        if (guideID == "GuideFinishBattleMove")
            mGuideMoveLineObject.Active = false;
    }

    static void Exit()
    {
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_CLOSE_BATTLEMANTISMSG, null);
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene, null, true, null, null);
    }

    void OpenTeamSelection()
    {
        // Still there while it slides away after a close; a tap then is too early to open another.
        if (DialogManager.Instance.IsDialogExist(Constant.ChapterMantisDialog))
            return;
        // Only sets the target; CameraUpdate moves the camera there over the following updates.
        ChangeCameraToFormationPos();
        DialogManager.Instance.CreateDialog(Constant.ChapterMantisDialog, null, null);
    }

    void ConfirmFight()
    {
        // StartFight refuses while a loader runs, so a question asked now could get a yes that
        // does nothing.
        if (mRunningLoaders > 0)
            return;
        var user = UserModel.Instance;
        // Asks only if a place is open and an owned mantis could take it. With 4 of 5 places
        // filled and every spare sharing a name with a placed one, the fight starts without a
        // question.
        if (
            user.mBattleMantisPostions.Count < mCurBattleChapterData.mantisWarCount
            && user.mMyMantisInfos.Values.Any(CanJoinFormation)
        )
            DialogManager.Instance.AddPopDialog(
                "还有可以上阵的螳螂，是否继续开战?",
                StartFight,
                OpenTeamSelection
            );
        else
            StartFight();
    }
}
