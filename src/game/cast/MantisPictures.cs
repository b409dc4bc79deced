/*
 * Registers sprites cut from each mantis drawing with the asset catalog. Register takes the Mod
 * from a drawing's file name and, through Add, enters its portrait layers, expression heads and
 * icons; the drawing is composed only inside the callbacks handed over there. Layers use a fixed
 * box, whereas SquareAround fits an icon's box to its pieces.
 */
namespace Mantis.Game;

/// <summary>The still pictures that are cut from the drawings of the mantises: portrait layers and body-part icons.</summary>
sealed class MantisPictures : IAssetSource
{
    const string IconFolder = "Common/ImageRes/MantisParts/";
    const float IconSide = 150;

    static readonly (string Prefix, string[] Pieces)[] sIcons =
    [
        ("icon_head_", PortraitLayer.Head.Pieces),
        ("n_hand_", PortraitLayer.NearClaw.Pieces),
        ("n_wing_", ["weiba"]),
    ];

    /// <summary>Lets the catalog serve them as sprites. No drawing is read until one of them is drawn.</summary>
    public void Register(AssetCatalog catalog)
    {
        var drawings = catalog.Paths.Where(path =>
            path.StartsWith(MantisFigure.Folder, StringComparison.Ordinal)
        );
        // The list is completed first, so that registering sprites cannot disturb the enumeration
        // of the catalog's paths.
        foreach (var path in drawings.ToList())
        {
            var mod = Path.GetFileNameWithoutExtension(path);
            foreach (var layer in PortraitLayer.All.Concat(PortraitLayer.Expressions))
                Add(
                    PortraitLayer.Folder + layer.FileName(mod),
                    layer.Box.Size,
                    drawing => drawing.Compose(layer.Pieces, layer.Box)
                );
            foreach (var (prefix, pieces) in sIcons)
                Add(
                    $"{IconFolder}{prefix}{mod}.png",
                    new(IconSide),
                    drawing => drawing.Compose(pieces, SquareAround(drawing, pieces))
                );

            // Callers pass names ending in .png, but the sprite is registered under .svg.
            void Add(string sprite, Vector2 size, Func<Drawing, string> compose) =>
                catalog.Register(
                    Path.ChangeExtension(sprite, ".svg"),
                    () =>
                        Sprite.FromSvg(
                            Path.GetFileNameWithoutExtension(sprite),
                            () => compose(Drawing.At(path)!),
                            size,
                            Anchor.Center
                        )
                );
        }
    }

    /// <summary>
    /// Pieces spanning 100 by 60 get a square of side 100 about the same centre, so nothing is cut
    /// or stretched.
    /// </summary>
    static Rect SquareAround(Drawing drawing, string[] pieces)
    {
        var boxes = drawing
            .Pieces.Where(piece => pieces.Contains(piece.Name))
            .Select(piece => piece.Box)
            .ToList();
        // Aggregate throws on an empty list, so the drawing must hold at least one of the named
        // pieces.
        var min = boxes.Select(box => box.Min).Aggregate(Vector2.Min);
        var size = boxes.Select(box => box.Max).Aggregate(Vector2.Max) - min;
        return Rect.Around(min + size / 2, new(MathF.Max(size.X, size.Y)));
    }
}
