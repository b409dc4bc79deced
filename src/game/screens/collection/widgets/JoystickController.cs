namespace Mantis.Game;

/// <summary>
/// A virtual stick: a handle that a finger drags within <see cref="maxRadius"/> of its base. Every vector that it
/// raises is the handle's offset divided by that radius, so each axis lies in [-1, 1].
/// </summary>
public sealed class JoystickController : Behaviour, IPressHandler, IDragHandler
{
    [Flags]
    public enum Direction
    {
        Horizontal = 1,
        Vertical = 2,
    }

    public const int NoFinger = int.MinValue;

    /// <summary>The pointer has only one finger; ids below -1 are not fingers.</summary>
    const int PointerFinger = 0;

    const float Stillness = 0.00001f;

    public float maxRadius = 100;
    public Direction activatedAxis = (Direction)(-1);
    public bool dynamic = true;
    public Node handle;
    public Node backGround;
    public Vector3 backGroundOriginLocalPostion;
    public Vector3 pointerDownPosition;
    public int fingerId = NoFinger;

    public JoystickController(Node handle, Node backGround) =>
        (this.handle, this.backGround) = (handle, backGround);

    public event Action<Vector2>? OnValueChanged;
    public event Action<Vector2>? OnPointDrag;
    public event Action<Vector2>? OnPointerDown;
    public event Action<Vector2>? OnPointerUp;

    public bool IsDraging => fingerId != NoFinger;

    public bool DynamicJoystick
    {
        get => dynamic;
        set
        {
            if (dynamic == value)
                return;
            dynamic = value;
            ConfigJoystick();
        }
    }

    Vector2 Value => handle.LocalPosition.XY() / maxRadius;

    public void ConfigJoystick()
    {
        if (!dynamic)
            backGroundOriginLocalPostion = backGround.LocalPosition;
        Node.TakesHits = dynamic;
        handle.TakesHits = !dynamic;
    }

    public void RestJoystick()
    {
        backGround.LocalPosition = backGroundOriginLocalPostion;
        handle.LocalPosition = default;
        fingerId = NoFinger;
    }

    public void ShowTransform(bool isShow) => (handle.Active, backGround.Active) = (isShow, isShow);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Press(pointer, PointerFinger);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release(PointerFinger);

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Drag(pointer.Position, PointerFinger);

    public void OnEndDrag(PointerEvent pointer) { }

    /// <summary>A finger touches the stick; a second one, while the first still holds it, is ignored.</summary>
    public void Press(PointerEvent pointer, int finger)
    {
        if (finger < -1 || IsDraging)
            return;
        fingerId = finger;
        pointerDownPosition = new(pointer.Position, 0);
        if (dynamic)
        {
            // On a screen canvas world points are screen points, so the base jumps right under the finger.
            pointerDownPosition.Z = backGround.Position.Z;
            backGround.Position = pointerDownPosition;
        }
        OnPointerDown?.Invoke(Value);
    }

    public void Drag(Vector2 position, int finger)
    {
        if (finger != fingerId)
            return;
        var offset = position - pointerDownPosition.XY();
        var length = offset.Length();
        var travel = MathF.Min(length, maxRadius);
        var unit = length <= Stillness ? Vector2.Zero : offset / length;
        handle.LocalPosition = new(
            activatedAxis.HasFlag(Direction.Horizontal) ? travel * unit.X : 0,
            activatedAxis.HasFlag(Direction.Vertical) ? travel * unit.Y : 0,
            0
        );
        OnPointDrag?.Invoke(Value);
    }

    public void Release(int finger)
    {
        if (finger != fingerId)
            return;
        OnPointerUp?.Invoke(Value);
        RestJoystick();
    }

    protected override void Awake() => backGroundOriginLocalPostion = backGround.LocalPosition;

    protected override void Update() => OnValueChanged?.Invoke(Value);

    protected override void OnDisable() => RestJoystick();
}
