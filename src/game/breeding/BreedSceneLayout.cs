namespace Mantis.Game;

/// <summary>The garden's part of the main scene: its camera, world and the UI that rides on it.</summary>
static class BreedSceneLayout
{
    public static IEnumerable<IElement> Build()
    {
        yield return new BreedScene();
    }
}
