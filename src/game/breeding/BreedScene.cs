namespace Mantis.Game;

/// <summary>The breeding area of the main scene.</summary>
public sealed class BreedScene : CustomBehaviour
{
    readonly List<MyMantisInfo> mResidents = [];

    public IReadOnlyList<MyMantisInfo> Residents => mResidents;

    public void AddMantisUnit(MyMantisInfo info) => mResidents.Add(info);
}
