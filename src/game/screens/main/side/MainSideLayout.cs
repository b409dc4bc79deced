namespace Mantis.Game;

/// <summary>The main screen's side widgets: the main quest, the statue, crazy mutation and training events.</summary>
/// <remarks>
/// The right column spans x 870 to 1080 and y 170 to 1100 of the canvas, from its top; the quest lies at the
/// bottom left, above the navigation bar.
/// </remarks>
static class MainSideLayout
{
    const float ColumnRight = -35;

    // Tops of the column's widgets, down from the canvas's top.
    const float EventTop = -190;
    const float CrazyMutationTop = -720;

    public static IEnumerable<IElement> Build()
    {
        yield return Canvas.OnScreen(
            UiLayer.Hud,
            new StatueCtr(),
            new MainEvent().Pinned(Anchor.TopRight, ColumnRight, EventTop),
            new CrazyMutation().Pinned(Anchor.TopRight, ColumnRight, CrazyMutationTop),
            new MainQuest().Pinned(Anchor.BottomLeft, 20, 230).OverGarden()
        );
    }
}
