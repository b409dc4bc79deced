/*
 * Subscribes to the joystick found among its parents: value changes show and turn the arrow, and a
 * release hides it.
 */
namespace Mantis.Game;

/// <summary>An arrow under a joystick that points where the stick is pushed, and hides when it is let go.</summary>
public sealed class DirectionArrow : Behaviour
{
    const float Tiny = 1e-15f;

    public JoystickController? joystick;

    public void UpdateDirectionArrow(Vector2 position)
    {
        // The joystick raises its value every frame, at rest too, so without this return the arrow
        // would reappear just after a release.
        if (position.Length() == 0)
            return;
        if (!Node.Active)
            Node.Active = true;
        // Acos only yields 0 to 180, so the sign of Y picks the half: (0, 1) gives 90 and (0, -1)
        // gives -90.
        Node.LocalEulerAngles = new(0, 0, (position.Y > 0 ? 1 : -1) * AngleFromRight(position));
    }

    public void OnPointerUp(Vector2 position) => Node.Active = false;

    protected override void Start()
    {
        joystick = Node.GetInParents<JoystickController>();
        if (joystick is null)
            throw new InvalidOperationException(
                "The directional arrow is an optional part of the joystick and it relies on the instance of the joystick!"
            );
        joystick.OnPointerUp += OnPointerUp;
        joystick.OnValueChanged += UpdateDirectionArrow;
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (joystick is null)
            return;
        joystick.OnPointerUp -= OnPointerUp;
        joystick.OnValueChanged -= UpdateDirectionArrow;
    }

    static float AngleFromRight(Vector2 position)
    {
        var length = position.Length();
        if (length < Tiny)
            return 0;
        // Rounding can push the quotient just past 1, where Acos would return NaN.
        return MathF.Acos(Math.Clamp(position.X / length, -1, 1)) * 180 / MathF.PI;
    }
}
