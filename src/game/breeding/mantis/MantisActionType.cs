namespace Mantis.Game;

/// <summary>What a garden creature is busy with.</summary>
public enum MantisActionType
{
    Nothing = 1,
    Saunter = 2,
    Exit = 3,
    Breed = 4,
    Gold = 5,
    Eat = 6,
    Fear = 7,
    Love = 8,
    Hunger = 9,
    StatusSleep = 10001,
}

/// <summary>How a garden creature moves.</summary>
public enum MantisUnitState
{
    IDLE = 1,
    RUN = 2,
    WALK = 3,
    LINE_MOVE = 4,
    IN_BUILDING = 5,
    CONTROLLED = 6,
    HUNGRY = 7,
}
