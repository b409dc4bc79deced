namespace Mantis.Game;

/// <summary>The main screen's heads-up layer: the feature buttons, the tree-hole counter and the bars.</summary>
static class MainHudLayout
{
    public static IEnumerable<IElement> Build()
    {
        var treeHole = new Node("TreeHoleMark").At(GardenPlan.TreeHole);
        yield return treeHole;
        yield return Canvas.OnScreen(UiLayer.Hud, new MainDialog { mMantisInTreeWorldTran = treeHole });
        // The bars stay bright over a dialog's dimming, as the screens that they open sit between them.
        yield return Canvas.OnScreen(UiLayer.AboveDialogs, new HeadWidget(), new DownWeight());
    }
}
