namespace Mantis.Game;

/// <summary>One way of laying a chapter's road: its slots in order, joined by stepping stones.</summary>
public sealed class LineCtr(IReadOnlyList<Vector2> slots) : Behaviour
{
    const float DotSpacing = 44;

    public Func<Point> mPointTemplate = () => new Point();
    public List<Node> mPointParents = [];
    public int mChapterID;
    public bool mIsInstantiate;

    public void Init(int index, int chapterId, bool isInstantiate)
    {
        if (index == -1)
            return;
        mChapterID = chapterId;
        this.SetActive(true);
        if (isInstantiate)
            InstantiatePoints();
    }

    /// <summary>Makes the points of the chapter that starts at the stored level, once.</summary>
    public void InstantiatePoints()
    {
        if (mIsInstantiate)
            return;
        mIsInstantiate = true;
        var rows = StaticDataInterface.Chapter.Rows;
        var start = rows.ToList().FindIndex(row => row.LevelId >= mChapterID);
        if (start < 0)
            return;
        var chapter = rows[start].Chapter;
        var bySlot = new Dictionary<int, Static_Chapter_t>();
        foreach (var row in rows.Skip(start).TakeWhile(row => row.Chapter == chapter))
        {
            if (!bySlot.TryAdd(row.LevelPosition - 1, row))
                Log.Error(
                    $"关卡{row.LevelId}与关卡{bySlot[row.LevelPosition - 1].LevelId}在路线上的位置相同"
                );
        }
        foreach (var (slot, parent) in mPointParents.Index())
        {
            if (!bySlot.TryGetValue(slot, out var row))
                continue;
            var point = mPointTemplate();
            parent.Add(point.Node.At(0, 0));
            point.Init(row);
            // Where the road packs its slots close, a neighbour's boss face would hide the number of the level
            // to play; that level's point is drawn over its neighbours.
            if (row.LevelId == UserModel.Instance.mChapterID)
                parent.BringToFront();
        }
    }

    protected override Node Layout()
    {
        var root = new Node("Line").Stretched();
        for (var i = 1; i < slots.Count; i++)
            root.Add(Stones(slots[i - 1], slots[i]));
        mPointParents = [.. slots.Select((slot, i) => new Node($"Slot{i}").At(slot))];
        return root.With(mPointParents);
    }

    static IEnumerable<IElement> Stones(Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / DotSpacing);
        for (var step = 1; step < count; step++)
            yield return Ui.Icon(RoadShapes.Stone, 26).At(Vector2.Lerp(from, to, step / (float)count));
    }
}
