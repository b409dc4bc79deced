namespace Mantis.Game;

/// <summary>A unit that stands for the player.</summary>
public class BattlePlayerObjectData : BattleUnitObjectData;

public sealed class BattlePlayerSaveData;
