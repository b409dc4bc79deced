namespace Mantis.Game;

/// <summary>The usable cells of a level's two grids, and how the camera frames them.</summary>
/// <param name="CameraSize">Half the height of the view, in world units.</param>
public readonly record struct GridShape(int Columns, int Rows, float CameraSize, float SelectionCameraY)
{
    public const int MaxColumns = 6;
    public const int MaxRows = 4;

    /// <summary>The shape that a level's BattleGrids text names; one without cells for any other text.</summary>
    public static GridShape Of(string? battleGrids) =>
        battleGrids switch
        {
            "2;2" => new(2, 2, 7, -5),
            "4;2" => new(4, 2, 7, -5),
            "4;3" => new(4, 3, 9, -7),
            "4;4" => new(4, 4, 12, -9),
            "6;4" => new(6, 4, 12, -9),
            _ => default,
        };

    /// <summary>A shape takes the middle columns and the front rows.</summary>
    public bool Contains(int x, int y) =>
        x >= (MaxColumns - Columns) / 2 && x < (MaxColumns + Columns) / 2 && y >= 0 && y < Rows;
}
