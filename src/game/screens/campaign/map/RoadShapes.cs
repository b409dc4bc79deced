namespace Mantis.Game;

/// <summary>The road layouts that a chapter's page can use, chosen by the chapter's Line column.</summary>
public static class RoadShapes
{
    public const string Stone = "Dialog/ChapterMsgDialog/Res/road_dot.png";

    /// <summary>Ten slots each, from the page's middle, in the order of the levels.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector2>> All =
    [
        // Two rows, there and back.
        [.. Row(5, 140, 1), .. Row(5, -140, -1)],
        // A wave across the page. Its stones stand a third of a turn apart, so that no three in a row share a
        // height: a level's prize mark reaches as far as its neighbours' stones on a slower wave.
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(-324 + 72 * i, 210 * MathF.Sin(i * 2.1f)))],
        // Three rows, zigzagging down.
        [.. Row(4, 190, 1), .. Row(3, 0, -1, 0.75f), .. Row(3, -190, 1, 0.75f)],
    ];

    static IEnumerable<Vector2> Row(int count, float y, int direction, float spread = 1)
    {
        const float Width = 640;
        for (var i = 0; i < count; i++)
        {
            var x = (count == 1 ? 0 : -Width / 2 + Width * i / (count - 1)) * spread;
            yield return new(x * direction, y + (i % 2 == 0 ? 14 : -14));
        }
    }
}
