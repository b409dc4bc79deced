using Mantis.Game;

namespace Mantis.Tests;

public sealed class ToastPlacementTests
{
    public static TheoryData<string> Windows => ["Map", "Handbook", "Cocoon", "Team", "Statue"];

    [Theory]
    [MemberData(nameof(Windows))]
    public void ToastsRiseAndVanishWithoutCrossingTheTopWindowsTitle(string window)
    {
        using var game = GameDriver.AtLevel(7);
        switch (window)
        {
            case "Map":
                game.OpenMap();
                break;
            case "Handbook":
                game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", "Mantis1"));
                break;
            case "Team":
                game.OpenLevel();
                game.OpenTeamSelection();
                break;
            case "Statue":
                game.Open<ObtainStatueDialog>(("propID", "Shard_7_2"));
                break;
            default:
                game.GiveEgg(0, isReady: true);
                game.OpenCocoon(0);
                break;
        }
        game.Run(0.5f);
        var ribbon = DialogManager.Instance.TopWindow?.Ribbon?.Node.WorldRect;
        Assert.NotNull(ribbon);

        foreach (var text in (string[])["广告模式：模拟", "金币不足", "奖励已经领取"])
            TipComponent.gManager.AddTip(text);
        var toasts = TipComponent.gManager.mTipTemplateObjects;
        var rise = toasts[^1].WorldRect.Center.Y;
        game.Run(0.4f);
        game.Picture($"ToastUnder{window}");
        Assert.True(toasts[^1].WorldRect.Center.Y > rise, "The toasts rise.");
        while (toasts.Count > 0)
        {
            Assert.DoesNotContain(
                toasts,
                toast => toast.Opacity > 0 && ribbon.Value.Overlaps(toast.WorldRect)
            );
            game.Step();
        }
    }
}
