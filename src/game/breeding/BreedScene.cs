namespace Mantis.Game;

/// <summary>The breeding area of the main scene.</summary>
public sealed class BreedScene : WorldScene
{
    readonly List<MyMantisInfo> mResidents = [];

    public override WorldManager Manager => BreedManager.Instance;

    public IReadOnlyList<MyMantisInfo> Residents => mResidents;

    public void AddMantisUnit(MyMantisInfo info) => mResidents.Add(info);
}
