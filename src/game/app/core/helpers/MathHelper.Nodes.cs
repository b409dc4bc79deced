namespace Mantis.Game;

partial class MathHelper
{
    /// <summary>The node's turn about the Y axis, in [0, 360).</summary>
    public static float GetRotation(Node node) => FixAngle(node.EulerAngles.Y);

    /// <summary>Sets the node's turn about the Y axis.</summary>
    public static void SetRotation(Node node, float angel) =>
        node.EulerAngles = new(FixAngle(node.EulerAngles.X), angel, FixAngle(node.EulerAngles.Z));

    /// <summary>Lays a flat picture onto the XZ plane.</summary>
    public static void Fix2DRotation(Node node) => node.EulerAngles = node.EulerAngles with { X = 90 };
}
