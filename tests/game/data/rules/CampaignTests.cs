/*
 * Checks the campaign rules through their public calls: which level may be fought, what a win
 * pays, who takes the field and when a feature opens. Progress lies in User.mChapterID, the level
 * to be won next, which some tests set directly to skip ahead. The battle tests store a formation
 * or load small tables, then compare what GameFunction.GenerateBattleData builds from them. Tables
 * must be loaded before that call, because the enemies are built from their rows.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class CampaignTests : RulesTest
{
    [Fact]
    public void LevelsAreFoughtInOrderUntilAllAreWon()
    {
        // With level 1 still to be won, level 2 is refused. The lost battle below pays nothing and
        // leaves both the level and the 100 gold as they were.
        AssertRefused("请先通关前面关卡", done => Start(2, done));
        AssertDone(done => Start(1, done));
        AssertGrants("", done => ApiHelper.EndBattle(isWin: false, 1, done));
        Assert.Equal((1, 100), (User.mChapterID, Gold));

        // The vouchers are listed as such, and paid out at the next level's 200 an hour.
        var listed = "";
        // The 2 is not a level, as the level comes from User.mChapterID. Gold goes from 100 to
        // 700: 200 paid outright, plus 2 vouchers worth 200 each.
        ApiHelper.EndBattle(isWin: true, 2, (_, goods) => listed = Text(goods));
        Assert.Equal(("Gold 200, Hour 2", 2, 700), (listed, User.mChapterID, Gold));
        Assert.Equal(Constant.MSG_NOTIFY_REFRESH_CHAPTER, Heard[^1]);
        // A level already won is refused with the same text as one too far ahead, so levels cannot
        // be replayed.
        AssertRefused("请先通关前面关卡", done => Start(1, done));

        User.mChapterID = 4;
        AssertRefused("已经通关", done => Start(4, done));
        AssertRefused("已经通关", done => ApiHelper.EndBattle(isWin: true, 1, done));
    }

    [Fact]
    public void AMissingOrFaultyLevelIsRefused()
    {
        // Two reward props with one count cannot be paired, so the win is refused and the text
        // names the level.
        TestTables.Load("Chapter", "LevelId,RewardPropType,RewardPropNum", "1,Gold;Exp,5");
        AssertRefused("关卡奖励数据配置错误:1", done => ApiHelper.EndBattle(isWin: true, 1, done));

        User.mChapterID = 9;
        AssertRefused("不存在的关卡id9", done => ApiHelper.EndBattle(isWin: true, 1, done));
        // Ending a battle on a missing level answers with a text, while starting one reports an
        // error, which the next line accounts for.
        AssertRefused(null, done => Start(9, done));
        Game.ExpectError("不存在的关卡:9");
    }

    [Fact]
    public void EveryOwnedMantisIsAFighterOnItsSavedCell()
    {
        var orchid = Own("Orchid");
        // No mantis has uid 404, so that entry must be dropped; otherwise the count checked below
        // would be 3.
        ApiHelper.UpdateBattleWar([new() { uid = 404 }, new() { uid = Grass.uid }, new() { uid = Leaf.uid }]);
        // Passes the saved list back to its own setter, which must not empty the list before it
        // has read it.
        ApiHelper.UpdateBattleWar(User.mBattleMantisPostions);
        ApiHelper.AddBattleMantisPosition(
            new()
            {
                uid = orchid.uid,
                px = 1,
                py = 0,
            }
        );
        ApiHelper.ChangeBattleMantisPosition(
            new()
            {
                uid = Leaf.uid,
                px = 0,
                py = 1,
            }
        );
        ApiHelper.RemoveBattleMantisPosition(new() { uid = Grass.uid });

        var fighters = GameFunction.GenerateBattleData(1)!.myMantisInfos;

        Assert.Equal(2, User.mBattleMantisPostions.Count);
        // Grass has been taken off the field and still appears, at -1, -1, so callers must not
        // take presence in this list for a place in the formation.
        Assert.Equal(
            [("草", -1, -1, "Slash"), ("叶", 0, 1, "Slash"), ("兰", 1, 0, "Shoot")],
            fighters.Select(each => (each.name, each.px, each.py, each.baseAttack))
        );
        // The fighter shares its talent objects with the owned mantis: raising the level here
        // raises the saved one too.
        fighters[2].talentInfos["Sting"].level++;
        Assert.Equal("Sting 2", Text(orchid.talentInfos.Values));
    }

    [Theory]
    [InlineData("Weak;Strong", "Sting 2, Shell 3", "Leap 1, Sting 3")]
    [InlineData("Strong", "Sting 3, Leap 1", "")]
    [InlineData("", "Sting 2", "")]
    public void EnemiesAreScaledAndTakeTheTalentsOfTheirGroup(
        string groups,
        string orchidTalents,
        string leafTalents
    )
    {
        // Each cell reads px & py & position in the mantis list, counted from 0. The middle cell
        // asks for position 2 of a list of two and is skipped, yet it uses up uid 2, so the
        // enemies carry 1 and 3.
        var enemies = Enemies("3&1&1|2&0&2|2&1&0", "Orchid;Leaf", groups);

        // The table's 1 and 0.5 are added to a factor of one, so Orchid's health is doubled to 200
        // and its attack rises by half to 150. Groups go by position in the mantis list, not by
        // cell. Where a talent is both owned and granted, the higher level stays: Sting 2 against
        // the group's 1 remains 2, against 3 becomes 3.
        Assert.Equal(
            [(1L, "Leaf", 3, 1, 300f, 15f, leafTalents), (3, "Orchid", 2, 1, 200, 150, orchidTalents)],
            enemies.Select(each =>
                (
                    each.uid,
                    each.ID,
                    each.px,
                    each.py,
                    each.attributes[AttributeType.MaxHp],
                    each.attributes[AttributeType.Attack],
                    Text(each.talentInfos.Values)
                )
            )
        );
    }

    [Theory]
    [InlineData("Weak", "Sting 1, Shell 3", 3220)]
    [InlineData("", "", 2300)]
    public void ABossComesFromItsOwnTable(string groups, string talents, float power)
    {
        TestTables.Load("Enemy", "Id,HP,ATK,MSPD,ASPD,NormalAttack", "Spider,1000,100,5,6,Bite");

        // A third number of 1004 yields a boss with uid 4, whereas an ordinary enemy's uid is the
        // place of its cell.
        var boss = Assert.Single(Enemies("2&1&1004", "Spider", groups));

        Assert.Equal(
            (true, 4, 1, "Spider", "Bite"),
            (boss.isBoss, boss.uid, boss.index, boss.name, boss.baseAttack)
        );
        Assert.Equal([2000, 150, 5, 6], boss.attributes.Values);
        // Power is health plus twice the attack, 2000 + 2 x 150 = 2300, and the two talents raise
        // it by 0.4 to 3220.
        Assert.Equal((talents, power), (Text(boss.talentInfos.Values), MathF.Round(boss.fight)));
    }

    [Fact]
    public void AFeatureOpensOnceItsLevelIsPassedAndSaysSo()
    {
        TestTables.Load(
            "Unlock",
            "Key,Type,Parameter",
            "ToadUnlock,1,2",
            "SnailUnlock,2,0",
            "BreedSoftBoot,1,2"
        );
        User.mChapterID = 2;
        // Being on level 2 is not enough, since the row asks for level 2 to be passed. Both calls
        // run, as the first returns false.
        Assert.False(GameFunction.IsUnlockToad(false) || GameFunction.IsUnlockToad(true));
        Assert.True(GameFunction.IsShowBreedGuide());

        User.mChapterID = 3;
        Assert.True(GameFunction.IsUnlockToad(true));
        Assert.False(
            GameFunction.IsShowBreedGuide()
                || GameFunction.IsUnlockSnail(true)
                || GameFunction.IsUnlockSign(true)
        );
        // Four calls above pass true, but one toast is left: the snail's row of type 2 and the
        // missing sign row add none.
        Assert.Equal(["通过竹林解锁"], TakeToasts());
    }

    static void Start(int level, Action<int> done) => ApiHelper.StartBattle(level, (code, _) => done(code));

    static List<BattleMantisInfo> Enemies(string cells, string mantises, string groups)
    {
        // Commas part the columns, so lists inside a cell use semicolons. The levels 1;3 pair with
        // the talents of a group in order, making Weak give Sting 1 and Shell 3.
        TestTables.Load(
            "Chapter",
            "LevelId,Formation,Mantis,TalentGroup,TalentLevel,FightPowerAtk,FightPowerHp",
            $"1,F,{mantises},{groups},1;3,0.5,1"
        );
        TestTables.Load("Formation", "ID,FormationMsg", $"F,{cells}");
        TestTables.Load("TalentGroup", "ID,TalentGroup", "Weak,Sting;Shell", "Strong,Leap;Sting");
        return GameFunction.GenerateBattleData(1)!.enemyMantisInfos;
    }
}
