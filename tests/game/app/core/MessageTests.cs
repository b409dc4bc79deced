/*
 * Checks the order and reach of message delivery. Listeners add their word to mHeard, so its text
 * shows who heard what and in which order.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class MessageTests : ServiceTest
{
    string mHeard = "";

    static MessageManager Bus => MessageManager.Instance;

    [Fact]
    public void EachListenerHearsOnceInOrderThoughOneThrows()
    {
        var a = Saying("a");
        // The same listener added twice hears once, while its equal copy, a separate object, hears
        // too: hence "aca". The one that throws is logged, and those after it still hear.
        foreach (
            var listener in new[] { a, a, new(() => throw new IOException("boom")), Saying("c"), a with { } }
        )
            Bus.AddListener("route", listener);

        Bus.EmitMessage("route");
        Bus.EmitMessage("nobody listens");

        Assert.Equal("aca", mHeard);
        Assert.Contains("boom", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void LeavingEveryRouteDuringADeliverySkipsNobody()
    {
        var leaver = Saying("a");
        Bus.AddListener("one", leaver);
        Bus.AddListener("two", leaver);
        // The second listener removes the first in mid-delivery, and "b" must still be reached.
        // After that "two" has nobody left and "one" adds only another "b".
        Listen("one", () => Bus.RemoveListenerAll(leaver));
        Bus.AddListener("one", Saying("b"));

        Bus.EmitMessage("one");
        Bus.EmitMessage("two");
        Bus.EmitMessage("one");

        Assert.Equal("abb", mHeard);
    }

    [Fact]
    public void FocusAndQuittingBecomeMessagesInEveryScene()
    {
        Add<CommonEvent>();
        // The component was added to the scene before this one, so its messages must outlast the
        // switch.
        Stage.LoadScene(new("Next", () => []));
        Bus.AddListener(CommonEventType.COMMON_EVENT_TYPE_GAME_HIDE, Saying("hide "));
        Bus.AddListener(CommonEventType.COMMON_EVENT_TYPE_GAME_SHOW, Saying("show "));
        Bus.AddListener(CommonEventType.COMMON_EVENT_TYPE_GAME_QUIT, Saying("quit"));

        Stage.SetFocus(false);
        Stage.SetFocus(true);
        Stage.Quit();

        Assert.Equal("hide show quit", mHeard);
    }

    Listener Saying(string word) => new(() => mHeard += word);
}
