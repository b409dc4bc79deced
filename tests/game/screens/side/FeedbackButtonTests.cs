/*
 * Checks that the title screen hides its feedback button while the web service is off, and that
 * the button opens a dialog while it is on.
 */
namespace Mantis.Tests;

public sealed class FeedbackButtonTests
{
    [Fact]
    public void TheLoadingScreenOffersFeedbackOnlyWhileTheWebServiceIsOn()
    {
        // The offline game is disposed before the online one starts.
        using (var offline = GameDriver.AtTitle(new() { Settings = settings => settings.NetEnable = false }))
            Assert.False(offline.IsShown("questionTip"));

        using var server = new WebServer();
        using var online = GameDriver.AtTitle(
            new() { Settings = settings => (settings.NetEnable, settings.HttpUrl) = (true, server.Url) }
        );
        server.Answer("""{"code":0,"config":{}}""");
        online.Tap("questionTip");
        Assert.True(online.IsOpen<Mantis.Game.AppraiseDialog>());
    }
}
