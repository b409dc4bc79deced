using Mantis.Game;

namespace Mantis.Tests;

// The campaign's screens, as the main screen's bar and the battle open them.
partial class GameDriver
{
    /// <summary>Opens the chapter map as the main screen's bar does.</summary>
    public ChapterMapDialog OpenMap(params (string Key, object? Value)[] parameters) =>
        Open<ChapterMapDialog>(parameters);

    /// <summary>Drags across the open chapter panel's roads by so many canvas units, to the left when negative.</summary>
    public void SwipeRoads(float canvasUnits)
    {
        var roads = Assert.Single(FindAll("Roads"));
        var from = PointOf(roads);
        var scale = roads.WorldRect.Width / roads.Width;
        Drag(from, from + new Vector2(canvasUnits * scale, 0));
    }
}
