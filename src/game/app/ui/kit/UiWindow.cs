namespace Mantis.Game;

/// <summary>
/// A window of the kit: its frame, its title ribbon and its close button, and where they rest once the window has
/// popped in. Overlays ask the top window for these instead of searching its tree.
/// </summary>
public sealed class UiWindow(
    Image frame,
    Image? ribbon,
    Label? title,
    CloseButton? close,
    bool isFullScreen = false
) : Behaviour
{
    /// <summary>A full-screen page, which nothing can keep off.</summary>
    public bool IsFullScreen => isFullScreen;

    /// <summary>The wooden frame, or a full-screen page's backdrop.</summary>
    public Image Frame => frame;

    /// <summary>The ribbon or sign that carries the title.</summary>
    public Image? Ribbon => ribbon;

    public Label? Title => title;

    public CloseButton? Close => close;

    /// <summary>The frame with its ribbon and close button at rest, in screen points.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = AtRest(frame.Node);
            if (ribbon is not null)
                bounds = bounds.Union(AtRest(ribbon.Node));
            if (close is not null)
                bounds = bounds.Union(AtRest(close.Node));
            return bounds;
        }
    }

    /// <summary>The title's ribbon at rest, in screen points; null for a window without a title.</summary>
    public Rect? TitleRect => ribbon is null ? null : AtRest(ribbon.Node);

    /// <summary>
    /// Where a part of the window lies once its dialog has popped in: as it is laid out now, with the node that
    /// the dialog's way in scales taken at the scale at which that ends.
    /// </summary>
    public Rect AtRest(Node part)
    {
        var popping = Node.GetInParents<DialogActionComponent>()?.Panel;
        var matrix = Matrix3x2.Identity;
        for (var node = part; node is not null; node = node.Parent)
            matrix *=
                node == popping ? node.LocalMatrixAt(DialogActionComponent.RestScale) : node.LocalMatrix;
        return part.Rect.Transformed(matrix);
    }

    protected override void Awake()
    {
        if (Node.GetInParents<BaseDialog>() is { } dialog)
            dialog.Window = this;
    }
}
