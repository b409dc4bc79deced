namespace Mantis.Game;

/// <summary>The usable cells of a level's two grids, and how the camera frames them.</summary>
/// <param name="CameraSize">
/// Half the height of the view, in world units: wide enough that both grids lie on the arena's floor, which is
/// painted to frame the screen at any size.
/// </param>
/// <param name="SelectionCameraY">Where the view looks during team selection, in the same proportion to its size.</param>
public readonly record struct GridShape(int Columns, int Rows, float CameraSize, float SelectionCameraY)
{
    public const int MaxColumns = 6;
    public const int MaxRows = 4;

    /// <summary>The shape that a level's BattleGrids text names; one without cells for any other text.</summary>
    public static GridShape Of(string? battleGrids) =>
        battleGrids switch
        {
            "2;2" => new(2, 2, 7, -5),
            "4;2" => new(4, 2, 8.5f, -6.1f),
            "4;3" => new(4, 3, 10, -7.8f),
            "4;4" => new(4, 4, 12, -9),
            "6;4" => new(6, 4, 13.5f, -10.1f),
            _ => default,
        };

    /// <summary>A shape takes the middle columns and the front rows.</summary>
    public bool Contains(int x, int y) =>
        x >= (MaxColumns - Columns) / 2 && x < (MaxColumns + Columns) / 2 && y >= 0 && y < Rows;
}
