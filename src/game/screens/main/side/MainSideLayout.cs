namespace Mantis.Game;

/// <summary>The main screen's side widgets: the main quest, the statue, crazy mutation and training events.</summary>
static class MainSideLayout
{
    public static IEnumerable<IElement> Build() => [];
}
