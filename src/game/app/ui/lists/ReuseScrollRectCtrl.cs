namespace Mantis.Game;

/// <summary>One view of a recycling list, and the data entry that it shows.</summary>
public sealed class ItemStruct(int itemIndex, Node transform)
{
    public readonly int itemIndex = itemIndex;
    public readonly Node transform = transform;
    public int dataIndex;

    /// <summary>The column.</summary>
    public int rankIndex;
}

/// <summary>
/// Lets the scroll view on its node show any amount of data with a few views. They form a ring: one that
/// leaves at one end is refilled at the other.
/// </summary>
public sealed class ReuseScrollRectCtrl : Behaviour
{
    const int SpareLines = 2;

    /// <summary>Takes each discarded view instead of its being destroyed.</summary>
    public Action<Node>? OnDestroyAction;

    readonly List<ItemStruct> itemStructs = [];
    IReuseScrollRect? reuseScroll;
    ScrollView scrollRect = null!;
    ItemStruct? headItem;
    ItemStruct? tailItem;
    Vector2 itemSize;
    Vector2 itemGap;
    int allDataCount;
    int lineCount;
    int needCreateItemCount;
    float startSpaceX;
    float scrollDragPos = 1;
    int mColumns = 1;

    /// <summary>The parent of the views.</summary>
    public Node content => Node.Get<ScrollView>()!.Content;

    float widthAndGap => itemSize.X + itemGap.X;
    float heightAndGap => itemSize.Y + itemGap.Y;

    public void InitComponent(IReuseScrollRect reuseScroll)
    {
        scrollRect = Node.Get<ScrollView>()!;
        if (scrollRect.Vertical == scrollRect.Horizontal)
        {
            Log.Warning("该组件暂时只支持上下或者左右滑动");
            return;
        }
        scrollRect.Scrolled -= OnScrolled;
        scrollRect.Scrolled += OnScrolled;
        this.reuseScroll = reuseScroll;
        scrollDragPos = scrollRect.Vertical ? 1 : 0;
        InitScrollSize(reuseScroll);
        DiscardViews();
        AddMissingViews(reuseScroll);
    }

    /// <summary>Reads the count anew and refills the views from <paramref name="dataIndex"/> on.</summary>
    public void RefreshScroll(int dataIndex = -1)
    {
        if (reuseScroll is null)
            return;
        InitScrollSize(reuseScroll);
        AddMissingViews(reuseScroll);
        foreach (var item in itemStructs.Where(item => item.dataIndex >= dataIndex))
            UpdateUIData(item);
    }

    protected override void OnDestroy() => DiscardViews();

    void InitScrollSize(IReuseScrollRect source)
    {
        (itemSize, itemGap, allDataCount) = (
            source.GetItemSize(),
            source.GetItemGap(),
            source.GetAllDataCount()
        );
        if (scrollRect.Vertical)
        {
            mColumns = Math.Max(source.GetEachLineCount(), 1);
            var filled = Math.Min(source.GetFilledCount(), allDataCount);
            content.Height = (filled + mColumns - 1) / mColumns * heightAndGap + source.GetBottom();
            lineCount = (int)MathF.Ceiling(Node.Height / heightAndGap) + SpareLines;
            startSpaceX = (itemGap.X + Node.Width - widthAndGap * mColumns) / 2;
        }
        else
        {
            content.Width = widthAndGap * allDataCount;
            lineCount = (int)MathF.Ceiling(Node.Width / widthAndGap) + SpareLines;
        }
        needCreateItemCount = Math.Min(lineCount * mColumns, allDataCount);
    }

    void DiscardViews()
    {
        itemStructs.ForEach(item => (OnDestroyAction ?? (view => view.Destroy()))(item.transform));
        itemStructs.Clear();
        headItem = tailItem = null;
    }

    // Views are missing only while every entry has its own, so the ring has not turned yet.
    void AddMissingViews(IReuseScrollRect source)
    {
        if (needCreateItemCount <= itemStructs.Count)
            return;
        foreach (var view in source.CreateUIItems(needCreateItemCount - itemStructs.Count))
        {
            tailItem = new(itemStructs.Count, view.Anchored(Anchor.TopLeft));
            headItem ??= tailItem;
            itemStructs.Add(tailItem);
            Assign(tailItem, tailItem.itemIndex);
        }
    }

    void OnScrolled(Vector2 position)
    {
        if (headItem is null)
            return;
        var previous = scrollDragPos;
        var room = content.Size - Node.Size;
        scrollDragPos = scrollRect.Vertical ? position.Y : position.X;
        if (scrollRect.Vertical)
            Recycle(
                room.Y * Maths.Clamp01(1 - position.Y),
                heightAndGap,
                isTowardsEnd: position.Y < previous
            );
        else
            Recycle(room.X * Maths.Clamp01(position.X), widthAndGap, isTowardsEnd: position.X > previous);
    }

    void Recycle(float scrolled, float pitch, bool isTowardsEnd)
    {
        while (
            isTowardsEnd && tailItem!.dataIndex < allDataCount - 1 && scrolled - DepthOf(headItem!) > pitch
        )
        {
            do MoveHeadToTail();
            while (tailItem.rankIndex < mColumns - 1 && tailItem.dataIndex < allDataCount - 1);
        }
        while (
            !isTowardsEnd
            && headItem!.dataIndex > 0
            && DepthOf(tailItem!) - scrolled > pitch * (lineCount - 1)
        )
        {
            do MoveTailToHead();
            while (headItem.rankIndex > 0);
        }
    }

    /// <summary>How far a view's centre lies from the start of the content.</summary>
    float DepthOf(ItemStruct item) => scrollRect.Vertical ? -CellOf(item).Y : CellOf(item).X;

    // A row lies in the middle of its pitch, so that the first row stands as far from the top as from the next.
    Vector2 CellOf(ItemStruct item) =>
        scrollRect.Vertical
            ? new(
                startSpaceX + widthAndGap * (item.rankIndex + 0.5f),
                -(MathF.Max(itemGap.Y, 0) / 2 + itemSize.Y / 2 + heightAndGap * (item.dataIndex / mColumns))
            )
            : new(widthAndGap * item.dataIndex + itemSize.X / 2, 0);

    void MoveHeadToTail()
    {
        var (moved, dataIndex) = (headItem!, tailItem!.dataIndex + 1);
        (tailItem, headItem) = (moved, Neighbour(moved, 1));
        Assign(moved, dataIndex);
    }

    void MoveTailToHead()
    {
        var (moved, dataIndex) = (tailItem!, headItem!.dataIndex - 1);
        (headItem, tailItem) = (moved, Neighbour(moved, -1));
        Assign(moved, dataIndex);
    }

    ItemStruct Neighbour(ItemStruct item, int step) =>
        itemStructs[(item.itemIndex + step + itemStructs.Count) % itemStructs.Count];

    void Assign(ItemStruct item, int dataIndex)
    {
        (item.dataIndex, item.rankIndex) = (dataIndex, dataIndex % mColumns);
        item.transform.LocalPosition = CellOf(item).WithZ(0);
        UpdateUIData(item);
    }

    void UpdateUIData(ItemStruct item)
    {
        item.transform.Active = item.dataIndex < allDataCount;
        if (item.transform.Active)
            reuseScroll!.UpdateItem(item.itemIndex, item.dataIndex);
    }
}
