/*
 * Plays battles at a chosen level through a GameDriver and checks what a player would see and
 * hear: movement, hurt flashes, damage numbers, the boss bar, the fighter panel and double speed.
 * Each test starts its own game and sets mChapterID before OpenBattle, since the level decides the
 * enemies and whether double speed is open. The fight then begins through StartFight or a tap on
 * "Fight", and time passes only as the driver steps or runs it.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A boss level fought by warriors, guards and shooters, watched as a player sees it.</summary>
public class BattleSceneTests
{
    const int BossLevel = 10;

    [Fact]
    public void FightersWalkStrikeFlashShowNumbersAndFadeWhileTheBossBarDrains()
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = BossLevel;
        var enemies = GameFunction.GenerateBattleData(BossLevel)!.enemyMantisInfos;
        // The later checks follow mBossData alone, so the level has to supply exactly one boss.
        Assert.Single(enemies, enemy => enemy.isBoss);
        game.OpenBattle(
            [
                Fighter.At(1, 0, hp: 4000, attack: 120, baseAttack: "NormalAttack", type: "Mantis4"),
                Fighter.At(2, 0, hp: 6000, attack: 80, baseAttack: "NormalAttack2", type: "Mantis2"),
                Fighter.At(3, 0, hp: 4000, attack: 120, baseAttack: "NormalAttack", type: "Mantis12"),
                Fighter.At(2, 1, hp: 3000, attack: 150, baseAttack: "CommonShoot", type: "Mantis3"),
                Fighter.At(4, 1, hp: 3000, attack: 150, baseAttack: "CommonShoot", type: "Mantis10"),
            ],
            enemies
        );
        // The list is copied before the fight, so the checks afterwards still cover fighters that
        // have fallen by then.
        var units = game.Battle.Units.ToList();
        var starts = units.ToDictionary(unit => unit, unit => unit.mPos);
        var boss = game.Battle.mBossData!;
        var flashed = new HashSet<BattleUnitObjectData>();
        var mostNumbers = 0;

        game.Battle.Scene.StartFight();
        var pictured = false;
        // Runs at least 240 steps of 1/60 s, which is 4 seconds, and goes on past that until the
        // picture has been taken. The picture waits for frame 150, 2.5 seconds in.
        for (var frame = 0; frame < 240 || !pictured; frame++)
        {
            game.Step(1 / 60f);
            // The hurt flag holds only while a flash plays, so it is gathered on every frame; a
            // unit without a view simply doesn't match.
            flashed.UnionWith(units.Where(unit => unit.mBattleBaseObjectUnit is { mIsHurtAnim: true }));
            var numbers = game.All<DamageNumber>().Count;
            mostNumbers = Math.Max(mostNumbers, numbers);
            // Mid-fight, with numbers in the air, and the boss between two flashes so that it shows its colours.
            if (frame >= 150 && !pictured && numbers >= 2 && !boss.mBattleBaseObjectUnit!.mIsHurtAnim)
            {
                game.Picture("BattleScene");
                pictured = true;
            }
        }

        Assert.All(units, unit => Assert.NotEqual(starts[unit], unit.mPos));
        Assert.Contains(boss, flashed);
        Assert.Contains(flashed, unit => unit.mCampType == BattleObjectCampType.PLAYER);
        Assert.True(mostNumbers >= 2, $"{mostNumbers} damage numbers at once");
        Assert.True(
            game.IsShown(nameof(BattleScene.mBossDataObject)) || game.Battle.Scene.mBossDataObject.IsLive
        );
        // The bar must have begun to drain without being empty, so a full bar at 1 fails as much
        // as one at 0.
        Assert.InRange(game.Battle.Scene.mImageBossHpValue2.FillAmount, 0.01f, 0.99f);
        Assert.Contains(game.Sounds, sound => sound.Contains("BattleBgm"));
        Assert.Contains(game.Sounds, sound => sound.Contains("BattleStart"));

        Assert.True(game.FightToResult());
        // The fallen are listed before the extra second runs, which gives even the last of them
        // time to fade. The boss is left out because it stays active.
        var fallen = units.Where(unit => unit.mIsDead && !unit.mIsBoss).ToList();
        game.Run(1);
        Assert.All(fallen, unit => Assert.False(unit.mIsActive));
        // A fallen boss stays where it fell.
        Assert.True(boss.mIsDead);
        Assert.True(boss.mIsActive);
    }

    [Fact]
    public void ATapOnAFighterAndThenOnTheBossShowsEachInTurn()
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = BossLevel;
        game.OpenBattle(
            [Fighter.At(2, 1, hp: 1e6f, attack: 1, type: "Mantis3")],
            GameFunction.GenerateBattleData(BossLevel)!.enemyMantisInfos
        );
        game.Tap("Fight");
        var (fighter, boss) = (game.Players[0], game.Battle.mBossData!);
        var fighterName = StaticDataInterface.MantisType.GetMantisType("Mantis3")!.Name;
        var bossName = StaticDataInterface.Enemy.GetEnemy(boss.mBattleMantisInfo!.name)!.Name;

        game.Tap(fighter.mBattleBaseObjectUnit!.mObj);
        var panel = game.Dialog<BattleMantisMsgDialog>();
        Assert.Contains(fighterName, game.Texts(panel));

        // The same panel instance is read again, so the second tap has to replace its text rather
        // than open another panel beside it.
        game.Tap(boss.mBattleBaseObjectUnit!.mObj);
        Assert.Contains(bossName, game.Texts(panel));
        Assert.DoesNotContain(fighterName, game.Texts(panel));
    }

    /// <summary>
    /// The level is the one now being played, so at 2 the second level is not yet passed: the tap
    /// leaves the scale at 1 and a toast names the level that opens it. At 3 the scale becomes 2
    /// and that toast must be absent.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void DoubleSpeedOpensOnceTheSecondLevelIsPassed(int level, bool opens)
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = level;
        game.OpenBattle([Fighter.At(2)], [Fighter.At(2)]);
        game.Tap("Fight");
        game.Tap("Speed");

        Assert.Equal(opens ? 2 : 1, game.Battle.TimeScale);
        game.Run(1);
        game.Picture($"BattleSpeedAtLevel{level}");
        var gate = $"通过{StaticDataInterface.Chapter.GetChapter(2)!.Name}解锁";
        Assert.Equal(!opens, game.Toasts.Contains(gate));
    }

    [Fact]
    public void DoubleSpeedCarriesOverToTheNextBattle()
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = 3;
        game.OpenBattle([Fighter.At(2)], [Fighter.At(2)]);
        game.Tap("Fight");
        game.Tap("Speed");
        Assert.Equal(2, game.Battle.TimeScale);

        // The second battle opens in the same game and "Speed" is not tapped again, so a scale of
        // 2 can only have been carried over.
        game.OpenBattle([Fighter.At(2)], [Fighter.At(2)]);
        game.Tap("Fight");
        Assert.Equal(2, game.Battle.TimeScale);
        Assert.Equal(BattleState.COMMON, game.Battle.mBattleState);
    }
}
