using System.Runtime.InteropServices;

namespace Mantis.Engine;

/// <summary>The live tree flattened into back-to-front order, for drawing and for hit tests.</summary>
sealed class DisplayList
{
    public const int NoClip = -1;

    readonly List<Entry> mItems = [];
    readonly List<SortKey> mOrder = [];
    readonly List<ClipArea> mClips = [];
    bool mListsHitAreas;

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

    void Visit(Node node, Context context)
    {
        context.ToWorld = node.MatrixIn(context.Rect) * context.ToWorld;
        context.Rect = node.RectIn(context.Rect);
        context.Opacity *= node.Opacity;
        context.Z += node.LocalZ;
        if (!mListsHitAreas && context.Opacity <= 0)
            return;

        Mask? mask = null;
        foreach (var behaviour in node.BehaviourList)
        {
            if (!behaviour.IsLive)
                continue;
            // What has not started has not filled itself in, and would flash for a frame.
            if (behaviour.AwaitsStart && !mListsHitAreas)
                return;
            if (behaviour is Canvas canvas)
                context.Enter(canvas);
            mask ??= behaviour as Mask;
        }
        if (context.IsSeen)
            List(node, context);
        if (mask is not null)
        {
            mClips.Add(new(mask, context.ToWorld * context.View, context.Rect, context.Clip));
            context.Clip = mClips.Count - 1;
        }
        foreach (var child in node.ChildList)
        {
            if (child.IsLive)
                Visit(child, context);
        }
    }

    void List(Node node, in Context context)
    {
        if (mListsHitAreas)
        {
            if (node.TakesHits && context.Canvas is not null)
                Add(node, null, context);
            return;
        }
        foreach (var behaviour in node.BehaviourList)
        {
            if (behaviour is Graphic { IsLive: true } graphic)
                Add(node, graphic, context);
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

    readonly record struct SortKey(bool IsOnScreen, int Order, float Z, int Index) : IComparable<SortKey>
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
