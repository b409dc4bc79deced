namespace Mantis.Game;

partial class DownWeight
{
    const string Art = "Scene/MainScene/Res/Bars/";
    const float BarHeight = 200;

    /// <summary>The bar reaches below the screen, so that its lower corners do not show.</summary>
    const float BarSink = 24;

    const float ButtonWidth = 200;
    const float ButtonHeight = 210;
    const float IconSize = 150;
    const float ChapterSize = 230;
    const float ChapterSink = 8;
    const float Spacing = 216;

    /// <summary>The red dot of each locked button, which waits for the lock to go.</summary>
    readonly Dictionary<Node, Node> mBadges = [];

    protected override Node Layout()
    {
        // Made in page order, which is the order of the picture lists.
        var slots = new Node[5];
        slots[0] = Button("UpLv", "upgrade", "升级", RedType.EquipmentUp, out mUpEnvironmentalUnlockObj);
        slots[1] = Button("Mantis", "mantis", "螳螂", RedType.None, out mMantisListUnlockObj);
        slots[2] = Button("MantisPic", "handbook", "图鉴", RedType.HandBook, out mHandBookUnlockObj);
        slots[3] = Button("Molt", "achievement", "成就", RedType.Achievement, out mAchievementUnlockObj);
        slots[4] = ChapterButton();

        UIName[] leftToRight =
        [
            UIName.MyMantis,
            UIName.Sample,
            UIName.Chapter,
            UIName.Room,
            UIName.Achievement,
        ];
        var bar = Ui.Panel(UiArt.Bar, Screen.Width + 2 * BarSink, BarHeight + BarSink)
            .Named("DownBar")
            .Blocking()
            .Pinned(Anchor.Bottom, 0, -BarSink)
            .OverGarden();
        for (var i = 0; i < leftToRight.Length; i++)
        {
            var slot = slots[(int)leftToRight[i] - 1];
            slot.Pinned(Anchor.Bottom, (i - 2) * Spacing, slot.AnchoredPosition.Y);
        }
        // The pages that the bar slides between lie under it.
        mDialogRoot = Ui.Group().Named("DialogRoot");
        return Ui.Group(mDialogRoot, bar).With(leftToRight.Select(page => slots[(int)page - 1]));
    }

    Node Button(string name, string art, string caption, RedType redType, out Node lockMark)
    {
        var image = Picture(art, IconSize);
        lockMark = Ui.Icon(UiArt.Lock, 64).Anchored(Anchor.BottomRight, -40, 64).Named("Lock").Node;
        var button = Ui.Box(
            ButtonWidth,
            ButtonHeight,
            image.Anchored(Anchor.Top, 0, -IconSize / 2 - 4),
            Ui.Caption(caption, Theme.SmallText + 4).Anchored(Anchor.Bottom, 0, 34),
            lockMark
        );
        if (redType != RedType.None)
        {
            var badge = new RedTipWidget(redType);
            image.With(badge);
            mBadges[lockMark] = badge.Node;
        }
        return Ui.Tappable(name, button, ButtonClick).Node;
    }

    /// <summary>The big round button in the middle, which rises out of the bar.</summary>
    Node ChapterButton()
    {
        var disc = Picture("chapter", ChapterSize).Having(IdleMotion.Pulse(0.025f, 1.8f));
        var button = Ui.Box(
            ChapterSize,
            ChapterSize,
            disc,
            Ui.Caption("闯关", Theme.LargeText).Anchored(Anchor.Bottom, 0, 40)
        );
        return Ui.Tappable("Chapter", button, ButtonClick).Node.At(0, -ChapterSink);
    }

    /// <summary>A button's picture, which holds its own sprites at rest and lit.</summary>
    Image Picture(string art, float size)
    {
        var image = Ui.Icon(Art + "down_" + art + ".png", size);
        mDownImgs.Add(image);
        mDownNormalSprites.Add(image.Sprite);
        mDownLightSprites.Add(Sprite.At(Art + "down_" + art + "_light.png"));
        return image;
    }
}
