namespace Mantis.Game;

/// <summary>The meow bomb: the configurable launch of its entries, as they stand.</summary>
public class BattleMiaoMiaoBaoDanExecution : BattleSkillExecution;
