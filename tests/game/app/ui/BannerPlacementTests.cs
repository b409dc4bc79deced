using Mantis.Game;

namespace Mantis.Tests;

public sealed class BannerPlacementTests
{
    /// <summary>Each window, opened before the banner or while it shows, and whether it leaves the banner room.</summary>
    public static TheoryData<string, bool, bool> Windows =>
        new()
        {
            { "Map", false, false },
            { "Map", true, false },
            { "Owned", false, false },
            { "Handbook", false, true },
            { "Handbook", true, true },
            { "Upgrades", false, true },
            { "Upgrades", true, true },
        };

    /// <summary>
    /// The banner covers nothing of the top window, its title, frame and close button: it drops in above the window
    /// or fades in below it where there is room, and otherwise waits until the window is closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheQuestBannerCoversNothingOfTheTopWindow(
        string window,
        bool opensDuringTheBanner,
        bool hasRoom
    )
    {
        using var game = GameDriver.AtLevel(7);
        var banner = ShowFinishedEffectComponent.Instance;
        if (opensDuringTheBanner)
            banner.ShowEffect("完成主线：通过第1关");
        switch (window)
        {
            case "Map":
                game.OpenMap();
                break;
            case "Owned":
                game.Open<MyMantisDialog>();
                break;
            case "Upgrades":
                game.Open<EnvironmentalUPDialog>();
                break;
            default:
                game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", "Mantis1"));
                break;
        }
        if (!opensDuringTheBanner)
        {
            game.Run(0.5f);
            banner.ShowEffect("完成主线：通过第1关");
        }

        var panel = banner.mText.Node.Parent!;
        var shown = false;
        for (var seconds = 0f; seconds < 3; seconds += GameDriver.FrameTime)
        {
            game.Step();
            if (Math.Abs(seconds - 1) < GameDriver.FrameTime / 2)
                game.Picture($"BannerOver{window}{(opensDuringTheBanner ? "Opening" : "")}");
            if (!panel.IsLive || panel.Opacity == 0)
                continue;
            shown = true;
            var parts = ShownPartsOfTheTopWindow();
            Assert.NotEmpty(parts);
            Assert.DoesNotContain(parts, part => part.Overlaps(panel.WorldRect));
        }
        Assert.Equal(hasRoom, shown);
        if (hasRoom)
            return;

        game.CloseTopDialog();
        while (game.Dialogs.Count > 0)
            game.CloseTopDialog();
        game.RunUntil(() => panel.IsLive, within: 1);
    }

    /// <summary>A banner 10 wide and 2 tall whose usual place lies from 16 to 18 on a screen 20 tall; the gap is 1.</summary>
    public static TheoryData<string, Rect[], float?> Places =>
        new()
        {
            // name, what it keeps off, the banner's middle
            { "nothing in the way", [new(-10, 19, 20, 1)], 17 },
            { "below a part in the way", [new(-2, 15, 4, 3)], 13 },
            { "below the lower of two", [new(-6, 15, 2, 3), new(3, 9, 2, 7)], 7 },
            { "beside a part, clear", [new(6, 10, 2, 10)], 17 },
            // Right under the first, it would touch the second, so it goes under the second.
            { "between two too close", [new(-2, 15, 4, 3), new(-6, 11, 2, 1)], 9 },
            { "no room", [new(-10, 2, 20, 17)], null },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheBannerRestsBelowWhatItKeepsOff(string name, Rect[] keptOff, float? middle)
    {
        var usual = new Rect(-5, 16, 10, 2);
        Assert.Equal(
            (name, middle),
            (name, BannerPlacement.Rest(usual, keptOff, new(-10, 0, 20, 20), gap: 1))
        );
    }

    /// <summary>
    /// Before a battle of each grid's size and in the garden, the banner covers no part of the screen that a player
    /// reads or taps, nor a fighter of either formation from its feet to its head. Where the formation leaves it no
    /// room, it waits until the fight begins.
    /// </summary>
    [Theory]
    [InlineData("Garden", 7, true)]
    [InlineData("Formation", 3, false)]
    [InlineData("Formation", 41, true)]
    public void TheQuestBannerCoversNothingOfTheScreen(string screen, int level, bool hasRoom)
    {
        const float Head = 1.6f;
        using var game = GameDriver.AtLevel(level);
        if (screen == "Formation")
            game.OpenLevel();
        game.Run(0.5f);
        var banner = ShowFinishedEffectComponent.Instance;
        banner.ShowEffect("完成主线：通过第1关");

        var panel = banner.mText.Node.Parent!;
        var shown = false;
        for (var seconds = 0f; seconds < 2; seconds += GameDriver.FrameTime)
        {
            game.Step();
            if (Math.Abs(seconds - 1) < GameDriver.FrameTime / 2 && hasRoom)
                game.Picture($"BannerOver{screen}{level}");
            if (!panel.IsLive || panel.Opacity == 0)
                continue;
            shown = true;
            var rect = panel.WorldRect;
            foreach (var area in HudArea.Live)
                Assert.False(
                    rect.Overlaps(area.ScreenRect(Camera.Main!)),
                    $"{screen}: over {area.Node.Name} at {area.ScreenRect(Camera.Main!)}"
                );
            if (screen != "Formation")
                continue;
            foreach (var unit in game.Battle.Units)
            {
                var (feet, head) = (
                    Camera.Main!.WorldToScreen(unit.mPos),
                    Camera.Main.WorldToScreen(unit.mPos + new Vector3(0, Head, 0))
                );
                Assert.False(
                    rect.Overlaps(Rect.Between(feet, head)),
                    $"{screen}: over a fighter from {feet} to {head}"
                );
            }
        }
        Assert.Equal(hasRoom, shown);
        if (hasRoom)
            return;

        game.Battle.Scene.StartFight();
        game.RunUntil(() => panel.IsLive && panel.Opacity > 0, within: 1);
        game.Run(0.5f);
        game.Picture($"BannerOver{screen}{level}");
    }

    [Fact]
    public void AskingTheTopWindowForItsPartsEachFrameAllocatesNothing()
    {
        using var game = GameDriver.AtLevel(7);
        game.OpenMap();
        game.Run(0.5f);
        Assert.NotNull(DialogManager.Instance.TopWindow?.TitleRect);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _ = (DialogManager.Instance.TopWindow!.TitleRect, DialogManager.Instance.TopWindow.Bounds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The screen rectangles of the top window's frame, ribbon and close button, once it has popped in.</summary>
    static List<Rect> ShownPartsOfTheTopWindow()
    {
        if (DialogManager.Instance.TopWindow is not { } window)
            return [];
        var dialog = window.Node.GetInParents<BaseDialog>()!.Node;
        return
        [
            .. ((IElement?[])[window.Frame, window.Ribbon, window.Close])
                .OfType<IElement>()
                .Where(part => part.Node.IsLive && !IsPopping(part.Node, dialog))
                .Select(part => part.Node.WorldRect),
        ];
    }

    /// <summary>Whether the title is still being scaled in by its window's pop-in.</summary>
    static bool IsPopping(Node title, Node dialog)
    {
        for (var node = title; node != dialog.Parent && node is not null; node = node.Parent)
        {
            if (node.LocalScale.X is not 1)
                return true;
        }
        return false;
    }
}
