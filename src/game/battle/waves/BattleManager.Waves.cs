/*
 * Steps the battle through numbered waves. BattleProcessUpdate either counts down the pause
 * between waves or updates the waves and asks IsNeedStartNextWave whether the current one is over.
 * If it is, a pause opens, at whose end WaitForNextWave starts the next wave unless this was the
 * last. During the pause and in LINE_ATTACK no wave is updated, so their timers and spawners stand
 * still.
 */
namespace Mantis.Game;

// The scheduler of timed enemy waves. The campaign's levels place all their enemies at the start instead.
partial class BattleManager
{
    const float PauseBetweenWaves = 1.5f;

    public List<BattleWaveData> mBattleWaveDataList = [];
    public int mCurSelectChapter = 1;
    public int mCurWave = 1;
    public int mMaxWave = 1;
    public float mWaveTimer;
    public bool mIsContinueBattleWave;
    public bool mIsWaitNextWave;
    public float mWaitNextTimer;
    public int mCurWaveAlreadyKillEnemyNum;

    public ref int CurSelectChapter => ref mCurSelectChapter;
    public ref int CurWave => ref mCurWave;
    public ref int MaxWave => ref mMaxWave;

    public void BattleProcessUpdate(float time)
    {
        if (mBattleState == BattleState.LINE_ATTACK)
            return;
        if (mIsWaitNextWave)
        {
            WaitForNextWave(time);
            return;
        }
        mWaveTimer += time;
        if (IsNeedStartNextWave())
        {
            if (mCurSelectChapter != 0 || mCurWave != 1)
                RecoverAllReward();
            (mIsWaitNextWave, mWaitNextTimer) = (true, PauseBetweenWaves);
        }
        // Updates the whole list, not just the current wave: one left because of its time limit
        // can go on spawning beside its successor.
        foreach (var wave in mBattleWaveDataList)
            wave.BattleUpdate(time);
    }

    public bool IsNeedStartNextWave()
    {
        if (mIsContinueBattleWave || mCurWave == 0)
            return true;
        // A Boss wave does not end here by time or by kills, and a wave number without data gives
        // false.
        return GetCurWaveData() is { mWaveType: not "Boss" } wave
            && (wave.IsReachMaxDurationTime() || (wave.IsAllExecuteFinish() && GetBattleEnemyNum() == 0));
    }

    public void StartNextWave()
    {
        mCurWave++;
        GetCurWaveData()?.WaveStart();
        // A continued battle keeps its kill count; the flag is cleared only after this test has
        // read it.
        if (!mIsContinueBattleWave)
            mCurWaveAlreadyKillEnemyNum = 0;
        mIsContinueBattleWave = false;
    }

    /// <summary>
    /// If two waves share an id, the later one in the list wins; an unknown id gives null.
    /// </summary>
    public BattleWaveData? GetWaveDataById(int id) =>
        mBattleWaveDataList.FindLast(wave => wave.mWaveId == id);

    public BattleWaveData? GetCurWaveData() => GetWaveDataById(mCurWave);

    public BattleWaveData? GetNextWaveData() => GetWaveDataById(mCurWave + 1);

    public bool IsLastWave() => mCurWave == mMaxWave;

    public void RecoverAllReward()
    {
        Log.Debug("RecoverAllReward RecoverAllReward RecoverAllReward");
        foreach (var effect in mBattleObjectList.OfType<BattleEffectObjectData>())
            effect.mIsReturning |= effect.mIsNeedReturn;
    }

    void WaitForNextWave(float time)
    {
        mWaitNextTimer -= time;
        if (mWaitNextTimer > 0)
            return;
        if (!IsLastWave())
            StartNextWave();
        mIsWaitNextWave = false;
    }
}
