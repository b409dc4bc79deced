namespace Mantis.Game;

/// <summary>A piece of food in the garden.</summary>
public class BattleEffectFoodData : BattleEffectObjectData;
