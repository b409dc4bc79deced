namespace Mantis.Game;

/// <summary>The model side of the breeding area.</summary>
public sealed class BreedManager
{
    /// <summary>Null outside the main scene.</summary>
    public BreedScene? mScene;

    public static BreedManager Instance => Globals.Get<BreedManager>();
}
