/*
 * Creates the data objects of the garden's creatures and adds each to the battle objects. The two
 * helpers share Register, while an intruder is built apart because it needs table rows and hit
 * points.
 */
namespace Mantis.Game;

// Making the models of the snail, the beetle and the intruders.
partial class BreedManager
{
    public BattleGolderObjectData CreateGolderData() => Register(new BattleGolderObjectData());

    public BattleDefenderObjectData CreateDefenderData() => Register(new BattleDefenderObjectData());

    /// <summary>An intruder of an Intruder row, as strong as the current level makes it; null without its rows.</summary>
    public BattleIntruderObjectData? CreateBossData(string key)
    {
        var intruderRow = StaticDataInterface.Intruder.GetIntruder(key);
        var chapter = StaticDataInterface.Chapter.GetChapter(UserModel.Instance.mChapterID);
        // The chapter's level number serves as a text key; without a chapter the level is null and
        // the check below rejects it.
        var level = chapter is null
            ? null
            : StaticDataInterface.IntruderLevel.GetIntruderLevel($"{chapter.IntruderLevel}");
        if (intruderRow is null || level is null)
        {
            Log.Error($"不存在的入侵者:{key}");
            return null;
        }
        // The row's key is the unit's id, because Dead sends it when claiming the reward.
        var intruder = new BattleIntruderObjectData { mUnitId = key };
        intruder.Init();
        intruder.mBattleUnitType = BattleUnitType.INTRUDER;
        (intruder.mBaseType, intruder.mCampType) = (BattleBaseObjectType.UNIT, BattleObjectCampType.ENEMY);
        intruder.SetPos(RandomCreaturePos());
        // An HPMultiple of 1.5 and an HP of 200 give 300; Hp copies that, so the intruder starts
        // unhurt.
        intruder[AttributeType.MaxHp] = level.HPMultiple * intruderRow.HP;
        intruder[AttributeType.Hp] = intruder[AttributeType.MaxHp];
        return AddBattleObjectData(intruder);
    }

    T Register<T>(T helper)
        where T : BreedCreatureObjectData
    {
        helper.mUnitId = RandomUnitId();
        helper.Init();
        (helper.mBaseType, helper.mCampType) = (BattleBaseObjectType.UNIT, BattleObjectCampType.NONE);
        helper.SetPos(RandomCreaturePos());
        return AddBattleObjectData(helper);
    }
}
