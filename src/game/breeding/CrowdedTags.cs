namespace Mantis.Game;

/// <summary>Whether a mantis's tags show or give way, and for how long that has been so.</summary>
/// <param name="IsShown">The tags show.</param>
/// <param name="Held">Seconds since the tags last came back or gave way.</param>
public readonly record struct TagShowing(bool IsShown, float Held)
{
    /// <summary>Tags that show and may give way at once.</summary>
    public static readonly TagShowing Settled = new(true, float.PositiveInfinity);
}

/// <summary>
/// Lets the tags under a crowd's mantises give way to those of a mantis drawn in front, so that every tag that shows
/// can be read. Tags give way while they would overlap shown tags in front of them, and come back only once they
/// are clear of them by a margin; a decision stands for a while before it may change again, so that mantises who
/// walk past each other do not make their tags blink.
/// </summary>
public static class CrowdedTags
{
    /// <summary>
    /// Updates <paramref name="showings"/>, one for each of <paramref name="tags"/>: the tags' bounds in drawing
    /// order, the nearest first. <paramref name="elapsed"/> and <paramref name="hold"/> are seconds. With
    /// <paramref name="owners"/>, one for each, nothing makes another of its own owner's give way.
    /// </summary>
    public static void Decide(
        ReadOnlySpan<Rect> tags,
        Span<TagShowing> showings,
        float elapsed,
        float margin,
        float hold,
        ReadOnlySpan<long> owners = default
    )
    {
        for (var i = 0; i < tags.Length; i++)
        {
            var showing = showings[i] with { Held = showings[i].Held + elapsed };
            if (showing.Held >= hold)
            {
                // Tags that gave way come back a margin later than they went, and do not blink at the edge.
                var reach = showing.IsShown ? tags[i] : tags[i].Grown(margin);
                var isClear = true;
                for (var front = 0; front < i && isClear; front++)
                    isClear =
                        !showings[front].IsShown
                        || (!owners.IsEmpty && owners[front] == owners[i])
                        || !reach.Overlaps(tags[front]);
                if (isClear != showing.IsShown)
                    showing = new(isClear, 0);
            }
            showings[i] = showing;
        }
    }
}
