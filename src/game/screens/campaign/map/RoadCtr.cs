/*
 * Shows a chapter's levels on the one road shape that its table row picks. The LineCtr of each
 * shape is laid out hidden, and Init wakes the chosen one. BuildRoads first calls Init without
 * points; they are made later, by a second Init for the chosen chapter or by RetryInit for its
 * neighbours when a drag begins.
 */
namespace Mantis.Game;

/// <summary>One chapter's page on the panel: the road layouts it may use, of which it shows one.</summary>
public sealed class RoadCtr : Behaviour
{
    public List<LineCtr> mLineCtrs = [.. RoadShapes.All.Select(slots => new LineCtr(slots))];
    public Static_Chapter_t? mStatic_Chapter_T1;
    public int mLineIndex = NoLine;

    const int NoLine = -1;

    /// <summary>A layout for a chapter whose row is missing.</summary>
    const int FallbackLine = 1;

    public RoadCtr() => _ = Node;

    public void Init(Static_Chapter_t? first, bool isInstantiate)
    {
        if (first is null)
            return;
        mStatic_Chapter_T1 = first;
        mLineIndex = StaticDataInterface.ChapterParagraph.GetChapter(first.Chapter)?.Line ?? FallbackLine;
        if (mLineIndex < 0 || mLineIndex >= mLineCtrs.Count)
        {
            Log.Error($"章节{first.Chapter}的路线不存在：{mLineIndex}");
            return;
        }
        mLineCtrs[mLineIndex].Init(mLineIndex, first.LevelId, isInstantiate);
    }

    /// <summary>
    /// Can be called repeatedly, as LineCtr makes its points only once; an index out of range,
    /// NoLine included, does nothing.
    /// </summary>
    public void RetryInit()
    {
        if (mLineIndex >= 0 && mLineIndex < mLineCtrs.Count)
            mLineCtrs[mLineIndex].InstantiatePoints();
    }

    protected override Node Layout() =>
        new Node("Road")
            .Sized(ChapterMsgDialog.PageWidth, ChapterMsgDialog.PageHeight)
            .Anchored(Anchor.Left)
            .Pivoted(Anchor.Left)
            .With(mLineCtrs.Select(line => line.Hidden()));
}
