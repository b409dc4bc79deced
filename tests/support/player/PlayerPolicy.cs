namespace Mantis.Tests;

/// <summary>How a scripted player spends its days in the game.</summary>
sealed record PlayerPolicy
{
    public required string Name { get; init; }

    public int SittingsPerDay { get; init; } = 3;

    /// <summary>How long a sitting lasts on the game's clock. A sitting that never ends stops only at the goal.</summary>
    public TimeSpan Sitting { get; init; } = TimeSpan.FromMinutes(10);

    public bool TakesAdverts { get; init; }

    public bool Breeds { get; init; } = true;

    public bool Upgrades { get; init; } = true;

    /// <summary>The player gives up after this many days, or this much playing time, whichever comes first.</summary>
    public int MaxDays { get; init; } = 30;

    public TimeSpan MaxPlay { get; init; } = TimeSpan.FromHours(40);

    /// <summary>The player stops once this level is passed.</summary>
    public int Goal { get; init; } = 60;

    /// <summary>Three visits of ten minutes a day, without adverts.</summary>
    public static PlayerPolicy Steady => new() { Name = "steady" };

    /// <summary>A steady player's first days, until every feature is open.</summary>
    public static PlayerPolicy Newcomer => Steady with { Name = "new", Goal = 20, MaxDays = 14 };

    /// <summary>Plays on and on, and takes every advert that is offered.</summary>
    public static PlayerPolicy Binger =>
        new()
        {
            Name = "binger",
            SittingsPerDay = 1,
            Sitting = TimeSpan.FromHours(40),
            TakesAdverts = true,
            MaxDays = 1,
        };

    /// <summary>Only fights: never breeds and never buys an upgrade.</summary>
    public static PlayerPolicy FighterOnly =>
        new()
        {
            Name = "fighter only",
            Breeds = false,
            Upgrades = false,
            MaxDays = 7,
        };
}
