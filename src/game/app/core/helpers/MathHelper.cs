namespace Mantis.Game;

public enum JudgeType
{
    GT = 1,
    LT = 2,
    E = 3,
    GTE = 4,
    LTE = 5,
    NE = 6,
}

public enum OperatorType
{
    Increase = 1,
    Reduce = 2,
    Multiply = 3,
    Divide = 4,
    Equal = 5,
    Modulo = 6,
}

/// <summary>Angles in degrees, flat distances, clamps, and the comparisons and operations that data can name.</summary>
public partial class MathHelper
{
    const float FullTurn = 360;

    /// <summary>The counter-clockwise turn, in [0, 360), that takes +Y onto the direction in the XY plane.</summary>
    public static float GetRotationByDirection(Vector3 direction)
    {
        var length = direction.XY().Length();
        if (length < 1e-15f)
            return 0;
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(direction.Y / length, -1, 1)));
        return FixAngle(direction.X > 0 ? -angle : angle);
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float FixAngle(float angle)
    {
        angle %= FullTurn;
        return angle < 0 ? (angle + FullTurn) % FullTurn : MathF.Abs(angle);
    }

    /// <summary>+Z turned about the Y axis.</summary>
    public static Vector3 GetDirectionByRotation(float rotation)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        return new(sin, 0, cos);
    }

    public static Vector3 ConvertFlatVectorXZ(Vector3 vector) => vector with { Y = 0 };

    public static Vector3 ConvertFlatVectorXY(Vector3 vector) => vector with { Z = 0 };

    public static float Vector3DistanceXZ(Vector3 point1, Vector3 point2) =>
        ConvertFlatVectorXZ(point1 - point2).Length();

    /// <summary>Compares x and y only.</summary>
    public static bool IsVectorEqual(Vector3 a, Vector3 b) => a.XY() == b.XY();

    public static bool IsJudgeTrue(float left, float right, JudgeType judgeType) =>
        judgeType switch
        {
            JudgeType.GT => left > right,
            JudgeType.LT => left < right,
            JudgeType.E => left == right,
            JudgeType.GTE => left >= right,
            JudgeType.LTE => left <= right,
            JudgeType.NE => left != right,
            _ => false,
        };

    public static float GetOperatorResult(float oldValue, float operatorValue, OperatorType operatorType) =>
        operatorType switch
        {
            OperatorType.Increase => oldValue + operatorValue,
            OperatorType.Reduce => oldValue - operatorValue,
            OperatorType.Multiply => oldValue * operatorValue,
            OperatorType.Divide => oldValue / operatorValue,
            OperatorType.Equal => operatorValue,
            OperatorType.Modulo => oldValue % operatorValue,
            _ => oldValue,
        };

    /// <summary>Clamps <paramref name="num"/>. The bounds may cross; the lower one is tested first.</summary>
    public static T CompareNumber<T>(T min, T max, T num)
        where T : INumber<T> =>
        num < min ? min
        : num > max ? max
        : num;
}
