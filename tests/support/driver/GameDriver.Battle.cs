using Mantis.Game;
using SkillConfigBase = Zq.Combat.SkillConfigBase;
using SkillDataObject = Zq.Combat.SkillDataObject;

namespace Mantis.Tests;

partial class GameDriver
{
    public BattleManager Battle => BattleManager.Instance;

    /// <summary>The player's units that are still listed, in the order in which they were built.</summary>
    public List<BattleUnitObjectData> Players => Battle.GetAppointCampUnitList(BattleObjectCampType.PLAYER);

    public List<BattleUnitObjectData> Enemies => Battle.GetAppointCampUnitList(BattleObjectCampType.ENEMY);

    public List<BattleBulletObjectData> Bullets =>
        [.. Battle.mBattleObjectList.OfType<BattleBulletObjectData>()];

    /// <summary>Goes to the formation phase of the next level, as its panel on the map would.</summary>
    public void OpenLevel() => OpenBattle(GameFunction.GenerateBattleData(Record.mChapterID)!);

    /// <summary>Goes to the formation phase with just these fighters; see <see cref="Fighter"/>.</summary>
    public void OpenBattle(IEnumerable<BattleMantisInfo> players, IEnumerable<BattleMantisInfo> enemies) =>
        OpenBattle(
            new()
            {
                chapterID = Record.mChapterID,
                myMantisInfos = [.. players],
                enemyMantisInfos = [.. enemies],
            }
        );

    public void OpenBattle(BattleChapterData data)
    {
        var previous = Battle.mScene;
        Battle.OpenBattleScene(data);
        RunUntil(() => Battle.mScene != previous, within: 5);
        Settle();
    }

    /// <summary>Opens a battle and starts its fight, of which no frame has run yet.</summary>
    public void StartBattle(IEnumerable<BattleMantisInfo> players, IEnumerable<BattleMantisInfo> enemies)
    {
        OpenBattle(players, enemies);
        Battle.Scene.StartFight();
    }

    /// <summary>Like <see cref="StartBattle"/>, but no AI runs: only the skills that the test fires do anything.</summary>
    public void StartStillBattle(IEnumerable<BattleMantisInfo> players, IEnumerable<BattleMantisInfo> enemies)
    {
        StartBattle(players, enemies);
        Battle.Units.ForEach(unit => unit.mIsGuide = true);
    }

    /// <summary>Starts the fight unless it is running, and runs it to its end. True for a win.</summary>
    public bool FightToResult(float within = 120, float frameTime = 1 / 30f)
    {
        Battle.Scene.StartFight();
        RunUntil(() => Battle.mIsGameOver, within, frameTime);
        return Battle.mBattleResult == BattleManager.Won;
    }

    /// <summary>Gives a unit a slot of a skill of the test's own.</summary>
    public BattleSkillData Teach(BattleUnitObjectData unit, SkillDataObject skill, int level = 1)
    {
        var id = $"Taught{Battle.uniqueSkillKey}_{Time.Frame}";
        ResourceManager.Instance.SaveResourceItem(
            ResourceManager.GameRootPath + BattleSkillData.AssetPath(id),
            skill
        );
        return unit.AddSkillById(id, level)!;
    }

    /// <summary>Has a unit use a skill now, at a target if one is given. Its wind-up begins with the next frame.</summary>
    public BattleExecution Cast(
        BattleUnitObjectData unit,
        SkillConfigBase config,
        BattleUnitObjectData? at = null,
        int level = 1,
        string name = ""
    )
    {
        unit.mCurLockOnTarget = at;
        unit.RunBesideAction(Teach(unit, new() { SkillTemplateConfig = config, Name = name }, level), []);
        return unit.mBattleExecutionList[^1];
    }
}
