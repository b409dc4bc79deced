/*
 * Keeps the two team lists and the battle's status, and drives the entity tree from the scene's
 * callbacks. Awake registers the context and creates the master entity; after that, Update ticks
 * the master and the fixed step raises OnFixedTick, both only while the status is Running.
 * StartBattle leads from None to Running, and removing the last unit of the self team leads to
 * GameOver. ResetBattle empties the lists and returns to None with a new master.
 */
using Mantis.Game;

namespace Zq.Combat;

public enum BattleStatus
{
    None,
    Running,
    Pasue,
    GameOver,
}

/// <summary>A unit has one team; a query may combine several.</summary>
[Flags]
public enum GroupType
{
    SelfTeam = 1,
    EnemyTeam = 4,
    NeutralTeam = 8,
}

/// <summary>Runs a framework battle in its scene: owns the master entity, the two teams and the status.</summary>
public partial class BattleContext : CustomBehaviour, IFixedStep
{
    public readonly List<UnitEntity> mSelfTeamList = [];
    public readonly List<UnitEntity> mEnemyTeamList = [];

    /// <summary>Component classes that every new unit gets after its standard ones.</summary>
    public readonly List<Type> mExpandComponentList = [];

    /// <summary>The parent of bullets and effects.</summary>
    public Node mBattleRoot = null!;
    public UnitEntity? mPlayerUnit;
    public Type mAIComponentType = typeof(DefaultAIComponent);
    public Type mBehaviorComponentType = typeof(BehaviorComponent);
    public bool mIsAIEnable = true;
    public float mTimeScale = 1;

    public event Action<UnitEntity>? OnUnitInitAfter;
    public event Action? OnEnemyClear;
    public event Action? OnSelfClear;
    public event Action<UnitEntity>? OnUnitDead;
    public event Action<float>? OnFixedTick;

    /// <summary>Passes the unit, its HP and its maximum HP.</summary>
    public event Action<UnitEntity, int, int>? OnHpChanged;

    public static BattleContext? Instance => Globals.Find<BattleContext>();

    public BattleStatus mGameStatus { get; private set; }
    public bool mIsRunning => mGameStatus == BattleStatus.Running;
    /// <summary>
    /// Scaled by the battle's own factor: a frame of 0.02 seconds at scale 0.5 counts as 0.01.
    /// </summary>
    public float mTimeDelta => Time.Delta * mTimeScale;
    public float mFixedDeltaTime => FixedStep.Delta * mTimeScale;

    /// <summary>The context, for code that only runs inside a battle.</summary>
    internal static BattleContext Live => Globals.Require<BattleContext>();

    /// <summary>
    /// The old master goes first, so code that runs during its teardown still finds the team lists
    /// filled. The new one is created only once the state is empty.
    /// </summary>
    public void ResetBattle()
    {
        MasterEntity.Destroy();
        mSelfTeamList.Clear();
        mEnemyTeamList.Clear();
        mPlayerUnit = null;
        mGameStatus = BattleStatus.None;
        MasterEntity.Create();
    }

    public void StartBattle()
    {
        // A paused or finished battle cannot be started from here; the status must first return to
        // None through ResetBattle or RevertBattle.
        if (mGameStatus != BattleStatus.None)
            return;
        mGameStatus = BattleStatus.Running;
        // BothTeams builds a new list, so OnGameStart may add or remove units without breaking
        // this loop.
        foreach (var unit in BothTeams())
            unit.mUnitViewComponent.mUnitView?.OnGameStart();
    }

    public void PasueBattle() => mGameStatus = BattleStatus.Pasue;

    public void ResumeBattle()
    {
        // The check keeps a finished or unstarted battle from being set running.
        if (mGameStatus == BattleStatus.Pasue)
            mGameStatus = BattleStatus.Running;
    }

    public void RevertBattle() => mGameStatus = BattleStatus.None;

    public void EndBattle() => mGameStatus = BattleStatus.GameOver;

    public void AddUnitEntity(UnitEntity unit) => TeamOf(unit)?.Add(unit);

    public void RemoveUnitEntity(UnitEntity unit)
    {
        // The unit leaves its list before any event, so handlers and the counts below no longer
        // see it. Outside a running battle the removal is silent.
        TeamOf(unit)?.Remove(unit);
        if (unit == mPlayerUnit)
            mPlayerUnit = null;
        if (!mIsRunning)
            return;
        OnUnitDead?.Invoke(unit);
        // The self team is tested first, so if both lists are empty the battle counts as lost. The
        // status is already GameOver when OnSelfClear is raised. An empty enemy list leaves the
        // battle running, so more enemies can follow.
        if (mSelfTeamList.Count == 0)
        {
            Log.Debug("失败");
            EndBattle();
            OnSelfClear?.Invoke();
        }
        else if (mEnemyTeamList.Count == 0)
        {
            Log.Debug("敌人死亡");
            OnEnemyClear?.Invoke();
        }
    }

    void IFixedStep.FixedUpdate()
    {
        if (mIsRunning)
            OnFixedTick?.Invoke(mFixedDeltaTime);
    }

    internal void RaiseUnitInitAfter(UnitEntity unit) => OnUnitInitAfter?.Invoke(unit);

    internal void RaiseHpChanged(UnitEntity unit, int hp, int maxHp) => OnHpChanged?.Invoke(unit, hp, maxHp);

    protected override void Awake()
    {
        mBattleRoot = Node;
        Globals.Set(this);
        MasterEntity.Create();
    }

    protected override void OnEnable() => FixedStep.Add(this);

    protected override void OnDisable() => FixedStep.Remove(this);

    protected override void Update()
    {
        if (!mIsRunning)
            return;
        base.Update();
        MasterEntity.Instance?.Tick(mTimeDelta);
    }

    protected override void OnDestroy()
    {
        // The context stays registered until the master is gone, because entities may reach it
        // through Live while they are torn down.
        MasterEntity.Destroy();
        Globals.Set<BattleContext>(null);
    }

    List<UnitEntity> BothTeams() => [.. mSelfTeamList, .. mEnemyTeamList];

    /// <summary>
    /// Matches exact values: a unit with any other group has no list, so adding or removing it
    /// changes neither team.
    /// </summary>
    List<UnitEntity>? TeamOf(UnitEntity unit) =>
        unit.mGroupType switch
        {
            GroupType.SelfTeam => mSelfTeamList,
            GroupType.EnemyTeam => mEnemyTeamList,
            _ => null,
        };
}
