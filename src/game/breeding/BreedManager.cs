namespace Mantis.Game;

/// <summary>The model side of the breeding area.</summary>
public sealed class BreedManager : WorldManager
{
    /// <summary>Null outside the main scene.</summary>
    public BreedScene? mScene;

    public static BreedManager Instance => Globals.Get<BreedManager>();

    /// <summary><see cref="mScene"/>, for code that only runs inside the garden.</summary>
    public BreedScene Scene => mScene ?? throw new InvalidOperationException("The garden has not started.");
}
