namespace Mantis.Engine;

/// <summary>The recipe of a scene: its name and its top-level objects.</summary>
public sealed record SceneAsset(string Name, Func<IEnumerable<IElement>> Build);

/// <summary>The loaded scene. Everything under its root ends when the next scene is loaded.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public Node Root { get; } = Node.Root(name);
}
