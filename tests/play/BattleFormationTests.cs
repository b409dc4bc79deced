using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The formation phase of each grid shape, played through the pointer.</summary>
public class BattleFormationTests
{
    public static TheoryData<string> Shapes => ["2;2", "4;2", "4;3", "4;4", "6;4"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FightersFillTheShapeSwapByDragAndLeaveBelowTheField(string shape)
    {
        using var game = GameDriver.Start();
        var level = StaticDataInterface.Chapter.Rows.First(row => row.BattleGrids == shape);
        game.Record.mChapterID = level.LevelId;
        // Mantises of different names, which the quick formation all takes.
        foreach (var type in StaticDataInterface.MantisType.Rows.DistinctBy(row => row.Name).Take(24))
            game.GiveMantis(type.Id);
        game.OpenLevel();
        var grid = GridShape.Of(shape);
        var cells = game.Battle.Scene.GridOf(BattleObjectCampType.PLAYER).mBattlePositionComponentList;
        Assert.Equal(grid.Columns * grid.Rows, cells.Count(cell => cell.mIsActive));

        game.Battle.Scene.FastFormation();
        game.Settle();
        var saved = game.Record.mBattleMantisPostions;
        Assert.Equal(level.BattleMantisNum, saved.Count);
        Assert.All(saved, cell => Assert.True(grid.Contains(cell.px, cell.py), $"{cell.px},{cell.py}"));
        Assert.Equal(level.BattleMantisNum, game.Players.Count);

        var (first, second) = (game.Players[0], game.Players[1]);
        var (firstCell, secondCell) = (first.Cell, second.Cell);
        game.Drag(first.mBattleBaseObjectUnit!.mObj, onto: second.mBattleBaseObjectUnit!.mObj);
        Assert.Equal(secondCell, first.Cell);
        Assert.Equal(firstCell, second.Cell);
        Assert.Contains(
            saved,
            cell => (cell.uid, cell.px, cell.py) == (first.mBattleMantisInfo!.uid, secondCell.X, secondCell.Y)
        );

        // Between the two grids no cell is near: the fighter goes back, and nothing is saved.
        var before = saved.Select(cell => (cell.uid, cell.px, cell.py)).ToList();
        var home = first.mPos;
        game.Drag(game.PointOf(first.mBattleBaseObjectUnit!.mObj), Camera.Main!.WorldToScreen(new(0, 0, 0)));
        Assert.Equal(home, first.mPos);
        Assert.Equal(before, saved.Select(cell => (cell.uid, cell.px, cell.py)));

        // The drop lies below the window: the drag has to be delivered outside it.
        var below = Camera.Main!.WorldToScreen(new(0, -14, 0));
        Assert.False(new Rect(default, Screen.Size).Contains(below), $"{below}");
        game.Drag(game.PointOf(first.mBattleBaseObjectUnit!.mObj), below);
        Assert.Equal(level.BattleMantisNum - 1, saved.Count);
        Assert.DoesNotContain(saved, cell => cell.uid == first.mBattleMantisInfo!.uid);
        Assert.DoesNotContain(first, game.Players.Where(unit => unit.mIsActive));

        Assert.True(game.FightToResult() || game.Battle.mIsGameOver);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void BothGridsLieOnTheArenasFloorClearOfItsRimAndFrame(string shape)
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = StaticDataInterface
            .Chapter.Rows.First(row => row.BattleGrids == shape)
            .LevelId;
        game.OpenLevel();
        game.Run(2);
        game.Picture($"FormationGrid{shape.Replace(';', 'x')}");

        var arena = game.All<SpriteRenderer>()
            .Single(art => art.Sprite?.Name.Contains("arena_") == true)
            .Node;
        var cells = (BattleObjectCampType[])[BattleObjectCampType.PLAYER, BattleObjectCampType.ENEMY];
        foreach (
            var cell in cells.SelectMany(camp => game.Battle.Scene.GridOf(camp).mBattlePositionComponentList)
        )
        {
            if (!cell.mIsActive)
                continue;
            var half = cell.mSpriteRenderer.Sprite!.Size / Screen.PixelsPerUnit / 2 * cell.Node.LocalScale.X;
            foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var point = cell.Node.Position.XY() + corner * half;
                Assert.True(
                    OnTheFloor((point - arena.Position.XY()) / arena.LocalScale.X * Screen.PixelsPerUnit),
                    $"Cell {cell.mPosX},{cell.mPosY} of {shape} reaches {point}, off the floor."
                );
            }
        }
    }

    /// <summary>
    /// Whether a point of the arena's art, in its pixels from the clearing's middle, lies on the floor: inside the
    /// clearing's rounded edge, less the stones of its rim and the frame's leaves that lean over it.
    /// </summary>
    internal static bool OnTheFloor(Vector2 pixel)
    {
        const float Roundness = 4.5f;
        var floor = new Vector2(512, 730) - new Vector2(48);
        return MathF.Pow(MathF.Abs(pixel.X / floor.X), Roundness)
                + MathF.Pow(MathF.Abs(pixel.Y / floor.Y), Roundness)
            <= 1;
    }
}
