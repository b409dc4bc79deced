namespace Mantis.Game;

public partial class GameFunction
{
    /// <summary>The distance in the XY plane.</summary>
    public static float getDistanceByPoint(Vector3 pos1, Vector3 pos2) =>
        Vector2.Distance(pos1.AsVector2(), pos2.AsVector2());

    /// <summary>
    /// The direction of <paramref name="pos1"/> - <paramref name="pos2"/> in the XY plane, in degrees
    /// counter-clockwise from +X, in (-180, 180]. Equal points give 90.
    /// </summary>
    public static float GetAngleByPoint(Vector3 pos1, Vector3 pos2)
    {
        var offset = (pos1 - pos2).AsVector2();
        var length = offset.Length();
        // Rounding can carry the cosine of a tiny offset past 1, where it has no angle.
        var cosine = length == 0 ? 0 : Math.Clamp(offset.X / length, -1, 1);
        var degrees = 180 / (MathF.PI / MathF.Acos(cosine));
        return offset.Y < 0 && degrees < 180 ? -degrees : degrees;
    }
}
