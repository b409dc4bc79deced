namespace Mantis.Game;

/// <summary>One enemy cell of a formation.</summary>
public sealed class BattleEnemyMantisPosition
{
    /// <summary>An <see cref="index"/> above this marks a boss.</summary>
    public const int BossIndexBase = 1000;

    public int px;
    public int py;

    /// <summary>A position in the level's enemy list, unless it marks a boss.</summary>
    public int index;
}
