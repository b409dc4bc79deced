/*
 * Holds a wave read from JSON and drives its spawners on the wave's own clock. After Init has
 * built the spawners, nothing happens until WaveStart. From then on BattleUpdate advances
 * mWaveTimer, starts each spawner whose time has come and updates it, until WaveFinish stops the
 * wave. BattleManager reads IsReachMaxDurationTime and IsAllExecuteFinish to decide when to move
 * on.
 */
using System.Text.Json.Nodes;

namespace Mantis.Game;

/// <summary>One wave of enemies: a list of spawners, each with its own start time.</summary>
public sealed class BattleWaveData
{
    public int mWaveId;
    public string mWaveType = "";
    public float mWaveTimer;

    /// <summary>Seconds; 0 is no limit.</summary>
    public float mMaxDurationTime;
    public List<BattleWaveExecuteData> mBattleWaveExecuteDataList = [];
    public JsonNode? mWaveData;
    public bool mIsStart;
    public bool mIsFinish;
    public int mChapterId;
    public int mSecondWaveId;
    public List<string> mBattleEnemyList = [];

    public ref int WaveId => ref mWaveId;
    public ref string WaveType => ref mWaveType;
    public ref float WaveTimer => ref mWaveTimer;
    public ref float MaxDurationTime => ref mMaxDurationTime;
    public ref bool IsStart => ref mIsStart;
    public ref bool IsFinish => ref mIsFinish;
    public ref JsonNode? WaveData => ref mWaveData;
    public ref int ChapterId => ref mChapterId;
    public ref int SecondWaveId => ref mSecondWaveId;

    /// <summary>Call this before <see cref="Init"/>, which hands the list to the spawners.</summary>
    public void SetEnemyString(string enemyString) => mBattleEnemyList = [.. enemyString.Split(';')];

    public void Init(int wId, JsonNode jo)
    {
        mWaveData = jo;
        mWaveId = wId;
        mMaxDurationTime = (float?)jo["MaxDurationTime"] ?? 0;
        mWaveType = (string?)jo["WaveTypeId"] ?? "";
        mBattleWaveExecuteDataList = [];
        foreach (var entry in jo["ExecuteList"]?.AsArray() ?? [])
        {
            var execute = new BattleWaveExecuteData();
            execute.Init(entry!);
            // The spawners share one list object. SetEnemyString builds a new list, so a later
            // call would not reach them.
            execute.SetBattleEnemyList(mBattleEnemyList);
            mBattleWaveExecuteDataList.Add(execute);
        }
    }

    public void BattleUpdate(float time)
    {
        if (!mIsStart || mIsFinish)
            return;
        mWaveTimer += time;
        foreach (var execute in mBattleWaveExecuteDataList)
        {
            // A spawner started here is updated in the same pass, so with start time 0 it can
            // create an enemy on the wave's first update.
            if (execute.IsNeedExecute(mWaveTimer))
                execute.StartExecute();
            execute.BattleUpdate(time);
        }
    }

    public int GetAllEnemyNum() => mBattleWaveExecuteDataList.Sum(execute => execute.GetAllEnemyNum());

    public bool IsReachMaxDurationTime() => mMaxDurationTime != 0 && mWaveTimer >= mMaxDurationTime;

    /// <summary>
    /// Also true for a wave without spawners, as TrueForAll accepts an empty list.
    /// </summary>
    public bool IsAllExecuteFinish() => mBattleWaveExecuteDataList.TrueForAll(execute => execute.mIsFinish);

    public void WaveStart() => mIsStart = true;

    public void WaveFinish() => mIsFinish = true;

    /// <summary>
    /// Runs the first spawner at once, even before WaveStart, and throws if there is none. The
    /// spawner is then finished, so BattleUpdate does not create the enemy again.
    /// </summary>
    public BattleBaseObjectUnit? CreateBoss() => mBattleWaveExecuteDataList[0].UpdateExecuteAppointEnemy(0);
}
