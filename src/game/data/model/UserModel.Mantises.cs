/*
 * Keeps the owned mantises by uid, with their talents and the handbook lists. AddMyMantis stores a
 * copy under a new uid, enters its type in the handbook and then tells the scene and the
 * listeners. RemoveMyMantis also takes out the formation cell and the training events that refer
 * to the uid. Cached data must be dropped when its inputs change: OnTrained does so for one
 * mantis, a new handbook type for all of them.
 */
namespace Mantis.Game;

// Owned mantises, their talents and the handbook.
partial class UserModel
{
    /// <summary>
    /// AddMyMantisTalent accepts a sixth talent on a mantis with five, and none on a mantis with
    /// six.
    /// </summary>
    const int MostTalents = 6;

    /// <summary>The owned mantis with that uid, if any.</summary>
    public MyMantisInfo? GetMyMantis(long uid) => mMyMantisInfos.GetValueOrDefault(uid);

    /// <summary>Adds a copy of a mantis and answers its new uid, or 0 when its type is unknown.</summary>
    public long AddMyMantis(MantisBaseInfo mantisInfo, MantisPlace place)
    {
        if (StaticDataInterface.MantisType.GetMantisType(mantisInfo.ID) is not { } type)
            return 0;

        // The type's quality sets a floor for extraZiZhi, or 0 if the quality is not found. With a
        // floor of 20, an incoming 12 becomes 20 and 35 stays 35.
        var leastZiZhi = StaticDataInterface.Quality.GetQuality(type.Quality)?.LastAptitudeMin ?? 0;
        var mantis = new MyMantisInfo
        {
            uid = UnusedID(mMyMantisInfos),
            ID = mantisInfo.ID,
            hunger = mantisInfo.hunger,
            place = place,
            index = ++mMyMantisIndex,
            extraZiZhi = Math.Max(mantisInfo.extraZiZhi, leastZiZhi),
            talentInfos = Talents.Copy(mantisInfo.talentInfos.Values.Where(Talents.IsKnown)),
        };
        // Stored before the handbook, scene and message calls, so that a listener given just the
        // uid can already find the mantis.
        mMyMantisInfos.Add(mantis.uid, mantis);
        mDataIsChanged = true;

        UpdateSampleByMantisTypeID(mantis.ID);
        if (mIsLoadFinish)
            GameFunction.ExecTaskEvent(TaskType.HasQualityMantisCount);
        BreedManager.Instance.mScene?.AddMantisUnit(mantis);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_ADD_MANTIS_TO_BREED_AREA, mantis.uid);
        return mantis.uid;
    }

    /// <summary>Removes a mantis with its formation cell and its training events.</summary>
    public void RemoveMyMantis(long uid)
    {
        // The flag is combined with |= because a plain assignment would erase an earlier unsaved
        // change when the uid is unknown.
        mDataIsChanged |= mMyMantisInfos.Remove(uid);
        // Formation entries are matched by uid alone, so the coordinates can be left out here.
        RemoveBattleMantisPosition(new() { uid = uid });
        RemoveTrainEventByMantisUID(uid);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REMOVE_MANTIS, uid);
    }

    public void UpdateMantisStatus(long uid, MantisPlace place)
    {
        if (GetMyMantis(uid) is not { } mantis)
            return;
        mantis.place = place;
        mDataIsChanged = true;
    }

    public void UpdateMyMantisHunger(long uid, float hungerValue)
    {
        if (GetMyMantis(uid) is not { } mantis)
            return;
        mantis.hunger = hungerValue;
        mDataIsChanged = true;
    }

    public void AddMyMantisTalent(long mantisUID, string talentID, int level)
    {
        // Nothing happens for an unknown uid, a full set of talents or a talent already held;
        // TryAdd then leaves the held talent at its level.
        if (
            GetMyMantis(mantisUID) is { talentInfos.Count: < MostTalents } mantis
            && mantis.talentInfos.TryAdd(talentID, new() { Id = talentID, level = level })
        )
            OnTrained(mantis);
    }

    public void RemoveMyMantisTalent(long mantisUID, string talentID)
    {
        if (GetMyMantis(mantisUID) is { } mantis && mantis.talentInfos.Remove(talentID))
            OnTrained(mantis);
    }

    public void UpLevelMyMantisTalent(long mantisUID, string talentID)
    {
        if (
            GetMyMantis(mantisUID) is not { } mantis
            || !mantis.talentInfos.TryGetValue(talentID, out var talent)
        )
            return;
        talent.level++;
        OnTrained(mantis);
    }

    public void UpMyMantisZiZhi(long mantisUID, float value)
    {
        if (GetMyMantis(mantisUID) is not { } mantis)
            return;
        mantis.extraZiZhi += value;
        OnTrained(mantis);
    }

    public void ClearMyMantisCacheData(long mantisUID) => GetMyMantis(mantisUID)?.ClearCacheData();

    public void ClearMyMantisCacheData()
    {
        foreach (var mantis in mMyMantisInfos.Values)
            mantis.ClearCacheData();
    }

    /// <summary>Enters a type in the handbook.</summary>
    public void UpdateSampleByMantisTypeID(string mantisTypeID)
    {
        // Stops at a type already in the handbook, so the task event, the cache reset and the
        // analytics entry come once per type.
        if (string.IsNullOrEmpty(mantisTypeID) || !AddOnce(mSampleMantisTypeIDs, mantisTypeID))
            return;
        if (mIsLoadFinish)
            GameFunction.ExecTaskEvent(TaskType.SampleCount);
        // A collected type gives its handbook bonus to every mantis.
        ClearMyMantisCacheData();
        DataAnalyticsManager.SampleCollectionFinished(mantisTypeID, mSampleMantisTypeIDs.Count);
    }

    public void AddSampleMantisShow(string mantisTypeID) => AddOnce(mSampleMantisTypeShows, mantisTypeID);

    public void ReceiveSampleReward(string mantisTypeID) => AddOnce(mSampleMantisTypeRewards, mantisTypeID);

    /// <summary>
    /// The shared last step after a talent or extraZiZhi was written. The early exits of the
    /// callers skip it, so a refused change neither marks the record as changed nor drops the
    /// cache.
    /// </summary>
    void OnTrained(MyMantisInfo mantis)
    {
        mDataIsChanged = true;
        CheckTrainEvent();
        mantis.ClearCacheData();
    }
}
