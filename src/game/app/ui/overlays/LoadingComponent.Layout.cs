/*
 * Builds the start-up screen's node tree and fills the fields that the class's other methods
 * switch and write to. The progress bar and the entry button take the same place at the bottom, so
 * ShowEntryButton shows one and hides the other. The fault panel starts hidden until ShowFault
 * fills it, and the whole tree starts hidden until Show.
 */
namespace Mantis.Game;

partial class LoadingComponent
{
    const string ArtFolder = "Common/ImageRes/Loading/";
    const string GameTitle = "螳螂花园";
    const float TitleSize = 176;
    const string FaultTitle = "游戏数据有误，无法进入游戏";

    protected override Node Layout()
    {
        var bar = Ui.Bar(680, BarStyle.Gold, height: 56);
        mProgress = bar.Node.Attach(new ProgressBarComponent(bar.Fill, bar.FullWidth, bar.Label));
        // The first argument is the string that ButtonClickEvent receives and switches on, so a
        // changed name must change there too; the same holds for the two icon buttons below.
        mEntryButton = Ui.Button("enterGame", "进入游戏", ButtonClickEvent).Sized(480, 150);
        mEntryButton.Label.FontSize = Theme.TitleText;
        mRootNode = Ui.Group(
            new Image(ArtFolder + "loading_garden.png").Stretched().Blocking(),
            MantisFigure.CreateOnCanvas("34", scale: 0.86f).At(-320, -150).Scaled(-1, 1),
            MantisFigure.CreateOnCanvas("73", scale: 0.86f).At(320, -170),
            MantisFigure.CreateOnCanvas("12", scale: 1.4f).At(40, -410),
            new Image(ArtFolder + "loading_signboard.png")
                .Pinned(Anchor.Top, 0, 10)
                .With(GameTitle.Select(TitleLetter))
                .Having(IdleMotion.Sway(degrees: 0.8f, period: 5)),
            bar.Anchored(Anchor.Bottom, 0, 260),
            mEntryButton.Anchored(Anchor.Bottom, 0, 260).Having(IdleMotion.Pulse(0.025f)),
            mFaultPanel = FaultPanel().Anchored(Anchor.Bottom, 0, 390).Hidden(),
            mTipText = Ui.Caption("孵化 · 养育 · 闯关，集齐每一种螳螂", 32).Anchored(Anchor.Bottom, 0, 130),
            mVersionText = Ui.Caption("", Theme.SmallText).Anchored(Anchor.Bottom, 0, 60),
            Ui.IconButton("ageTip", UiArt.Info, "适龄提示", ButtonClickEvent)
                .Pinned(Anchor.TopLeft, 30, -620),
            mFeedbackButton = Ui.IconButton("questionTip", UiArt.Help, "问题反馈", ButtonClickEvent)
                .Pinned(Anchor.TopLeft, 30, -780)
                .Node
        );
        return Canvas.OnScreen(UiLayer.LoadingScreen, mRootNode.Hidden()).Node;
    }

    /// <summary>Where start-up names what stopped it, in place of the progress bar.</summary>
    Image FaultPanel()
    {
        mFaultText = Ui.Caption("", Theme.BodyText).Stretched(56, 104, 56, 40);
        // Fault messages appear exactly as written; with markup on, characters such as angle
        // brackets in them could be read as formatting.
        mFaultText.HasMarkup = false;
        return Ui.Panel(
            UiArt.Dark,
            960,
            320,
            Ui.Caption(FaultTitle, Theme.LargeText).Tinted(Theme.Gold).Pinned(Anchor.Top, 0, -36),
            mFaultText
        );
    }

    /// <summary>One raised letter; together they follow the board's arch.</summary>
    static Node TitleLetter(char letter, int index)
    {
        // Distance from the title's middle in letters: four letters give -1.5, -0.5, 0.5 and 1.5.
        // The first then sits at x -279, y -85.5, turned by 6, and the second at x -93, y -73.5,
        // turned by 2; the right half mirrors this in gold instead of lime.
        var place = index - (GameTitle.Length - 1) / 2f;
        var color = place < 0 ? Theme.Lime : Theme.Gold;
        return new Node()
            .At(place * 186, -72 - place * place * 6)
            .Rotated(place * -4)
            .Add(Face(Theme.Ink).At(0, -12), Face(color));

        // Used twice per letter: the ink copy, 12 lower, is added first and the tinted copy over
        // it, which gives the raised look.
        Label Face(Color tint)
        {
            var face = Ui.Caption(letter.ToString(), TitleSize).Tinted(tint);
            face.OutlineWidth = 12;
            return face;
        }
    }
}
