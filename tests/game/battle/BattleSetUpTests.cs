/*
 * Starts games, some with their own rows for one table, and checks what a battle holds once it is
 * built: the skills that talents give, the cells that the quick formation fills, and the units
 * left after a double placement, a reset or a failed load. Tables and mantises are prepared before
 * the battle opens, since it is built from them. Settle or RunUntil then lets the game advance
 * before units are counted.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Building a battle: its fighters, their talents, the formation and starting over.</summary>
public class BattleSetUpTests
{
    [Fact]
    public void TalentsWithoutASkillAreSkippedAndAMissingSkillIsLoggedButTheFighterStands()
    {
        using var game = GameDriver.Start(
            new()
            {
                Tables = () =>
                    TestTables.Load(
                        "Talent",
                        "ID,SkillConfig",
                        "Empty,",
                        "Zero,0",
                        "Lost,NoSuchSkill",
                        "Real,NormalAttack2"
                    ),
            }
        );
        game.ExpectError("NoSuchSkill");
        game.StartStillBattle(
            [Fighter.At(talents: [("Empty", 1), ("Zero", 1), ("Lost", 1), ("Real", 2)])],
            [Fighter.At()]
        );

        // Four talents yield one slot: Empty and Zero name no skill, and Lost names one that
        // cannot be found. Only Real adds its NormalAttack2, after the NormalAttack that none of
        // these talents gives.
        var fighter = Assert.Single(game.Players);
        Assert.Equal(
            ["NormalAttack", "NormalAttack2"],
            fighter.mBattleSkillDataList.Select(slot => slot.mSkillId)
        );
        Assert.NotNull(fighter.mBaseAttackSkill);
        Assert.NotNull(fighter.mBattleBaseObjectUnit);
        Assert.Equal(1000, fighter[AttributeType.Hp]);
    }

    [Fact]
    public void QuickFormationStopsWhenTheGridIsFull()
    {
        using var game = GameDriver.Start();
        // Six mantises for four cells: the supply must not run out first, or the count of 4 would
        // say nothing about the grid.
        foreach (var type in Enumerable.Range(1, 6))
            game.GiveMantis($"Mantis{type}");
        var data = GameFunction.GenerateBattleData(game.Record.mChapterID)!;
        // More places than the level's four cells.
        data.mantisWarCount = 6;
        game.OpenBattle(data);

        game.Battle.Scene.FastFormation();
        game.Settle();

        var saved = game.Record.mBattleMantisPostions;
        Assert.Equal(4, saved.Count);
        Assert.All(
            saved,
            cell => Assert.True(GridShape.Of("2;2").Contains(cell.px, cell.py), $"{cell.px},{cell.py}")
        );
        Assert.Equal(4, game.Players.Count);
    }

    [Fact]
    public void AFighterPlacedTwiceStandsOnceAndResetBuildsTheLevelAgain()
    {
        using var game = GameDriver.Start();
        var mantis = game.GiveMantis("Mantis1");
        game.OpenLevel();
        Assert.True(game.Battle.Scene.PlaceOnFreeCell(mantis.uid));
        // The entry exists only because PlaceOnFreeCell has just saved it; adding it twice more
        // must still leave one active unit with this uid.
        var entry = game.Record.mBattleMantisPostions[0];

        game.Battle.Scene.AddPlayerUnitByMantisWarPositionInfo(entry);
        game.Battle.Scene.AddPlayerUnitByMantisWarPositionInfo(entry);
        game.Settle();
        Assert.Single(game.Players, unit => unit.mIsActive && unit.mBattleMantisInfo!.uid == mantis.uid);
        var team = game.Players.Count;

        // The old scene is kept to compare by identity. Without waiting for a different one that
        // is not null, the checks below could count the units of the battle being left.
        var before = game.Battle.mScene;
        game.Battle.Scene.OnClick("Reset");
        game.RunUntil(() => game.Battle.mScene != before && game.Battle.mScene is not null, within: 5);
        game.Settle();

        Assert.Equal(team, game.Players.Count);
        // Unlike the check before the reset, this one does not filter by mIsActive, so not even an
        // inactive double may remain.
        Assert.Single(game.Players, unit => unit.mBattleMantisInfo!.uid == mantis.uid);
        Assert.NotEmpty(game.Enemies);
        Assert.True(game.FightToResult() || game.Battle.mIsGameOver);
    }

    [Fact]
    public void ABossWhoseFigureFailsToLoadLeavesNoHalfBuiltUnitAndTheFightGoesOn()
    {
        using var game = GameDriver.Start(
            new()
            {
                Tables = () =>
                    TestTables.Load(
                        "Enemy",
                        "Id,Name,Mod,NormalAttack,HP,ATK",
                        "Broken,断翅,NoSuchBoss,NormalAttack,100,1"
                    ),
            }
        );
        game.ExpectError("NoSuchBoss");
        var boss = Fighter.At(2, 1);
        (boss.isBoss, boss.name, boss.ID) = (true, "Broken", "");
        // The player's huge health and attack let it beat the ordinary enemy, so a fight without a
        // result would point to the boss that failed to load.
        game.OpenBattle([Fighter.At(2, hp: 1e6f, attack: 1e4f)], [Fighter.At(3), boss]);

        Assert.Single(game.Enemies);
        Assert.False(game.Battle.mIsHaveBoss);
        Assert.True(game.FightToResult());
    }
}
