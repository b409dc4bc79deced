namespace Mantis.Game;

/// <summary>The upgrades of the garden. MoltCount is the number of nests.</summary>
public enum StrengthType
{
    None = 0,
    Hp = 1,
    Attack = 2,
    Sell = 4,
    BreedSlot = 6,
    TreeHoleSlot = 7,
    DriveAwayEnemyPower = 8,
    UnicornBeetle = 9,
    Snail = 10,
    FoodLimit = 11,
    FoodRecovery = 12,
    GoldDrops = 13,
    MoltCount = 14,
    Cicada = 17,
}
