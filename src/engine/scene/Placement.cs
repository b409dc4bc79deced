namespace Mantis.Engine;

/// <summary>The nine named points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable settings for building trees. Each answers the element that it was given.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Offsets the pivot from the anchors, which by default are the parent's centre.</summary>
        public T At(float x, float y)
        {
            element.Node.AnchoredPosition = new(x, y);
            return element;
        }

        public T At(Vector2 position) => element.At(position.X, position.Y);

        /// <summary>Sets the depth relative to the parent; lower is nearer.</summary>
        public T AtDepth(float z)
        {
            element.Node.LocalPosition = element.Node.LocalPosition with { Z = z };
            return element;
        }

        /// <summary>Pins a point of the element to the same point of its parent, plus an offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = element.Node.Pivot = anchor;
            return element.At(x, y);
        }

        /// <summary>Puts the element's pivot on a point of its parent, plus an offset.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Fills the parent, less a margin at each edge.</summary>
        public T Stretched(float left, float top, float right, float bottom)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            (node.OffsetMin, node.OffsetMax) = (new(left, bottom), new(-right, -top));
            return element;
        }

        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Sized(float width, float height)
        {
            element.Node.Size = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(Vector2 size) => element.Sized(size.X, size.Y);

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Scaled(float x, float y)
        {
            element.Node.LocalScale = new(x, y, 1);
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.LocalScale = new(scale);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Faded(float opacity)
        {
            element.Node.Opacity = opacity;
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }

        /// <summary>Makes the element's rectangle stop the pointer.</summary>
        public T Blocking()
        {
            element.Node.TakesHits = true;
            return element;
        }

        /// <summary>Appends children.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            element.Node.Add(children);
            return element;
        }

        /// <summary>Puts further behaviours on the element's own node.</summary>
        public T Having(params IEnumerable<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
                element.Node.Attach(behaviour);
            return element;
        }
    }

    /// <summary>Switches the element's node on or off.</summary>
    public static void SetActive(this IElement element, bool active) => element.Node.Active = active;
}
