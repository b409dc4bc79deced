namespace Mantis.Game;

/// <summary>The daily area's part of the main scene: the chat group and the advert box, in the left column.</summary>
static class DailyLayout
{
    const float ColumnLeft = 5;

    /// <summary>Below the feature buttons of the left column.</summary>
    const float ColumnTop = 900;

    public static IEnumerable<IElement> Build()
    {
        // Only what is shown takes a place, so whichever of the two shows stands at the top.
        yield return Canvas.OnScreen(
            UiLayer.Hud,
            Ui.Column(10, new QQGroupWidget().OverGarden(), new WindfallOfFortune())
                .Aligned(Anchor.Top)
                .Pinned(Anchor.TopLeft, ColumnLeft, -ColumnTop)
        );
    }
}
