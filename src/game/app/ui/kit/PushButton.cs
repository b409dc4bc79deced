namespace Mantis.Game;

/// <summary>A button of any look, which shrinks a little while it is pressed.</summary>
public class PushButton(Action? onClick = null) : Button(onClick)
{
    const float PressedScale = 0.94f;

    Vector3? mRestingScale;

    protected override void OnStateChanged()
    {
        if (mRestingScale is { } resting)
            Node.LocalScale = resting;
        mRestingScale = IsPressed ? Node.LocalScale : null;
        if (IsPressed)
            Node.LocalScale *= PressedScale;
    }
}
