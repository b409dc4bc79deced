/*
 * Keeps the training events that wait for the player's choice. AddTrainEvent draws one and stores
 * the chosen mantis, the reward values and any talent with it, so the offer is settled when the
 * event arises. The mantis may change afterwards, so CheckTrainEvent asks HasLapsed about each
 * pending event. Removals by uid, by mantis and by lapse share RemoveTrainEvents. Changes here set
 * mDataIsChanged, without which SaveData writes nothing.
 */
namespace Mantis.Game;

// Training events: how they arise and when they lapse.
partial class UserModel
{
    /// <summary>Given to <see cref="RemoveTrainEvent"/>, removes every pending event.</summary>
    public const long AllTrainEvents = -1;

    /// <summary>Only this many of the best mantises are offered an improvement.</summary>
    const int TraineeCount = 5;

    /// <summary>Draws one event among those that are unlocked and that some mantis can take.</summary>
    public void AddTrainEvent()
    {
        // Maps a mantis uid to its raisable talents: the keys show who can take a TalentUp event,
        // and the values serve again below to pick the talent.
        var raisableTalents = GameFunction.GetCanUpLevelTalentMyMantisInfo(TraineeCount);
        var trainees = new Dictionary<RewardType, List<long>>
        {
            [RewardType.GetTalent] = GameFunction.GetCanAddTalentMyMantisInfo(TraineeCount),
            [RewardType.TalentUp] = [.. raisableTalents.Keys],
            [RewardType.TalentForget] = GameFunction.GetCanRemoveTalentMyMantisInfo(),
            [RewardType.QualificationUp] = GameFunction.GetCanAddZiZhiMyMantisInfo(TraineeCount),
        };
        // A kind that is missing from trainees yields null, which also counts as "not []", so
        // events that need no mantis pass. Only a kind whose list is empty is left out.
        var rows = StaticDataInterface
            .MantisEvent.GetAllDatas()
            .Values.Where(row =>
                row.Unlock <= mChapterID && trainees.GetValueOrDefault((RewardType)row.RewardType) is not []
            )
            .ToList();
        if (rows.Count == 0)
            return;

        // The weights keep the order of rows, so the drawn index fits both lists.
        var drawn = rows[RandomHelper.RandomWeightsIndex(rows.ConvertAll(row => row.TriggerWeight))];
        var rewardType = (RewardType)drawn.RewardType;
        var mantisUID = trainees.TryGetValue(rewardType, out var uids) ? RandomHelper.RandomItem(uids) : 0;
        // The raised talent is copied, so a later change to the mantis's own entry leaves the
        // event at the level it was offered with.
        var trainEvent = new TrainEventInfo
        {
            eventUID = UnusedID(mTrainEventInfos),
            eventID = drawn.BubbleId,
            rewardType = drawn.RewardType,
            selectRewardCount = drawn.RewardValue1,
            cancleRewardCount = drawn.RewardValue2,
            mantisUID = mantisUID,
            talentInfo = rewardType switch
            {
                RewardType.GetTalent => GameFunction.GetMyMantisRandomTalent(mMyMantisInfos[mantisUID]),
                RewardType.TalentUp => mMyMantisInfos[mantisUID]
                    .talentInfos[RandomHelper.RandomItem(raisableTalents[mantisUID])!]
                    .Copy(),
                _ => null,
            },
        };
        mTrainEventInfos.Add(trainEvent.eventUID, trainEvent);
        mDataIsChanged = true;
    }

    /// <summary>Drops the pending events that their mantis can no longer take.</summary>
    public void CheckTrainEvent() => RemoveTrainEvents(HasLapsed);

    /// <summary>
    /// Compares with eventUID, despite the parameter's name; a pending event's eventID is its table
    /// row instead.
    /// </summary>
    public void RemoveTrainEvent(long eventID) =>
        RemoveTrainEvents(pending => eventID == AllTrainEvents || pending.eventUID == eventID);

    public void RemoveTrainEventByMantisUID(long mantisUID) =>
        RemoveTrainEvents(pending => pending.mantisUID == mantisUID);

    /// <summary>
    /// Adds a signed amount, such as -1 to spend a point, and applies no bound.
    /// </summary>
    public void UpdateTrainPoint(int value)
    {
        mTrainEventPointCount += value;
        mDataIsChanged = true;
    }

    public void AddTrainEventAdsTimes(int times)
    {
        mTrainEventAdsTimes += times;
        mDataIsChanged = true;
    }

    void RemoveTrainEvents(Func<TrainEventInfo, bool> match)
    {
        // ToList completes the query before the first removal, because the map must not change
        // while it is enumerated. With |=, a call that matches nothing keeps an earlier change
        // flagged.
        foreach (var pending in mTrainEventInfos.Values.Where(match).ToList())
            mDataIsChanged |= mTrainEventInfos.Remove(pending.eventUID);
    }

    bool HasLapsed(TrainEventInfo pending)
    {
        var mantis = GetMyMantis(pending.mantisUID);
        var heldTalent = pending.talentInfo is { } talent
            ? mantis?.talentInfos.GetValueOrDefault(talent.Id)
            : null;
        // A missing table row gives null and falls to the last arm, so that event stays. TalentUp
        // needs no check for a missing mantis, since heldTalent is then null too.
        return (RewardType?)StaticDataInterface.MantisEvent.GetMantisEvent(pending.eventID)?.RewardType switch
        {
            RewardType.GetTalent => mantis is null
                || heldTalent is not null
                || !GameFunction.HasTalentRoom(mantis),
            RewardType.TalentUp => heldTalent is null || !GameFunction.CanTalentRise(heldTalent),
            RewardType.TalentForget => mantis is null || mantis.talentInfos.Count == 0,
            RewardType.QualificationUp => mantis is null || !GameFunction.HasZiZhiRoom(mantis),
            _ => false,
        };
    }
}
