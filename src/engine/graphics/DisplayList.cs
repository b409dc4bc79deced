using System.Runtime.InteropServices;

namespace Mantis.Engine;

/// <summary>
/// The live tree flattened into back-to-front order, for drawing and for hit tests. The one order serves both:
/// the pass that lists hit areas also gives each world collider the drawing key of its topmost picture.
/// </summary>
sealed class DisplayList
{
    public const int NoClip = -1;

    readonly List<Entry> mItems = [];
    readonly List<SortKey> mOrder = [];
    readonly List<ClipArea> mClips = [];
    bool mListsHitAreas;
    int mWorldPictures;

    public int Count => mItems.Count;

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(mItems)[mOrder[index].Index];

    public ClipArea Clip(int index) => mClips[index];

    /// <summary>Lists the graphics, or else the nodes that take hits.</summary>
    public void Collect(Stage stage, bool hitAreas)
    {
        mListsHitAreas = hitAreas;
        mItems.Clear();
        mOrder.Clear();
        mClips.Clear();
        mWorldPictures = 0;
        var camera = Camera.Main is { IsLive: true } main ? main : null;
        var root = new Context
        {
            ToWorld = Matrix3x2.Identity,
            View = camera?.ToScreen ?? default,
            IsSeen = camera is not null,
            Opacity = 1,
            Clip = NoClip,
        };
        Visit(stage.Scene.Root, root);
        Visit(stage.Persistent, root);
        CollectionsMarshal.AsSpan(mOrder).Sort();
    }

    /// <summary>Lists a node and its subtree; when listing hit areas, answers the key of its topmost world picture.</summary>
    SortKey? Visit(Node node, Context context)
    {
        context.ToWorld = node.MatrixIn(context.Rect) * context.ToWorld;
        context.Rect = node.RectIn(context.Rect);
        context.Opacity *= node.Opacity;
        context.Z += node.LocalZ;
        if (!mListsHitAreas && context.Opacity <= 0)
            return null;

        Mask? mask = null;
        foreach (var behaviour in node.BehaviourList)
        {
            if (!behaviour.IsLive)
                continue;
            // What has not started has not filled itself in, and would flash for a frame.
            if (behaviour.AwaitsStart && !mListsHitAreas)
                return null;
            if (behaviour is Canvas canvas)
                context.Enter(canvas);
            mask ??= behaviour as Mask;
        }
        SortKey? top = null;
        if (context.IsSeen)
            top = List(node, context);
        if (mask is not null)
        {
            mClips.Add(new(mask, context.ToWorld * context.View, context.Rect, context.Clip));
            context.Clip = mClips.Count - 1;
        }
        foreach (var child in node.ChildList)
        {
            if (child.IsLive)
                top = Later(top, Visit(child, context));
        }
        if (mListsHitAreas && context.IsSeen)
            RankColliders(node, top, context);
        return top;
    }

    SortKey? List(Node node, in Context context)
    {
        if (!mListsHitAreas)
        {
            foreach (var behaviour in node.BehaviourList)
            {
                if (behaviour is Graphic { IsLive: true } graphic)
                    Add(node, graphic, context);
            }
            return null;
        }
        if (context.Canvas is not null)
        {
            if (node.TakesHits)
                Add(node, null, context);
            return null;
        }
        // Pictures count whether or not they show, as a collider is pressed where its picture would be.
        SortKey? top = null;
        foreach (var behaviour in node.BehaviourList)
        {
            if (behaviour is Graphic { IsLive: true } graphic)
                top = Later(top, WorldKey(graphic.Order, context));
        }
        return top;
    }

    static SortKey? Later(SortKey? one, SortKey? other) =>
        one is { } a && other is { } b ? (a.CompareTo(b) < 0 ? b : a) : one ?? other;

    /// <summary>The key that a world picture drawn here would sort by; later calls come later in the tree.</summary>
    SortKey WorldKey(int order, in Context context) => new(false, order, context.Z, mWorldPictures++);

    /// <summary>A collider with no picture at or under its node counts as drawn at order 0 on its node.</summary>
    void RankColliders(Node node, SortKey? top, in Context context)
    {
        foreach (var behaviour in node.BehaviourList)
        {
            if (behaviour is Collider { IsLive: true } collider)
                collider.DrawKey = top ??= WorldKey(0, context);
        }
    }

    void Add(Node node, Graphic? graphic, in Context context)
    {
        mOrder.Add(
            context.Canvas is { } canvas
                ? new(!canvas.IsInWorld, canvas.Order, context.CanvasZ, mItems.Count)
                : new(false, graphic!.Order, context.Z, mItems.Count)
        );
        mItems.Add(
            new(node, graphic, context.ToWorld * context.View, context.Rect, context.Opacity, context.Clip)
        );
    }

    public readonly record struct Entry(
        Node Node,
        Graphic? Graphic,
        Matrix3x2 ToScreen,
        Rect Rect,
        float Opacity,
        int Clip
    );

    public readonly record struct ClipArea(Mask Mask, Matrix3x2 ToScreen, Rect Rect, int Outer);

    /// <summary>Back to front: the world, then the screen; by order; the farthest first; then in tree order.</summary>
    internal readonly record struct SortKey(bool IsOnScreen, int Order, float Z, int Index)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            IsOnScreen != other.IsOnScreen ? IsOnScreen.CompareTo(other.IsOnScreen)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : other.Z.CompareTo(Z) is not 0 and var byDepth ? byDepth
            : Index - other.Index;
    }

    /// <summary>What a node inherits from its ancestors.</summary>
    struct Context
    {
        public Matrix3x2 ToWorld;
        public Matrix3x2 View;
        public bool IsSeen;
        public Rect Rect;
        public float Opacity;
        public float Z;
        public Canvas? Canvas;
        public float CanvasZ;
        public int Clip;

        public void Enter(Canvas canvas)
        {
            (Canvas, CanvasZ, Clip) = (canvas, canvas.IsInWorld ? Z : 0, NoClip);
            if (!canvas.IsInWorld)
                (View, IsSeen) = (Matrix3x2.Identity, true);
        }
    }
}
