/*
 * Presents a pending training event and carries out the player's choice. Init finds the event by
 * the eventUid parameter, fills the window and starts a refresh of the free count every second.
 * Agreeing runs EventAgree, Exicute and then Grant, after an advert if no point is left; declining
 * runs EventDisagree alone. Rewards are granted only once ExectTrainEvent reports Done. The
 * parameters dictionary collects what the result dialogs need along the way, and
 * MSG_NOTIFY_EXEC_TRAIN_EVENT tells listeners that the event was handled.
 */
namespace Mantis.Game;

/// <summary>
/// One training event and its two choices. Agreeing costs an event point, or an advert when none is left, and
/// grants the first reward; declining is free and grants the second, which only currency events have.
/// </summary>
public sealed partial class EventDialog : BaseDialog
{
    const string MissingQualityFallback = "107";
    const float SecondsPerHour = 3600;

    /// <summary>The choice that declines an event, for free.</summary>
    const int DeclineChoice = 2;

    /// <summary>
    /// Set together with trainEventData in Init, or not at all. Both stay null when the event can't
    /// be found, and the two choices then do nothing.
    /// </summary>
    Static_MantisEvent_t? mEventData;
    /// <summary>
    /// Rebuilt on each agreement, then extended by Grant and OpenResult before it goes to a result
    /// dialog.
    /// </summary>
    Dictionary<string, object?> parameters = [];
    TrainEventInfo? trainEventData;

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "agree":
                EventAgree();
                break;
            case "disagree":
                EventDisagree();
                break;
        }
    }

    public void CloseButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
    }

    protected override void Start() => Init();

    void Init()
    {
        var user = UserModel.Instance;
        // The uid must be a boxed long, since an int would fail the pattern. Any miss returns
        // before the scheduler starts, leaving the window with its empty labels.
        if (
            GetParameter("eventUid") is not long uid
            || !user.mTrainEventInfos.TryGetValue(uid, out var pending)
            || StaticDataInterface.MantisEvent.GetMantisEvent(pending.eventID) is not { } row
        )
            return;
        (trainEventData, mEventData) = (pending, row);
        mDescribe.Text = row.Describe;
        mRewardDes.Text = row.RewardDes;
        mOptionDescribe1.Text = row.OptionDescribe1;
        mOptionDescribe2.Text = row.OptionDescribe2;
        // A mantisUID of 0 means that the event concerns no mantis, and the currency picture takes
        // the mantis's place.
        var hasMantis = pending.mantisUID != 0;
        mEventMantis.SetActive(hasMantis);
        mGoldOrDiamond.SetActive(!hasMantis);
        if (hasMantis)
            mEventMantis.Init(pending.mantisUID);

        switch ((RewardType)row.RewardType)
        {
            case RewardType.GetGold or RewardType.GetDiamond or RewardType.GetExp:
                GetGoldOrDiamond((RewardType)row.RewardType);
                break;
            case RewardType.GetTalent:
                ShowPanel(mGetTalent);
                if (pending.talentInfo is { } talent)
                    TalentItemUI.Init(talent, true);
                break;
            case RewardType.TalentUp:
                ShowPanel(mTalentUp);
                if (pending.talentInfo is { } raised)
                    mTalentUpItem.Init(raised, true);
                break;
            case RewardType.QualificationUp:
                ShowPanel(mQualificationUp);
                break;
            default:
                ShowPanel(null);
                break;
        }

        // Past the last threshold there is no further advert reward to count down to.
        var next = StaticDataInterface.AdsCountReward.GetNextTimes(user.mTrainEventAdsTimes);
        mAdReward.SetActive(next >= 0);
        // With the next threshold at 10 and 7 adverts watched, this shows 3. Below zero the
        // threshold is no real one, but the line is hidden then.
        AdNum.Text = $"{next - user.mTrainEventAdsTimes}";
        // Takes the last quality in the list for the player's chapter; a null or empty list gives
        // the fallback.
        var newest = StaticDataInterface.Chapter.GetUnlockQuality(user.mChapterID) is [.., var last]
            ? $"{last}"
            : MissingQualityFallback;
        ViewHelper.UpdateSprite(
            $"Common/ImageRes/MantisQuality/txt_tongyong_pinzhi{newest}.png",
            QualityTextImage,
            true
        );
        // Called directly as well, so the counters are filled on opening without waiting for a
        // tick.
        FreeCountInit();
        StartScheduler(FreeCountInit, 1, Forever);
    }

    /// <summary>
    /// Shows one of the three mantis reward rows and hides the currency amounts. Null matches no
    /// row, so it hides them all.
    /// </summary>
    void ShowPanel(Node? panel)
    {
        mButtonGoldOrDiamond1.SetActive(false);
        mButtonGoldOrDiamond2.SetActive(false);
        foreach (var each in (Node[])[mGetTalent, mTalentUp, mQualificationUp])
            each.Active = each == panel;
    }

    /// <summary>
    /// Counterpart of ShowPanel for currency events. It reads mEventData, so Init must have set
    /// that first.
    /// </summary>
    void GetGoldOrDiamond(RewardType rewardType)
    {
        mButtonGoldOrDiamond1.SetActive(true);
        mButtonGoldOrDiamond2.SetActive(true);
        foreach (var panel in (Node[])[mGetTalent, mTalentUp, mQualificationUp])
            panel.Active = false;
        // Each entry overwrites both labels, so the last one decides the text, while an amount
        // hidden by an earlier entry stays hidden.
        foreach (var entry in BaseReward(rewardType))
        {
            if (entry.count == 0)
                mButtonGoldOrDiamond1.SetActive(false);
            // The cast drops the fraction: a value of 1.5 on a count of 25 gives 37.5, shown as
            // 37.
            mGoldOrDiamondNum1.Text = GameFunction.GetScienceNumber(
                (long)(mEventData!.RewardValue1 * entry.count)
            );
            if (mEventData.RewardValue2 == 0)
                mButtonGoldOrDiamond2.SetActive(false);
            mGoldOrDiamondNum2.Text = GameFunction.GetScienceNumber(
                (long)(mEventData.RewardValue2 * entry.count)
            );
        }
        var (picture, icon) = rewardType switch
        {
            RewardType.GetDiamond => ("Common/ImageRes/Props/diamond_pouch.png", UiArt.Diamond),
            RewardType.GetGold => ("Common/ImageRes/Props/gold_chest.png", UiArt.Gold),
            _ => (UiArt.Exp, UiArt.Exp),
        };
        ViewHelper.UpdateSprite(picture, mGoldOrDiamondImage);
        ViewHelper.UpdateSprite(icon, mGoldOrDiamondImage1);
        ViewHelper.UpdateSprite(icon, mGoldOrDiamondImage2);
    }

    /// <summary>An hour of the level's idle income, or the experience of one advert.</summary>
    static List<GoodsInfo> BaseReward(RewardType rewardType) =>
        rewardType switch
        {
            RewardType.GetGold => GameFunction.GetOnHookGoldReward(SecondsPerHour, 1, PropType.Gold),
            RewardType.GetDiamond => GameFunction.GetOnHookGoldReward(SecondsPerHour, 1, PropType.Diamond),
            _ => GameFunction.GetExpNotEnoughReward(),
        };

    /// <summary>
    /// Runs every second while the dialog is open, so the countdown moves and the badge on the
    /// agree button follows the current point count. At the maximum no point is due, and the
    /// countdown is left blank.
    /// </summary>
    void FreeCountInit()
    {
        var user = UserModel.Instance;
        mFreeNum.Text =
            $"免费次数{user.mTrainEventPointCount}/{StaticDataInterface.Configs.GetDataById("EventPointMax")}";
        mFreeTime.Text =
            user.mTrainEventPointCount < StaticDataInterface.Configs.GetLongDataById("EventPointMax")
                ? Utils.GetTimeMS(user.mTrainEventPointDownTime) + "后次数+1"
                : "";
        Ad.SetActive(user.mTrainEventPointCount < 1);
        Free.SetActive(user.mTrainEventPointCount > 0);
    }

    void EventAgree()
    {
        if (trainEventData is not { } pending)
            return;
        // A new dictionary keeps keys of an earlier attempt, such as isGet or zizhi, out of the
        // next dialog.
        parameters = new() { ["mantisUid"] = pending.mantisUID, ["talentInfo"] = pending.talentInfo };
        // With a point in hand the request is sent and the dialog closes without waiting for the
        // reply, which goes on to Grant.
        if (UserModel.Instance.mTrainEventPointCount >= 1)
        {
            Exicute();
            Close();
            return;
        }
        GameFunction.ShowRewardAd(
            DataConstant.AdPosition_GetEventPointCount,
            () =>
            {
                Close();
                // The point is added before Exicute, so that the event runs with it already
                // counted.
                UserModel.Instance.UpdateTrainPoint(1);
                Exicute();
                // Counts the advert towards the advert reward, separately from the event. The
                // reply carries goods only at times, and a reward dialog opens just for those.
                ApiHelper.AddTrainAdsTimes(
                    1,
                    (code, goods) =>
                    {
                        if (code == ApiResult.Done && goods is not null)
                            GameFunction.OpenRewardDialog(goods);
                    }
                );
            }
        );
    }

    void Exicute()
    {
        // Only EventAgree leads here, after checking trainEventData, and mEventData is set along
        // with it. The locals tie the reply to the event that was accepted.
        var (pending, row) = (trainEventData!, mEventData!);
        ApiHelper.ExectTrainEvent(
            pending.eventUID,
            ApiHelper.AcceptTrainEvent,
            code =>
            {
                if (code == ApiResult.Done)
                    Grant(pending, row);
            }
        );
    }

    /// <summary>
    /// Hands out the first reward by kind. Currency is added here and listeners are told at once;
    /// the other kinds pass the notification to their result dialog as callBack. Kinds that change
    /// a mantis make a second request first, and their dialog opens only if that one succeeds too.
    /// </summary>
    void Grant(TrainEventInfo pending, Static_MantisEvent_t row)
    {
        var dialogs = DialogManager.Instance;
        parameters["callBack"] = (Action)EventTriggerCallBack;
        switch ((RewardType)row.RewardType)
        {
            case RewardType.GetGold or RewardType.GetDiamond or RewardType.GetExp:
                GrantCurrency((RewardType)row.RewardType, row.RewardValue1);
                EventTriggerCallBack();
                break;
            case RewardType.GetTalent when pending.talentInfo is { } talent:
                ApiHelper.AddMantisTalent(
                    pending.mantisUID,
                    talent.Id,
                    talent.level,
                    code => OpenResult(code, Constant.UpMantisTalentDialog, ("isGet", true))
                );
                break;
            case RewardType.TalentUp when pending.talentInfo is { } raised:
                ApiHelper.UpLevelMyMantisTalent(
                    pending.mantisUID,
                    raised.Id,
                    code => OpenResult(code, Constant.UpMantisTalentDialog, ("isGet", false))
                );
                break;
            case RewardType.TalentForget:
                // Needs no request here: the dialog gets the mantis and the callback through the
                // parameters.
                dialogs.CreateDialog(Constant.ThrowMantisTalentDialog, parameters);
                break;
            case RewardType.QualificationUp:
                // The amount is worked out from the mantis as it is now, but the dialog shows the
                // figure that the reply returns.
                var value = GameFunction.GetTrainEventMantisAddZiZhiValue(
                    UserModel.Instance.GetMyMantis(pending.mantisUID)
                );
                ApiHelper.UpMyMantisZiZhi(
                    pending.mantisUID,
                    value,
                    (code, added) => OpenResult(code, Constant.UpMantisQualificationDialog, ("zizhi", added))
                );
                break;
        }
    }

    void OpenResult(int code, string dialogRes, (string Key, object Value) extra)
    {
        if (code != ApiResult.Done)
            return;
        // The indexer replaces an existing key where Add would throw.
        parameters[extra.Key] = extra.Value;
        DialogManager.Instance.CreateDialog(dialogRes, parameters);
    }

    /// <summary>
    /// Unlike agreeing, this keeps the dialog open until the reply, so after a failure the player
    /// can choose again. It checks no points and shows no advert.
    /// </summary>
    void EventDisagree()
    {
        if (trainEventData is not { } pending || mEventData is not { } row)
            return;
        ApiHelper.ExectTrainEvent(
            pending.eventUID,
            DeclineChoice,
            code =>
            {
                if (code != ApiResult.Done)
                    return;
                // For kinds other than currency this grants nothing, yet the dialog still closes
                // and listeners are told.
                GrantCurrency((RewardType)row.RewardType, row.RewardValue2);
                Close();
                EventTriggerCallBack();
            }
        );
    }

    /// <summary>Grants a currency event's reward at a multiple; other kinds of event grant nothing here.</summary>
    static void GrantCurrency(RewardType rewardType, float multiple)
    {
        // Gold and diamonds take the multiple inside the idle income helper. Experience is scaled
        // here entry by entry with the fraction dropped, so 1.5 times 25 gives 37.
        var goods = rewardType switch
        {
            RewardType.GetGold => GameFunction.GetOnHookGoldReward(SecondsPerHour, multiple, PropType.Gold),
            RewardType.GetDiamond => GameFunction.GetOnHookGoldReward(
                SecondsPerHour,
                multiple,
                PropType.Diamond
            ),
            RewardType.GetExp => GameFunction
                .GetExpNotEnoughReward()
                .ConvertAll(entry => GoodsInfo.Props(entry.ID, (long)(multiple * entry.count))),
            _ => [],
        };
        foreach (var entry in goods)
            ApiHelper.UpdateGoods(entry.type, entry.ID, entry.count, ShowRewardEffectType.Fly);
    }

    /// <summary>
    /// Static, so it can still be called after this dialog has closed, as happens on the agree
    /// path.
    /// </summary>
    static void EventTriggerCallBack() =>
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_EXEC_TRAIN_EVENT);
}
