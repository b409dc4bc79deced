namespace Mantis.Game;

/// <summary>A coin in the garden.</summary>
public class BattleEffectGoldData : BattleEffectObjectData;
