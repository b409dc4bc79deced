namespace Mantis.Game;

/// <summary>Marks a piece of scenery and the radius that it takes up.</summary>
public sealed class SceneObjectComponent : Behaviour
{
    public float mRange = 2;
}
