/*
 * Shows how a level's battle ended and settles it before the player goes back to the main scene.
 * Start reads the result, level and fighter from the dialog's parameters and fills the view that
 * fits. A claim runs from GetRewardButtonClick, by way of an advert if it is multiplied, to
 * CommonRewardBtnClick, which sends the result, and on to Settled, which queues follow-up dialogs,
 * opens the chapter map and loads the main scene. The loss view's shortcuts go through ButtonClick
 * and LeaveToMainScene instead.
 */
namespace Mantis.Game;

/// <summary>The end of a level's battle: win or loss, the prize, and the way back to the main screen.</summary>
public sealed partial class ChapterEndDialog : BaseDialog
{
    const int PlainClaim = 1;
    const int FirstClaimPriority = 0;
    const string UpgradesKey = "LevelUpUnlock";
    const int SecondUpgradePage = 2;

    public bool mIsWin;
    /// <summary>
    /// The ID of a single level; the chapter it belongs to is the Chapter column of its row.
    /// </summary>
    public int mChapterID;

    /// <summary>
    /// Set before the request goes out and cleared only when it fails. After a success it stays
    /// set, as the dialog is being destroyed.
    /// </summary>
    bool mIsSettling;

    static UserModel User => UserModel.Instance;

    /// <summary>The claim buttons, which the layout gives their multiple; only the plain one needs no advert.</summary>
    public void GetRewardButtonClick(int index)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        // For a multiplied claim the settlement is handed over as the advert's callback, so
        // nothing is sent at the tap itself.
        if (index == PlainClaim)
            CommonRewardBtnClick(PlainClaim);
        else
            GameFunction.ShowRewardAd(
                DataConstant.AdPosition_MultGet_ChapterReward,
                () => CommonRewardBtnClick(index)
            );
    }

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "EnvironmentalUp":
                // The upgrade dialog is queued rather than opened, because LeaveToMainScene
                // destroys the open dialogs. It starts on page 2 if that page is unlocked, else on
                // page 1.
                RunningManager.Instance.AddDelayDialog(
                    Constant.EnvironmentalUPDialog,
                    new()
                    {
                        ["page"] = GameFunction.IsUnlcokStrengthPage(SecondUpgradePage, false)
                            ? SecondUpgradePage
                            : 1,
                    },
                    FirstClaimPriority
                );
                LeaveToMainScene();
                break;
            case "CocoonBreak":
                LeaveToMainScene();
                break;
        }
    }

    /// <summary>Settles the battle once, however often the claims are tapped while it is being settled.</summary>
    public void CommonRewardBtnClick(int index)
    {
        if (mIsSettling)
            return;
        mIsSettling = true;
        ApiHelper.EndBattle(mIsWin, index, Settled);
    }

    /// <summary>Whether the level fought and the one after it lie in different chapters.</summary>
    public bool JudgeIsAutoSlide()
    {
        if (StaticDataInterface.Chapter.GetChapter(mChapterID) is not { } fought)
            return false;
        // Relies on level IDs being consecutive. If level 10 is in chapter 1 and level 11 in
        // chapter 2, winning level 10 gives true; the last level has no next row and gives false.
        return StaticDataInterface.Chapter.GetChapter(mChapterID + 1) is { } next
            && next.Chapter != fought.Chapter;
    }

    protected override void Start()
    {
        mIsWin = GetParameter<bool>("isWin");
        mChapterID = GetParameter<int>("chapterID");
        // If the mantis is no longer owned or its type is unknown, the name stays empty and the
        // portrait unset, while the result is still shown.
        if (
            User.GetMyMantis(GetParameter<long>("mantisUid")) is { } mantis
            && StaticDataInterface.MantisType.GetMantisType(mantis.ID) is { } type
        )
        {
            mNameTxt.Text = type.Name;
            mMantisUiRoot.SetMantiParts(mantis.ID);
            mMantisUiRoot.SetSad(!mIsWin);
        }
        ShowTitle(mIsWin);
        mWinObj.SetActive(mIsWin);
        mLoseObj.SetActive(!mIsWin);
        if (mIsWin)
        {
            SetLableSkeletong("shengli", "shengli2");
            AudioManager.Instance.PlaySound("Sound/BattleWin.mp3", true, 1);
            // Looked up for display from the level's ID; what was really granted arrives later in
            // Settled.
            ShowRewards(GameFunction.GetEndChapterReward(mChapterID));
        }
        else
        {
            mToEnvironmentalObj.SetActive(GameFunction.IsUnlockFunctionByChapterID(UpgradesKey, false));
            SetLableSkeletong("shibai", "shibai2");
            AudioManager.Instance.PlaySound("Sound/BattleLose.mp3", true, 1);
        }
    }

    void SetLableSkeletong(string first, string then)
    {
        mCaiDaiSkeletonG.Play(first);
        // The ribbon pops in and then goes over to its looping clip, while the rays play just the
        // first clip and stay still.
        mLabelSkeletonG.Play(first, () => mLabelSkeletonG.Loop(then));
    }

    void ShowRewards(List<GoodsInfo> rewards)
    {
        foreach (var (i, card) in mRewardItems.Index())
        {
            card.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                card.Init(rewards[i], true);
        }
    }

    void Settled(int code, List<GoodsInfo> granted)
    {
        // On a failure the dialog stays open and the claims work again, so the player can retry.
        if (code != ApiResult.Done)
        {
            mIsSettling = false;
            return;
        }
        // Has to come before CreateDialog, or the chapter map would be destroyed along with this
        // dialog.
        DialogManager.Instance.DestroyAllDialog();
        if (mIsWin)
            QueueFollowUps(granted);
        // PassLevel is passed just for a win that leads into another chapter; otherwise the map
        // opens without parameters.
        DialogManager.Instance.CreateDialog(
            Constant.ChapterMapDialog,
            mIsWin && JudgeIsAutoSlide() ? new() { ["PassLevel"] = true } : null
        );
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
    }

    /// <summary>A statue shard won shows itself on the main screen; else a newly opened quality does.</summary>
    static void QueueFollowUps(List<GoodsInfo> granted)
    {
        // Takes the first statue part among the goods granted. An item without a props row fails
        // the pattern and is passed over.
        var shard = granted.FirstOrDefault(goods =>
            goods.type == GoodsType.Props
            && StaticDataInterface.Props.GetProps(goods.ID) is { Type: (int)PropType.StatuePart }
        );
        // One follow-up at most is queued. The check for a new quality uses the user model's
        // chapter ID, not the one this dialog was opened with.
        if (shard is not null)
            RunningManager.Instance.AddDelayDialog(
                Constant.ObtainStatueDialog,
                new() { ["propID"] = shard.ID },
                FirstClaimPriority
            );
        else if (StaticDataInterface.Chapter.IsNewUnlockQuailty(User.mChapterID))
            RunningManager.Instance.AddDelayDialog(
                Constant.MantisHandbookDialog,
                new() { ["isSpecail"] = true },
                FirstClaimPriority
            );
    }

    static void LeaveToMainScene()
    {
        DialogManager.Instance.DestroyAllDialog();
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
    }
}
