namespace Mantis.Engine;

// A UI event goes to the nearest node, from the one that was hit upwards, with a behaviour of its interface.

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also called when another node takes the gesture over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Hears the keys that no text field takes.</summary>
public interface IKeyHandler
{
    void OnKey(Key key);
}

/// <summary>Lets the pointer through parts of its node and of that node's subtree.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}

/// <summary>Hears the pointer on its node's <see cref="Collider"/>, even under UI.</summary>
public interface IColliderHandler
{
    void OnMouseDown() { }

    /// <summary>Called in every frame between press and release, moved or not.</summary>
    void OnMouseDrag() { }

    /// <summary>Called wherever the pointer is by then.</summary>
    void OnMouseUp() { }

    /// <summary>Called before <see cref="OnMouseUp"/> when the release is over the pressed collider.</summary>
    void OnMouseClick() { }
}
