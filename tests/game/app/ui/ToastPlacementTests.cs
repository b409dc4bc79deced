/*
 * Checks that toasts stay clear of what the player has to read and do not swallow taps. The tests
 * open a window, raise toasts through the tip manager or through a refused action, then step frame
 * by frame until the manager's list of toasts is empty, testing overlap in each frame. Rectangles
 * of the window's parts are measured once, before the toasts appear, so the window must have come
 * to rest by then.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class ToastPlacementTests
{
    /// <summary>
    /// Each name selects a branch of the switch in the test; Cocoon has no case of its own and is
    /// handled by the default, so a new name needs its own case or it opens the cocoon.
    /// </summary>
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
        // Gives the window time to finish opening, since the ribbon's rectangle is read once and
        // compared with every later frame.
        game.Run(0.5f);
        var ribbon = DialogManager.Instance.TopWindow?.Ribbon?.Node.WorldRect;
        Assert.NotNull(ribbon);

        foreach (var text in (string[])["广告模式：模拟", "金币不足", "奖励已经领取"])
            TipComponent.gManager.AddTip(text);
        var toasts = TipComponent.gManager.mTipTemplateObjects;
        // The newest toast is the reference: its centre must be higher after 0.4 seconds, which
        // shows that the toasts move at all.
        var rise = toasts[^1].WorldRect.Center.Y;
        game.Run(0.4f);
        game.Picture($"ToastUnder{window}");
        Assert.True(toasts[^1].WorldRect.Center.Y > rise, "The toasts rise.");
        while (toasts.Count > 0)
        {
            // A toast that has faded to zero may still lie over the title, as nobody sees it.
            Assert.DoesNotContain(
                toasts,
                toast => toast.Opacity > 0 && ribbon.Value.Overlaps(toast.WorldRect)
            );
            game.Step();
        }
    }

    /// <summary>
    /// A refusal sends the player to read a part of its window: how to get a locked mantis, or the parents' cards
    /// while the garden is full. Its toast rises and vanishes clear of that part.
    /// </summary>
    [Theory]
    [InlineData("Handbook")]
    [InlineData("Cocoon")]
    public void ARefusalsToastKeepsOffWhatItSendsThePlayerToRead(string window)
    {
        using var game = GameDriver.AtLevel(7);
        List<Rect> parts;
        if (window == "Handbook")
        {
            var dialog = game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", "Mantis3"));
            game.Run(0.5f);
            // Picks the heading by its exact text and the instructions by their first character,
            // among live labels only.
            parts = [.. TextsUnder(dialog, text => text == "获取方式" || text.StartsWith("让"))];
            game.Tap("GetMantis");
        }
        else
        {
            game.GiveEgg(0, isReady: true);
            // Fills every breeding slot first, so that the tap on BroodClick is refused and raises
            // the toast.
            while (GameFunction.BreedAreaIsHasEmptySlot())
                game.GiveMantis("Mantis1");
            game.OpenCocoon(0);
            game.Run(0.5f);
            parts =
            [
                .. ((string[])["Father", "Mother"]).Select(name =>
                    Assert.Single(game.FindAll(name)).WorldRect
                ),
            ];
            game.Tap("BroodClick");
        }
        Assert.NotEmpty(parts);

        var toasts = TipComponent.gManager.mTipTemplateObjects;
        Assert.Single(toasts);
        var seen = 0;
        while (toasts.Count > 0)
        {
            // The counter is compared before it is raised, so the picture is taken on the
            // twenty-first pass, while the toast is well under way.
            if (seen++ == 20)
                game.Picture($"RefusalToastOver{window}");
            Assert.DoesNotContain(
                toasts,
                toast => toast.Opacity > 0 && parts.Exists(part => part.Overlaps(toast.WorldRect))
            );
            game.Step();
        }
        // Without this a toast that vanished at once would pass the overlap check almost untested.
        Assert.True(seen > 60, $"the toast showed for {seen} frames only");

        static IEnumerable<Rect> TextsUnder(BaseDialog dialog, Func<string, bool> wanted) =>
            dialog
                .Node.Subtree()
                .Where(node => node.IsLive && node.Get<Label>() is { } label && wanted(label.Text))
                .Select(node => node.WorldRect);
    }

    /// <summary>A toast rising over a window's controls is only read: a tap on a tab under it still turns the page.</summary>
    [Fact]
    public void ATapUnderARisingToastReachesTheControlBeneath()
    {
        using var game = GameDriver.AtLevel(30);
        game.OpenSettled<EnvironmentalUPDialog>();
        var tab = Assert.Single(game.FindAll("fight"), node => node.IsLive).WorldRect;
        TipComponent.gManager.AddTip("升级成功");
        var toast = TipComponent.gManager.mTipTemplateObjects[^1];
        // Waits until the toast really covers the tab's centre; the check inside ends the wait if
        // the toast dies first.
        while (!toast.WorldRect.Contains(tab.Center))
        {
            Assert.True(toast.IsLive, "the toast never rose over the tab");
            game.Step();
        }

        // Taps a point and not a named control, so whatever lies on top at that point decides who
        // gets it.
        game.TapAt(tab.Center);
        Assert.Contains(StrengthType.Hp, game.All<EnvironmentalUPItem>().Select(card => card.Type));
    }
}
