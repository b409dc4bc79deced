/*
 * Spells each layer name through nameof, so renaming a constant also changes the string that
 * callers pass on.
 */
namespace Zq.Combat;

/// <summary>The names of the framework's contact layers.</summary>
public static class LayerType
{
    public const string LayerUnitSelf = nameof(LayerUnitSelf);
    public const string LayerUnitEnemy = nameof(LayerUnitEnemy);
    public const string LayerWall = nameof(LayerWall);
    public const string LayerFence = nameof(LayerFence);
    public const string LayerBullet = nameof(LayerBullet);
}
