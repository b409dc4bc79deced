namespace Mantis.Game;

/// <summary>The main screen's heads-up layer: the feature buttons, the tree-hole counter and the bars.</summary>
static class MainHudLayout
{
    public static IEnumerable<IElement> Build()
    {
        var treeHole = new Node("TreeHoleMark").At(GardenPlan.TreeHole);
        yield return treeHole;
        // Under the dialogs, whose masks keep a second bar button from lighting while one screen is open.
        yield return Canvas.OnScreen(
            UiLayer.Hud,
            new MainDialog { mMantisInTreeWorldTran = treeHole },
            new HeadWidget(),
            new DownWeight()
        );
    }
}
