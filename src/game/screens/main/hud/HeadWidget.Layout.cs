namespace Mantis.Game;

partial class HeadWidget
{
    const float CounterWidth = 250;
    const float PlusSize = 58;

    // The name sits under the counter's icon, as the side buttons' captions do.
    const float NameOffset = 18;
    const float NameDrop = -40;

    const string MantisIcon = "Common/ImageRes/Icons/icon_mantis.png";
    const string SettingsIcon = "Common/ImageRes/Icons/icon_settings.png";

    /// <summary>The garden's occupancy hangs under the top bar, between the left and right columns.</summary>
    static readonly Vector2 BreedCounter = new(720, 1734);

    static readonly Vector2 SettingsButton = new(-80, -84);

    readonly List<Node> mGMButtons = [];

    // Each counter's pivot is its icon, which is where gains fly to.
    protected override Node Layout()
    {
        return Ui.Group(
            Counter(UiArt.Gold, Constant.Gold_ID, _GoldCountTxt = Ui.Caption(), Theme.GoldCounter, "addGold"),
            Counter(
                UiArt.Diamond,
                Constant.Diamond_ID,
                _DiamondCountTxt = Ui.Caption(),
                Theme.DiamondCounter,
                "addDiamond"
            ),
            Counter(UiArt.Exp, Constant.Exp_ID, _ExpCountTxt = Ui.Caption(), Theme.ExpCounter, "addExp"),
            Ui.Counter(MantisIcon, _BreedCountTxt = Ui.Caption(), 200)
                .Named("BreedCounter")
                .Anchored(Anchor.BottomLeft, BreedCounter.X, BreedCounter.Y)
                .OverGarden(),
            Ui.IconButton("setting", SettingsIcon, "设置", ButtonClick)
                .Anchored(Anchor.TopRight, SettingsButton.X, SettingsButton.Y)
                .OverGarden()
        );
    }

    /// <summary>A currency's count, with its name under its icon as the shortage offer and the tables name it.</summary>
    Image Counter(string icon, string propID, Label count, Vector2 place, string gmButton)
    {
        var plus = Ui.Tappable(gmButton, Ui.Icon(UiArt.Plus, PlusSize), () => GMButtonClick(gmButton))
            .Anchored(Anchor.Right, -PlusSize / 2 + 6)
            .Node;
        mGMButtons.Add(plus);
        var name = Ui.Caption(StaticDataInterface.Props.GetProps(propID)?.Name ?? "", Theme.SmallText)
            .Anchored(Anchor.Left, NameOffset, NameDrop);
        return Ui.Counter(icon, count, CounterWidth)
            .Named(gmButton.Replace("add", "") + "Counter")
            .Anchored(Anchor.BottomLeft, place.X, place.Y)
            .With(name, plus)
            .OverGarden();
    }
}
