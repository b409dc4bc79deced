/*
 * Exercises the UI building blocks in a running game at its title screen: a sample window holding
 * many kinds of control, and the overlays that appear above everything else. The sample dialog
 * writes each answered tap into a list, which the first test compares with the taps it made, in
 * order. The second test raises a toast, a reward, an effect, a popup and a loading circle, then
 * answers the popup. Pictures are taken on the way, so the layout's look is recorded as well as
 * its behaviour.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class UiKitTests
{
    [Fact]
    public void AWindowsControlsAnswerTapsAndItsMaskBlocksWhatLiesBeneath()
    {
        using var game = GameDriver.AtTitle();
        game.Picture("LoadingScreen");
        var dialog = game.Open<SamplerDialog>();
        game.Type("Name", "小螳螂");
        game.Picture("UiKit");

        // Off is tapped too but is missing from the expected clicks, because a button that is not
        // interactable must not answer. Row8 starts 7 × (140 + 12) = 1064 down a list seen through
        // a view 490 high, so its button lies outside the view until the list scrolls.
        foreach (var name in (string[])["Gold", "Grey", "Off", "Tab1", "Sound", "Gift", "Row8/Claim"])
            game.Tap(name);

        Assert.Equal(["Gold", "Grey", "Tab1", "Sound", "Gift", "Claim8"], dialog.Clicks);
        Assert.Contains("小螳螂", string.Concat(game.Texts(dialog)));
        // The control named here belongs to the title beneath, so the tap must fail, and the error
        // has to name the dialog that stands in the way.
        Assert.Contains("SamplerDialog", Assert.ThrowsAny<Exception>(() => game.Tap("ageTip")).Message);
        game.Tap("Close");
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void TheOverlaysShowOverTheTitleAndThePopupAnswersItsButtons()
    {
        using var game = GameDriver.AtTitle();
        var answers = new List<string>();
        TipComponent.gManager.AddTip("金币不足");
        ShowRewardComponent.Instance.ShowGoldGet(1200);
        ShowFinishedEffectComponent.Instance.ShowEffect("任务完成");
        game.Run(0.3f);
        game.Picture("Overlays");
        Assert.Contains("金币不足", game.Toasts);

        PopComponent.gManager.AddPopDialog(
            "确定要出售这只螳螂吗？",
            () => answers.Add("ok"),
            () => answers.Add("cancel")
        );
        // The circle is shown over the popup for the picture and taken away before the tap on ok,
        // which has to reach the popup.
        LoadingCricleComponent.gManager.AddLoadingCricle(0);
        game.Run(0.5f);
        game.Picture("Popup");
        LoadingCricleComponent.gManager.RemoveLoadingCricle();
        game.Run(0.1f);
        game.Tap("ok");
        // Exactly one entry proves that the cancel callback stayed silent and that ok ran once.
        Assert.Equal(["ok"], answers);
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// Lays out one window with samples of the kit's controls in various states, so a single
    /// picture shows them together.
    /// </summary>
    sealed class SamplerDialog : BaseDialog
    {
        /// <summary>
        /// Holds the answered taps in order. Buttons hand their own name to the callback, while
        /// tabs, the switch and the rows add a text that they build themselves.
        /// </summary>
        public List<string> Clicks { get; } = [];

        protected override Node Layout()
        {
            var (tab, locked, bar) = (Tab(0), Tab(2), Ui.Bar(400));
            // Built ahead of the window, like the tabs and the bar above, because its state is set
            // before it is placed in a row.
            var off = Ui.Button("Off", "已领取", Clicks.Add).Small();
            (tab.IsOn, off.IsInteractable) = (true, false);
            tab.RedDot.SetActive(true);
            locked.Lock.SetActive(true);
            bar.Show(2, 3);
            return Ui.Window(
                "界面样张",
                Theme.WindowWidth,
                1500,
                Close,
                Ui.Column(
                    Theme.Gap,
                    Ui.Row(12, tab, Tab(1), locked),
                    Ui.Row(Theme.Gap, Ui.StatRow("战力", Ui.Text("1840")), bar),
                    Ui.Row(
                        40,
                        Ui.IconButton("Gift", UiArt.Star, "奖励", Clicks.Add),
                        Ui.Counter(UiArt.Gold, Ui.Caption("12.4m", Theme.LargeText)),
                        Ui.Switch("Sound", out _, () => Clicks.Add("Sound")),
                        Ui.CheckBox("Check", out _, () => { }),
                        Ui.Panel(UiArt.Tile, 130, 130, Ui.Icon(UiArt.Exp, 90), Ui.Cover())
                            .Tinted(Theme.Quality(104))
                    ),
                    Ui.Row(
                        Theme.Gap,
                        Ui.Bubble(260, 100, Ui.Text("你好！")),
                        Ui.Pill(Ui.Caption("02:41"), 160),
                        Ui.Input("Name", "名字", 360)
                    ),
                    Ui.Heading("今日任务"),
                    Ui.Panel(
                        UiArt.Inset,
                        880,
                        500,
                        Ui.Scroll(880, 490, Ui.Column(12, Enumerable.Range(1, 9).Select(Row)))
                    ),
                    Ui.Row(
                        Theme.Gap,
                        off,
                        Ui.Button("Grey", "未解锁", Clicks.Add, ButtonStyle.Grey).Small(),
                        Ui.Button("Red", "出售", Clicks.Add, ButtonStyle.Red).Small()
                    ),
                    Ui.Row(
                        40,
                        Ui.Button("Blue", "双倍领取", Clicks.Add, ButtonStyle.Blue).WithAdvert(),
                        Ui.Button("Gold", "升级", Clicks.Add)
                            .Showing(Ui.Icon(UiArt.Diamond, 56), Ui.Caption("30"))
                    )
                )
            );
        }

        /// <summary>
        /// The index counts from zero but the label from one: Tab1 reads as day 2.
        /// </summary>
        UiTab Tab(int index) => Ui.Tab($"Tab{index}", $"第{index + 1}天", () => Clicks.Add($"Tab{index}"));

        /// <summary>
        /// All rows name their button Claim, so a test must go through the row's name, as in
        /// Row8/Claim; the number goes into the recorded text, giving Claim8.
        /// </summary>
        Image Row(int number) =>
            Ui.Panel(
                    UiArt.Card,
                    850,
                    140,
                    Ui.Text($"孵化{number}只螳螂").From(Anchor.Left, 36, 4),
                    Ui.Amount(Ui.Icon(UiArt.Gold, 56), Ui.Text("500")).At(60, 4),
                    Ui.Button("Claim", "领取", () => Clicks.Add($"Claim{number}"), ButtonStyle.Green)
                        .Small()
                        .Pinned(Anchor.Right, -28, 4)
                )
                .Named($"Row{number}");
    }
}
