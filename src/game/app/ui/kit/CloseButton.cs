namespace Mantis.Game;

/// <summary>The round red button that closes a window. A window covered by another hides it.</summary>
public sealed class CloseButton(Action onClose) : PushButton(onClose)
{
    /// <summary>
    /// Set by the dialog manager while another dialog lies above this one's window, so that a stack of windows shows
    /// one way out, the top one's.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            Node.Opacity = value ? 0 : 1;
            IsInteractable = !value;
        }
    }
}
