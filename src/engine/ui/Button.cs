namespace Mantis.Engine;

/// <summary>Makes its node's rectangle clickable. The looks are the business of whoever builds it.</summary>
public class Button(Action? onClick = null) : Behaviour, IPressHandler, IClickHandler
{
    bool mIsInteractable = true;

    public Action? OnClick { get; set; } = onClick;

    /// <summary>A button that is off still stops the pointer.</summary>
    public bool IsInteractable
    {
        get => mIsInteractable;
        set
        {
            if (value == mIsInteractable)
                return;
            mIsInteractable = value;
            OnStateChanged();
        }
    }

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick?.Invoke();
    }

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="IsInteractable"/> changed.</summary>
    protected virtual void OnStateChanged() { }

    protected override void OnAttach() => Node.TakesHits = true;

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool isPressed)
    {
        if (isPressed == IsPressed)
            return;
        IsPressed = isPressed;
        OnStateChanged();
    }
}
