namespace Mantis.Game;

/// <summary>What gameplay tells the tutorial: that something has happened, or that a step's action is done.</summary>
public enum GuideCommand
{
    None = 0,
    OpenEgg = 1,
    WaitMoveTogether = 2,
    WaitPickGold = 3,
    FinishEgg = 4,
    WaitBattleMove = 5,
    WenDingBreed = 6,
    BuWenDingBreed = 7,
    Intruder = 8,
    WaitAttackIntruder = 9,
    WaitFinishBreed = 10,

    /// <summary>Announced while a mantis of the breeding ground starves and the feeding lesson is not yet done.</summary>
    Starving = 11,
    OpenFoodBag = 12,
    ThrowFood = 13,
}
