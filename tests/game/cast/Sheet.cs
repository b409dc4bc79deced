/*
 * Collects captioned drawings in a grid the size of the screen and saves it as a picture under
 * artifacts/screens. Callers size each drawing by Scale, hand it to Add, which fills rows from
 * left to right, and call Save last.
 */
namespace Mantis.Tests;

/// <summary>A contact sheet of captioned creatures, for people to look at.</summary>
sealed class Sheet(int columns, int rows)
{
    const float DrawingSide = 500;
    const float CaptionSize = 17;

    readonly Vector2 mCell = Screen.Size / new Vector2(columns, rows);
    readonly Image mPaper = Image.Solid(Color.Hex(0xf7e7bd)).Stretched();

    /// <summary>What makes a drawing fit a cell.</summary>
    public float Scale => MathF.Min(mCell.X, mCell.Y) / DrawingSide;

    public void Add(IElement creature, string caption)
    {
        // The number of cells so far gives the next place: with 6 columns, the eighth drawing
        // finds 7 children and goes to row 1, column 1.
        var (row, column) = Math.DivRem(mPaper.Node.Children.Count, columns);
        var label = new Label(caption, CaptionSize) { Color = Color.Hex(0x5a3b1e) }.Anchored(
            Anchor.Bottom,
            y: CaptionSize / 2 + 2
        );
        mPaper.With(
            new Node()
                .Sized(mCell)
                .Pinned(Anchor.TopLeft, column * mCell.X, -row * mCell.Y)
                .With(creature, label)
        );
    }

    public void Save(Stage stage, string name)
    {
        Canvas.OnScreen(short.MaxValue, mPaper).Node.SetParent(null);
        stage.Step(0);
        stage.Renderer.SavePicture(Repository.PathOf($"artifacts/screens/{name}.png"), 1620, 2880);
    }
}
