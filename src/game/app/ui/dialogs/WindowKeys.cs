namespace Mantis.Game;

/// <summary>
/// The keys of a desktop player: Esc closes the top window as its close button does, and Enter presses the one
/// lipped button of a notice. A key does what a tap would, so whatever keeps a tap off the window, such as a question or
/// a tutorial step over it, keeps the key off too.
/// </summary>
public sealed class WindowKeys : Behaviour, IKeyHandler
{
    public void OnKey(Key key)
    {
        if (TopWindow() is not { } window)
            return;
        var target = key switch
        {
            Key.Escape => window.Close,
            // A window that has a close button asks for more than an acknowledgement.
            Key.Enter when window.Close is null => OnlyButton(window),
            _ => null,
        };
        if (target is null)
            return;
        var middle = target.Node.WorldRect.Center;
        if (PointerEvent.ReceiverOf(HitAt(middle), PointerAction.Click) == target.Node)
            new PointerEvent(middle) { Hit = target.Node }.SendTo(target.Node, PointerAction.Click);
    }

    /// <summary>
    /// Of the windows that a tap on their middle would reach, the innermost: a window that a dialog shows within
    /// itself lies over that dialog's own.
    /// </summary>
    static UiWindow? TopWindow() =>
        Stage
            .Current.AllNodes()
            .Select(node => node.Get<UiWindow>())
            .OfType<UiWindow>()
            .Where(window =>
                window.IsLive && HitAt(window.Frame.Node.WorldRect.Center)?.IsUnder(OwnerOf(window)) == true
            )
            .MaxBy(window => Depth(OwnerOf(window)));

    /// <summary>The dialog that holds a window, with its mask and whatever else it shows beside the frame.</summary>
    static Node OwnerOf(UiWindow window) => window.Node.GetInParents<BaseDialog>()?.Node ?? window.Node;

    static int Depth(Node node) => node.Parent is { } parent ? 1 + Depth(parent) : 0;

    static Node? HitAt(Vector2 point) => Pointer.RaycastAll(point).FirstOrDefault();

    /// <summary>
    /// The one lipped button of the kit that a window shows, which acts for it; cards, icons and shortcuts that can
    /// also be tapped, such as a reward's goods, do not count.
    /// </summary>
    static Button? OnlyButton(UiWindow window)
    {
        UiButton[] buttons =
        [
            .. window
                .Node.Subtree()
                .SelectMany(node => node.Behaviours.OfType<UiButton>())
                .Where(button => button.IsLive),
        ];
        return buttons is [var only] ? only : null;
    }
}
