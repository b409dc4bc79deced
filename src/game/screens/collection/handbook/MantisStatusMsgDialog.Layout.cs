/*
 * Creates and places the statue window's controls, which Start in the same class fills. The images
 * and captions each have one entry per piece, with piece number n at index n - 1.
 */
namespace Mantis.Game;

partial class MantisStatusMsgDialog
{
    /// <summary>
    /// Four captions with gaps of 10 take 4 * 170 + 3 * 10 = 710, which fits the window's 800.
    /// </summary>
    const float CaptionWidth = 170;
    const float CaptionHeight = 96;

    readonly Image[] mMantisStatusImg = [.. Enumerable.Range(0, Pieces).Select(_ => new Image())];
    readonly Image mQualityImg = new();
    readonly Label mDesTxt = Ui.Paragraph("", 680, 130);
    /// <summary>
    /// Layout wraps this in a pill, and ShowPieceCount hides the label's parent, so it must keep a
    /// parent of its own.
    /// </summary>
    readonly Label mPieceCountTxt = Ui.Caption("", Theme.SmallText);
    readonly Label mLackingTxt = Ui.Note("", Theme.SmallText);

    /// <summary>Each piece's shard name and quality, from the base up.</summary>
    readonly (Label Name, Label Quality)[] mPieceCaptions =
    [
        .. Enumerable
            .Range(0, Pieces)
            .Select(_ => (Ui.Note("", Theme.SmallText), Ui.Caption("", Theme.SmallText))),
    ];

    /// <summary>
    /// The piece images share one size and have no offsets, so they lie over one another and
    /// together form the statue.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "螳螂雕像",
            800,
            1000,
            ButtonClick,
            Ui.Panel(
                    UiArt.Inset,
                    560,
                    520,
                    [
                        Ui.Rays(520).Tinted(Theme.Gold.WithAlpha(0.4f)),
                        .. mMantisStatusImg.Select(piece => piece.Sized(360, 468)),
                    ]
                )
                .With(
                    mQualityImg.Anchored(Anchor.TopLeft, 70, -30),
                    Ui.Pill(mPieceCountTxt, 200).Anchored(Anchor.TopRight, -120, -34)
                )
                .Pinned(Anchor.Top, 0, -30),
            Ui.Row(10, mPieceCaptions.Select(PieceCaption)).Pinned(Anchor.Top, 0, -566),
            mDesTxt.Pinned(Anchor.Top, 0, -680),
            mLackingTxt.Pinned(Anchor.Top, 0, -820),
            Ui.Button("Confirm", "知道了", ButtonClick).Small().Pinned(Anchor.Bottom, 0, 30)
        );

    static Image PieceCaption((Label Name, Label Quality) caption) =>
        Ui.Panel(UiArt.Strip, CaptionWidth, CaptionHeight, Ui.Column(4, caption.Name, caption.Quality))
            .Named("StatuePiece");
}
