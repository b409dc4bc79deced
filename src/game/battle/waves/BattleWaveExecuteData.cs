/*
 * Turns one JSON entry into enemies created through BattleManager. Init reads the type and start
 * time, then InitDetailedData fills the fields that type needs; SetBattleEnemyList must supply the
 * enemy ids before anything is spawned. The wave asks IsNeedExecute, calls StartExecute once and
 * then BattleUpdate each frame, which follows the random or the appointed branch. Both draw an id
 * through PickEnemy and hand it to Spawn, and mIsFinish stops further updates.
 */
using System.Text.Json.Nodes;

namespace Mantis.Game;

/// <summary>One spawner of a wave: random enemies at a rate for a while, or one enemy at one place.</summary>
public sealed class BattleWaveExecuteData
{
    const string RandomEnemy = "RandomEnemy";
    const string AppointEnemy = "AppointEnemy";
    const float SecondsPerMinute = 60;

    public JsonNode? mJObjectData;
    public string mExecuteType = "";
    public float mExecuteTimer;
    public bool mIsStart;
    public bool mIsFinish;

    /// <summary>Seconds into the wave.</summary>
    public float mExecuteStartTime;
    public float mCreateEnemyInterval;
    public float mCreateEnemyTimer;
    public float mExecuteDurationTime;

    /// <summary>"Player", "World" or "Birth"; all three measure from the origin.</summary>
    public string mEnemyCreatePosStandard = "";

    /// <summary>"Random" or "Appoint".</summary>
    public string mEnemyCreatePosType = "";
    public float mEnemyCreatePosRange;

    /// <summary>Places in <see cref="mBattleEnemyList"/>, counted from 1.</summary>
    public List<string> mEnemyIdList = [];
    public List<int> mEnemyIdWeightList = [];
    public float mEnemyCreatePosX;
    public float mEnemyCreatePosY;
    public List<string> mBattleEnemyList = [];

    public ref float ExecuteStartTime => ref mExecuteStartTime;
    public ref bool IsFinish => ref mIsFinish;
    public ref bool IsStart => ref mIsStart;
    public ref JsonNode? JObjectData => ref mJObjectData;
    public ref string ExecuteType => ref mExecuteType;

    Vector3 AppointedPosition => new(mEnemyCreatePosX, mEnemyCreatePosY, 0);

    public void Init(JsonNode jo)
    {
        mJObjectData = jo;
        mExecuteType = Text("ExecuteType");
        mExecuteStartTime = Number("ExecuteStartTime");
        InitDetailedData();
    }

    /// <summary>
    /// Needs mJObjectData and mExecuteType set first. Calling it again does not restart a spawner:
    /// mIsStart, mIsFinish and mExecuteTimer stay as they are.
    /// </summary>
    public void InitDetailedData()
    {
        var enemies = mJObjectData?["EnemyList"]?.AsArray() ?? [];
        mEnemyIdList = [.. enemies.Select(enemy => (string)enemy!["EnemyId"]!)];
        // Weights pair with ids by index. They are read as float and cut to whole numbers, so 2.9
        // counts as 2; a missing Weight throws.
        mEnemyIdWeightList = [.. enemies.Select(enemy => (int)(float)enemy!["Weight"]!)];
        if (mExecuteType == RandomEnemy)
        {
            // The speed is in enemies per minute: 20 gives one every 3 seconds. A missing speed
            // divides by 0 and gives an infinite interval, which yields at most one enemy.
            mCreateEnemyInterval = SecondsPerMinute / Number("EnemyCreateSpeed");
            // Zero lets the first enemy appear on the first update instead of after a whole
            // interval.
            mCreateEnemyTimer = 0;
            mExecuteDurationTime = Number("ExecuteDurationTime");
            mEnemyCreatePosStandard = Text("EnemyCreatePosStandard");
            mEnemyCreatePosType = Text("EnemyCreatePosType");
            mEnemyCreatePosRange = Number("EnemyCreatePosRange");
        }
        else if (mExecuteType == AppointEnemy)
            (mEnemyCreatePosX, mEnemyCreatePosY) = (Number("EnemyCreatePosX"), Number("EnemyCreatePosY"));
    }

    public void SetBattleEnemyList(List<string> list) => mBattleEnemyList = list;

    public bool IsNeedExecute(float curTime) => !mIsStart && curTime >= mExecuteStartTime;

    public void StartExecute() => mIsStart = true;

    public void FinishExecute() => mIsFinish = true;

    /// <summary>
    /// Computed from the settings, not counted from spawns. The added 1 is the enemy at the start:
    /// 10 seconds at an interval of 3 gives 3 + 1 = 4, created at about 0, 3, 6 and 9 seconds.
    /// </summary>
    public int GetAllEnemyNum() =>
        mExecuteType switch
        {
            RandomEnemy => (int)(mExecuteDurationTime / mCreateEnemyInterval) + 1,
            AppointEnemy => 1,
            _ => 0,
        };

    public void BattleUpdate(float time)
    {
        if (!mIsStart || mIsFinish)
            return;
        mExecuteTimer += time;
        if (mExecuteType == RandomEnemy)
            UpdateExecuteRandomEnemy(time);
        else if (mExecuteType == AppointEnemy)
            UpdateExecuteAppointEnemy(time);
    }

    public void UpdateExecuteRandomEnemy(float time)
    {
        if (mExecuteTimer >= mExecuteDurationTime)
        {
            FinishExecute();
            return;
        }
        mCreateEnemyTimer -= time;
        if (mCreateEnemyTimer > 0)
            return;
        // Adding to the timer instead of setting it carries the overshoot over, which keeps the
        // rate at uneven frame times. One update creates at most one enemy; a backlog is worked
        // off in later updates.
        mCreateEnemyTimer += mCreateEnemyInterval;
        var enemyId = PickEnemy(nameof(UpdateExecuteRandomEnemy));
        var position = mEnemyCreatePosType switch
        {
            "Random" => Odds.PointWithin(mEnemyCreatePosRange),
            "Appoint" => AppointedPosition,
            _ => Vector3.Zero,
        };
        Spawn(enemyId, position);
        // Finishes once no further enemy fits, so the wave need not sit out the rest: at 9 of 10
        // seconds, an interval of 3 exceeds the 1 left.
        if (mCreateEnemyInterval > mExecuteDurationTime - mExecuteTimer)
            FinishExecute();
    }

    /// <summary>The spawned enemy has no view, so the answer is always null.</summary>
    public BattleBaseObjectUnit? UpdateExecuteAppointEnemy(float time)
    {
        var enemyId = PickEnemy(nameof(UpdateExecuteAppointEnemy));
        Log.Debug($"UpdateExecuteAppointEnemy mEnemyCreatePosX === {mEnemyCreatePosX}");
        Log.Debug($"UpdateExecuteAppointEnemy mEnemyCreatePosY === {mEnemyCreatePosY}");
        Spawn(enemyId, AppointedPosition);
        FinishExecute();
        return null;
    }

    static void Spawn(string enemyId, Vector3 position) =>
        BattleManager.Instance.CreateEnemyDataByConfig(BattleManager.EnemyConfig(enemyId, position));

    string PickEnemy(string caller)
    {
        // The draw gives a place, not an enemy: place "2" takes index 1 of mBattleEnemyList. Place
        // 0, or one beyond the list's end, throws.
        var place = RandomHelper.RandomItemByWeights(mEnemyIdList, mEnemyIdWeightList);
        Log.Debug($"{caller} enemyId111 === {place}");
        var enemyId = mBattleEnemyList[Utils.IntParseByString(place) - 1];
        Log.Debug($"{caller} enemyId222 === {enemyId}");
        return enemyId;
    }

    /// <summary>
    /// A missing key gives an empty text here and 0 in Number, but a value of the wrong JSON kind
    /// throws.
    /// </summary>
    string Text(string key) => (string?)mJObjectData?[key] ?? "";

    float Number(string key) => (float?)mJObjectData?[key] ?? 0;
}
