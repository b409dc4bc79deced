using Mantis.Game;

namespace Mantis.Tests;

/// <summary>How a test's game differs from the shipped one.</summary>
sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Noon at UTC+8, far from a change of day.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 4, 0, 0, TimeSpan.Zero);

    public bool HasTutorial { get; init; }

    public Action<GameSettings>? Settings { get; init; }

    /// <summary>Runs at each launch before the first frame: the place for fakes, assets and stored data.</summary>
    public Action<Stage>? Prepare { get; init; }

    /// <summary>Runs at each launch between the shipped tables and the record: the place for <see cref="TestTables"/>.</summary>
    public Action? Tables { get; init; }

    /// <summary>Changes the new record, before the game is entered for the first time.</summary>
    public Action<UserModel>? Record { get; init; }
}
