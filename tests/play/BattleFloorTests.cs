using Mantis.Game;

namespace Mantis.Tests;

/// <summary>However fighters crowd, walk round one another or find no one left to fight, their feet stay on the floor.</summary>
public class BattleFloorTests
{
    const float FrameTime = 1 / 30f;

    /// <summary>Level 8's narrow arena, fought by teams of the quick formation that walked round the crowd onto the leaves.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void FightersOfALevelKeepTheirFeetOnTheFloor(int seed)
    {
        const int Level = 8;
        using var game = GameDriver.AtLevel(Level, new() { Seed = seed });
        foreach (
            var type in StaticDataInterface.MantisType.Rows.DistinctBy(row => row.Name).Skip(seed % 5).Take(6)
        )
            game.GiveMantis(type.Id);
        game.OpenLevel();
        game.Battle.Scene.FastFormation();
        game.Settle();

        FightOnTheFloor(game, $"BattleFloorLevel{Level}Seed{seed}", seconds: 40);
    }

    /// <summary>Both full grids, whose outer columns walk round the crowd in the middle.</summary>
    [Fact]
    public void ACrowdOnTheFullGridKeepsItsFeetOnTheFloor()
    {
        const int FullGridLevel = 41;
        using var game = GameDriver.Start();
        game.Record.mChapterID = FullGridLevel;
        var side = GridShape.MaxColumns * GridShape.MaxRows;
        game.OpenBattle(Team(side), Team(side));

        FightOnTheFloor(game, "BattleFloorFullGrid", seconds: 12);

        static IEnumerable<BattleMantisInfo> Team(int count) =>
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Fighter.At(i % GridShape.MaxColumns, i / GridShape.MaxColumns, hp: 1e7f, attack: 10)
                );
    }

    /// <summary>Where a still fighter is set down, as a share of the floor's half size, and whether it is moved.</summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(0, 1.05f, true)]
    [InlineData(0.9f, 0.9f, true)]
    [InlineData(0.99f, 0, true)]
    [InlineData(0.5f, -0.5f, false)]
    public void AFighterSetDownOffTheFloorIsPutBackJustInsideItsFootRoom(float x, float y, bool isMoved)
    {
        const float Tolerance = 0.01f;
        using var game = GameDriver.Start();
        game.Record.mChapterID = 5;
        game.StartStillBattle([Fighter.At(2, 0)], [Fighter.At(2, 3)]);
        var floor = game.Battle.mFloor!.Value;
        var fighter = game.Players[0];
        var place = floor.Half * new Vector2(x, y);
        fighter.SetPosWithOutZ(place.WithZ(0));

        game.Step(FrameTime);

        var feet = fighter.mPos.XY();
        Assert.True(floor.Holds(feet, ArenaFloor.FootRoom - Tolerance), $"{feet} lies within the foot room");
        if (isMoved)
            Assert.False(floor.Holds(feet, ArenaFloor.FootRoom + Tolerance), $"{feet} lies too far inside");
        else
            Assert.Equal(place, feet);
    }

    /// <summary>Fights, and pictures the moment after the first second at which a fighter stands furthest aside.</summary>
    static void FightOnTheFloor(GameDriver game, string picture, float seconds)
    {
        game.Run(2);
        var arena = game.All<SpriteRenderer>()
            .Single(art => art.Sprite?.Name.Contains("arena_") == true)
            .Node;
        game.Battle.Scene.StartFight();
        var outermost = 0f;
        for (var frame = 0; frame < seconds / FrameTime && !game.Battle.mIsGameOver; frame++)
        {
            game.Step(FrameTime);
            foreach (var unit in game.Battle.Units.Where(unit => unit.mIsActive))
            {
                var pixel =
                    (unit.mPos.XY() - arena.Position.XY()) / arena.LocalScale.X * Screen.PixelsPerUnit;
                Assert.True(
                    BattleFormationTests.OnTheFloor(pixel),
                    $"{picture}, frame {frame}: a fighter of {unit.mCampType} from cell {unit.Cell} stands at {unit.mPos}, off the floor"
                );
                if (frame * FrameTime > 1 && MathF.Abs(pixel.X) > outermost)
                {
                    outermost = MathF.Abs(pixel.X);
                    game.Picture(picture);
                }
            }
        }
    }
}
