namespace Mantis.Game;

/// <summary>Directions in the world: degrees, counter-clockwise from +x.</summary>
public static class Heading
{
    public const float Right = 0;
    public const float Up = 90;
    public const float Left = 180;
    public const float Down = 270;

    /// <summary>The direction from one point to another, in (0, 360].</summary>
    public static float Between(Vector3 from, Vector3 to) =>
        Wrap(GameFunction.GetAngleByPoint(from, to) + 180);

    /// <summary>Toward the other side's half of the arena.</summary>
    public static float Forward(BattleObjectCampType camp) => camp == BattleObjectCampType.PLAYER ? Up : Down;

    /// <summary>Brings an angle that is less than one turn out back into [0, 360].</summary>
    public static float Wrap(float angle) =>
        angle switch
        {
            < 0 => angle + 360,
            > 360 => angle - 360,
            _ => angle,
        };
}
