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
