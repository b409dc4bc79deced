namespace Mantis.Game;

/// <summary>A turret skill's use. Its config has no phases, so the frame ends it in its first tick.</summary>
public class BattleTurretSystemExecution : BattleSkillExecution;
