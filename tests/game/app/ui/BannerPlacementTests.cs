using Mantis.Game;

namespace Mantis.Tests;

public sealed class BannerPlacementTests
{
    public static TheoryData<string, bool> Windows =>
        new()
        {
            { "Map", false },
            { "Map", true },
            { "Handbook", false },
            { "Handbook", true },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheQuestBannerNeverCoversTheTopWindowsTitle(string window, bool opensDuringTheBanner)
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
            if (!panel.IsLive)
                continue;
            shown = true;
            var ribbons = game.FindAll("Title")
                .Where(title =>
                    title.IsUnder(game.Dialogs[^1].Node) && !IsPopping(title, game.Dialogs[^1].Node)
                )
                .Select(title => title.Parent!.WorldRect)
                .ToList();
            Assert.NotEmpty(ribbons);
            Assert.DoesNotContain(ribbons, ribbon => ribbon.Overlaps(panel.WorldRect));
        }
        Assert.True(shown, "The banner shows.");
    }

    [Fact]
    public void FindingTheTopWindowsTitleEachFrameAllocatesNothing()
    {
        using var game = GameDriver.AtLevel(7);
        game.OpenMap();
        game.Run(0.5f);
        var layer = ShowFinishedEffectComponent.Instance.mText.Node.Parent!.Parent!;
        Assert.NotNull(TopWindow.TitleBand(layer));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            TopWindow.TitleBand(layer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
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
