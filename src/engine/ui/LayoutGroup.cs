namespace Mantis.Engine;

/// <summary>
/// Keeps its node's active children in a row, a column or a grid, each at its own size. Along an axis on which
/// the node was given no size, the node takes the size of its contents.
/// </summary>
public sealed class LayoutGroup : Behaviour
{
    readonly List<(Node Node, Rect Bounds)> mCells = [];
    readonly int mColumns;
    Vector2 mFittedSize = Vector2.Zero;

    LayoutGroup(int columns) => mColumns = columns;

    public Vector2 Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the contents sit in the node, and each child in its row: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Starts a grid's short last row at the left, instead of aligning it like the contents.</summary>
    public bool KeepsColumns { get; set; }

    protected internal override UpdatePhase Phase => UpdatePhase.Layout;

    public static LayoutGroup Row(float gap, params IEnumerable<IElement> children) =>
        Grid(int.MaxValue, new(gap), children);

    public static LayoutGroup Column(float gap, params IEnumerable<IElement> children) =>
        Grid(1, new(gap), children);

    public static LayoutGroup Grid(int columns, Vector2 gap, params IEnumerable<IElement> children) =>
        new LayoutGroup(columns) { Gap = gap }.With(children);

    /// <summary>Runs at the end of every frame; call it to read fresh places or sizes before then.</summary>
    public void Arrange()
    {
        mCells.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
                mCells.Add((child, BoundsOf(child)));
        }
        var contents = new Vector2(0, mCells.Count > 0 ? -Gap.Y : 0);
        for (var first = 0; first < mCells.Count; first = EndOfRow(first))
        {
            var row = SizeOfRow(first);
            contents = new(MathF.Max(contents.X, row.X), contents.Y + row.Y + Gap.Y);
        }
        Fit(contents + Padding.Size);
        Place(contents);
    }

    protected override void OnEnable() => Arrange();

    protected internal override void Update() => Arrange();

    // Scale is left out, so that a child can pulse or pop without pushing its neighbours about.
    static Rect BoundsOf(Node child)
    {
        child.Get<LayoutGroup>()?.Arrange();
        var bounds = child.Rect;
        if ((bounds.Width > 0 && bounds.Height > 0) || child.Get<Label>()?.TextRect is not { } text)
            return bounds;
        if (bounds.Width <= 0)
            bounds = bounds with { X = text.X, Width = text.Width };
        return bounds.Height <= 0 ? bounds with { Y = text.Y, Height = text.Height } : bounds;
    }

    int EndOfRow(int first) => first + Math.Min(mColumns, mCells.Count - first);

    Vector2 SizeOfRow(int first)
    {
        var size = new Vector2(-Gap.X, 0);
        for (var i = first; i < EndOfRow(first); i++)
            size = new(size.X + mCells[i].Bounds.Width + Gap.X, MathF.Max(size.Y, mCells[i].Bounds.Height));
        return size;
    }

    void Fit(Vector2 wanted)
    {
        var size = Node.SizeDelta;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Node.AnchorMin[axis] == Node.AnchorMax[axis] && size[axis] == mFittedSize[axis])
                size[axis] = mFittedSize[axis] = wanted[axis];
        }
        Node.SizeDelta = size;
    }

    void Place(Vector2 contents)
    {
        var area = Node.Rect;
        var corner =
            area.Min
            + new Vector2(Padding.Left, Padding.Bottom)
            + (area.Size - Padding.Size - contents) * Alignment;
        var top = corner.Y + contents.Y;
        for (var first = 0; first < mCells.Count; first = EndOfRow(first))
        {
            var row = SizeOfRow(first);
            var left = corner.X + (KeepsColumns ? 0 : (contents.X - row.X) * Alignment.X);
            for (var i = first; i < EndOfRow(first); i++)
            {
                var (child, bounds) = mCells[i];
                var bottom = top - row.Y + (row.Y - bounds.Height) * Alignment.Y;
                child.LocalPosition = new(new Vector2(left, bottom) - bounds.Min, child.LocalZ);
                left += bounds.Width + Gap.X;
            }
            top -= row.Y + Gap.Y;
        }
    }
}
