namespace Mantis.Game;

partial class Ui
{
    const string CloseName = "Close";
    const float RibbonEnds = 380;
    const float NarrowestRibbon = 620;

    /// <summary>How far a window's close button's middle lies in from the frame's right edge and down from its top.</summary>
    const float CloseInset = 40,
        CloseDrop = 30;

    /// <summary>Where the frame's art draws its paper, titled or not.</summary>
    static readonly Insets sFrame = new(32, 82, 32, 32);

    /// <summary>A whole dialog: a <see cref="Frame"/> that pops in over a dimming mask.</summary>
    public static Node Window(
        string title,
        float width,
        float height,
        Action? onClose,
        params IEnumerable<IElement> children
    ) => Popup(onTapOutside: null, Frame(title, width, height, onClose, children));

    /// <summary>A whole dialog without a frame: its children pop in over a dimming mask named "Mask".</summary>
    public static Node Popup(Action? onTapOutside, params IEnumerable<IElement> children)
    {
        var (mask, panel) = (Dim(onTapOutside), Group(children).Named("Panel"));
        return Group(mask, panel).Having(new DialogActionComponent(mask, panel));
    }

    /// <summary>A whole full-screen dialog on a leafy backdrop. Its title and close button take the top 170.</summary>
    public static Node Page(string title, Action? onClose, params IEnumerable<IElement> children)
    {
        var (backdrop, label) = (new Image(UiArt.Page).Stretched().Blocking(), Title(title));
        var plank = Plank(label, 480).Pinned(Anchor.Top, 0, -36);
        var close = onClose is null ? null : CloseButton(onClose).Pinned(Anchor.TopRight, -30, -36);
        backdrop.Node.Attach(new UiWindow(backdrop, plank, label, close, isFullScreen: true));
        return Group(backdrop).Add(children).Add(plank).Add(close is null ? [] : [close]);
    }

    /// <summary>
    /// Paper of the given size in a wooden frame, with a ribbon that holds the title and a close button named
    /// "Close". The children lie on the paper.
    /// </summary>
    public static UiWindow Frame(
        string title,
        float width,
        float height,
        Action? onClose,
        params IEnumerable<IElement> children
    ) => Frame(Title(title), width, height, onClose, children);

    /// <summary>A <see cref="Frame"/> whose title the dialog keeps, to change it.</summary>
    public static UiWindow Frame(
        Label title,
        float width,
        float height,
        Action? onClose,
        params IEnumerable<IElement> children
    )
    {
        var ribbon = Ribbon(title).Anchored(Anchor.Top, 0, -10);
        return Frame(ribbon, ribbon, title, width, height, onClose, children);
    }

    /// <summary>
    /// A <see cref="Frame"/> under a heading of the dialog's own, such as one that celebrates, which holds the
    /// title's ribbon.
    /// </summary>
    public static UiWindow Frame(
        IElement? heading,
        Image? ribbon,
        Label? title,
        float width,
        float height,
        Action? onClose,
        params IEnumerable<IElement> children
    )
    {
        var edges = sFrame;
        var frame = Panel(UiArt.Window, width + edges.Size.X, height + edges.Size.Y).Blocking();
        var close = onClose is null
            ? null
            : CloseButton(onClose).Anchored(Anchor.TopRight, -CloseInset, -CloseDrop);
        frame.With(
            new Node("Paper").Stretched(edges.Left, edges.Top, edges.Right, edges.Bottom).Add(children)
        );
        if (heading is not null)
            frame.With(heading);
        if (close is not null)
            frame.With(close);
        return frame.Node.Attach(new UiWindow(frame, ribbon, title, close));
    }

    /// <summary>
    /// A frame as wide as the screen, as under a list that fills it, with the title's sign on its edge. Its close
    /// button lies <paramref name="closeInset"/> in from the right, where the screen's edge leaves it whole.
    /// </summary>
    public static UiWindow Sheet(
        Image sign,
        Label title,
        float height,
        float closeInset,
        Action onClose,
        params IEnumerable<IElement> parts
    )
    {
        var close = CloseButton(onClose).Anchored(Anchor.TopRight, -closeInset, -CloseDrop);
        var sheet = Panel(UiArt.Window, Screen.Width, height, [sign, .. parts, close]).Blocking();
        return sheet.Node.Attach(new UiWindow(sheet, sign, title, close));
    }

    /// <summary>
    /// A window without a frame that announces a prize: rays of light <paramref name="light"/> wide with the
    /// children on them, under the title's ribbon, <paramref name="ribbonRise"/> above their middle. Overlays keep
    /// off the light and the ribbon.
    /// </summary>
    public static UiWindow Announcement(
        string title,
        float light,
        float ribbonRise,
        params IEnumerable<IElement> children
    )
    {
        var label = Title(title);
        var ribbon = Ribbon(label).At(0, ribbonRise);
        var rays = Rays(light).With(ribbon).With(children);
        return rays.Node.Attach(new UiWindow(rays, ribbon, label, close: null));
    }

    /// <summary>
    /// Keeps a placed window's top edge where it is when its height changes, so that <see cref="FitToList"/>
    /// moves only its foot and its title and tabs stay put.
    /// </summary>
    public static UiWindow HeldByTop(this UiWindow window)
    {
        var node = window.Node;
        node.AnchoredPosition += new Vector2(0, node.Height * (1 - node.Pivot.Y));
        node.Pivot = node.Pivot with { Y = 1 };
        return window;
    }

    /// <summary>
    /// Makes a window as tall as its list's rows need, up to <paramref name="longest"/> for the list, after
    /// which it scrolls: a page of a few rows makes a short window rather than a bare one. The boxes around the
    /// list, such as its inset, change with it.
    /// </summary>
    public static void FitToList(UiWindow window, ScrollView list, float longest, params Node[] boxes)
    {
        list.Content.Get<LayoutGroup>()?.Arrange();
        var change = MathF.Min(longest, list.Content.Height) - list.Node.Height;
        foreach (var node in (Node[])[window.Node, list.Node, .. boxes])
            node.Height += change;
    }

    /// <summary>A green band with leaves, as wide as its text first needs.</summary>
    public static Image Ribbon(Label title)
    {
        var width = MathF.Max(NarrowestRibbon, title.Text.Length * title.FontSize + RibbonEnds);
        return Panel(UiArt.Ribbon, width, 140, title.Stretched(140, 20, 140, 34));
    }

    /// <summary>A wooden sign.</summary>
    public static Image Plank(Label title, float width) =>
        Panel(UiArt.Plank, width, 116, title.Stretched(44, 10, 44, 22));

    /// <summary>Darkens and blocks everything beneath.</summary>
    public static Image Dim(Action? onTap = null) =>
        Image.Solid(Theme.Dim).Named("Mask").Stretched().Having(new Button(onTap));

    public static CloseButton CloseButton(Action onClose) =>
        new Image(UiArt.Close).Named(CloseName).Node.Attach(new CloseButton(onClose));
}
