namespace Mantis.Game;

/// <summary>The main screen's heads-up layer: the feature buttons, the tree-hole counter and the bars.</summary>
static class MainHudLayout
{
    public static IEnumerable<IElement> Build() => [];
}
