namespace Mantis.Game;

/// <summary>The keys of the parameters that events hand to skills.</summary>
public static class SkillParameter
{
    /// <summary>A float: degrees toward the caster's target.</summary>
    public const string MoveDir = "MoveDir";

    /// <summary>A <see cref="BattleBaseObjectData"/>: the caster's target, or the unit just killed.</summary>
    public const string TargetEnemy = "TargetEnemy";

    /// <summary>A <see cref="Vector2"/>: where a bullet with a fixed destination flies.</summary>
    public const string MoveTargetPos = "MoveTargetPos";
    public const string StartPos = "StartPos";
    public const string EndPos = "EndPos";
    public const string ItemId = "ItemId";
    public const string ItemPos = "ItemPos";
    public const string AlreadyMoveLineDis = "AlreadyMoveLineDis";
    public const string AttackType = "AttackType";
}
