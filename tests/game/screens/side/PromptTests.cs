/*
 * Tests the prompts that offer something or ask the player for something: the gold shortage offer,
 * the crazy mutation advert, the feedback form and the rating prompt. The game runs on level 5
 * against a local web server, which the test answers by hand, so each reply and its moment are
 * under the test's control. The constructor must answer the configuration request made at start-up
 * before a test can deal with posts of its own. Toasts are the main evidence, and tests call
 * TakeToasts before a step to drop earlier ones.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class PromptTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the server's address is ready when
    /// the game's settings are filled in.
    /// </summary>
    readonly WebServer mServer = new();
    readonly GameDriver mGame;

    public PromptTests()
    {
        mGame = GameDriver.AtLevel(
            5,
            new()
            {
                Settings = settings => (settings.NetEnable, settings.HttpUrl) = (true, mServer.Url),
                Tables = () => TestTables.SetConfig(("ADGoldInadequateCount", 3), ("ADGoldInadequate", 2)),
            }
        );
        // The remote configuration asked for at start-up, which would otherwise time out on the test's clock.
        Assert.Contains("loadConfig", mServer.Answer("""{"code":0,"config":{}}""").Head);
        // Gives the game time to take in the configuration before a test starts.
        mGame.Run(0.5f);
    }

    /// <summary>
    /// The game goes first, so that the server outlives its client.
    /// </summary>
    public void Dispose()
    {
        mGame.Dispose();
        mServer.Dispose();
    }

    [Fact]
    public void AShortageOfferPaysOnceAnAdvertIsWatchedAndClosesButRefusesPastTheDailyCap()
    {
        // Two of the day's three offers are used up, leaving one that pays and then one that is
        // refused.
        mGame.Record.mGoldEnoughAdsTimes = 2;
        // Giving the negative of the balance empties it, so later the balance must equal the
        // reward exactly.
        mGame.Give("Gold", -mGame.Props("Gold"));
        Assert.False(ApiHelper.PropsIsEnough("Gold", -10, true));
        mGame.Settle();
        var dialog = mGame.Dialog<PropNoEnoughDialog>();
        var reward = GameFunction.GetGoldNotEnoughReward().Single().count;
        // Superset checks that these texts are among those shown; the dialog may show others too.
        Assert.Superset(
            new HashSet<string> { "2/3", $"{reward}", "金币不足" },
            mGame.Texts(dialog).ToHashSet()
        );
        mGame.Picture(nameof(PropNoEnoughDialog));

        List<string> heard = [];
        // One listener serves both messages, so the list records their order as well: the gold
        // message comes first, and each arrives once.
        var listener = new Listener(heard.Add);
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_BREEDGOLD, listener);
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, listener);
        mGame.Tap("GetReward");
        Assert.Equal(reward, mGame.Props("Gold"));
        Assert.Equal(
            [Constant.MSG_NOTIFY_REFRESH_BREEDGOLD, Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP],
            heard
        );
        Assert.False(mGame.IsOpen<PropNoEnoughDialog>());
        mGame.Tap("Confirm");

        // Opened directly, because the balance is no longer empty. At 3/3 the tap brings a toast,
        // pays nothing and leaves the dialog open.
        GameFunction.OpenPropIsNotEnough("Gold");
        mGame.Settle();
        Assert.Contains("3/3", mGame.Texts(mGame.Dialog<PropNoEnoughDialog>()));
        mGame.TakeToasts();
        mGame.Tap("GetReward");
        Assert.Contains("今日次数已达上限", mGame.TakeToasts());
        Assert.Equal(reward, mGame.Props("Gold"));
        Assert.True(mGame.IsOpen<PropNoEnoughDialog>());
    }

    [Fact]
    public void CrazyMutationReadiesEveryEggAfterAnAdvertAndWorksWithoutEggsToo()
    {
        mGame.Open<CrazyMutationDialog>();
        mGame.Picture(nameof(CrazyMutationDialog));
        mGame.TakeToasts();
        mGame.Tap("Ads");
        Assert.Contains("开启饲育助手", mGame.TakeToasts());
        Assert.False(mGame.IsOpen<CrazyMutationDialog>());

        // The first pass had no waiting egg and still worked. This egg has time left, and its slot
        // in the record must read zero after the advert.
        var egg = mGame.GiveEgg(isReady: false);
        Assert.True(egg.downTime > 0);
        mGame.Open<CrazyMutationDialog>();
        mGame.Tap("Ads");
        Assert.Equal(0, mGame.Record.mMantisEggInfos[egg.slotIndex].downTime);
    }

    [Theory]
    [InlineData(0, 0, "没有在等待的卵和繁育冷却")]
    [InlineData(2, 0, "2颗卵可以孵化了")]
    [InlineData(0, 1, "1只螳螂的繁育冷却结束了")]
    [InlineData(1, 2, "1颗卵可以孵化了，2只螳螂的繁育冷却结束了")]
    public void CrazyMutationSaysWhichWaitsItEnded(int waitingEggs, int restingMantises, string said)
    {
        for (var slot = 0; slot < waitingEggs; slot++)
            mGame.GiveEgg(slot, isReady: false);
        // A ready egg is added in the next free slot and must not be counted: with two waiting
        // there are three eggs, yet the toast says 2. It also keeps the check over all eggs from
        // passing on an empty list.
        mGame.GiveEgg(waitingEggs, isReady: true);
        var resting = mGame.GardenMantises.Take(restingMantises).ToList();
        resting.ForEach(mantis => mantis.mBreedCoolDownTimer = 30);
        mGame.Open<CrazyMutationDialog>();
        mGame.TakeToasts();
        mGame.Tap("Ads");

        // The last two toasts are compared, so others may come before them, but these two must be
        // in this order.
        Assert.Equal(["开启饲育助手", said], mGame.TakeToasts().TakeLast(2));
        Assert.All(mGame.Record.mMantisEggInfos.Values, egg => Assert.Equal(0, egg.downTime));
        Assert.All(mGame.GardenMantises, mantis => Assert.Equal(0, mantis.mBreedCoolDownTimer));
        if (waitingEggs == 1)
            mGame.Picture("crazy-mutation-says-what-it-ended");
    }

    [Fact]
    public void FeedbackIsCheckedThenPostedAndOnlyAnAcceptedPostClosesTheForm()
    {
        var dialog = mGame.Open<AppraiseDialog>();
        mGame.TakeToasts();
        mGame.Tap("commit");
        // 201 characters is one over the limit; the 200 sent further down are accepted for
        // posting.
        mGame.Type("Input", new string('长', 201));
        mGame.Tap("commit");
        Assert.Equal(["请填写您的意见和建议", "字数过长，请适当精简"], mGame.TakeToasts());

        // The sentence has 18 characters and the filler 182, which makes exactly 200.
        var text = "螳螂太可爱了，希望能多一些花园装饰！" + new string('好', 182);
        Assert.Equal(200, text.Length);
        // Empties the field, so that the 201 refused characters do not count towards the new text.
        dialog.Node.GetInChildren<TextInput>()!.Text = "";
        mGame.Type("Input", text);
        mGame.Run(3);
        mGame.Picture(nameof(AppraiseDialog));
        mGame.Tap("commit");
        // Tapped again before the first post has its answer. Answer takes one post, and the
        // WasAsked check below then shows that no second one followed.
        mGame.Tap("commit");
        // Code 1 counts as a refusal and code 0 as acceptance, although both arrive as ordinary
        // answers.
        Assert.Contains("螳螂太可爱了", Answer("""{"code":1}"""));
        mGame.Await(() => mGame.Toasts.Count > 0);
        Assert.Equal(["提交失败"], mGame.TakeToasts());
        Assert.False(
            mServer.WasAsked,
            "The second tap, made while the first post was pending, posted again."
        );
        // A failed post keeps the form open and its text in place, so the player can send it again
        // without retyping. The retry below goes through at once.
        Assert.Equal(text, dialog.Node.GetInChildren<TextInput>()!.Text);

        mGame.Tap("commit");
        Answer("""{"code":0}""");
        mGame.Await(() => mGame.Toasts.Count > 0);
        mGame.RunUntil(() => !mGame.IsOpen<AppraiseDialog>(), within: 10);
        Assert.Contains("提交成功，感谢您的宝贵意见~", mGame.TakeToasts());

        // After an accepted post, 30 seconds is still too soon for another. Once 31 more have
        // passed, the same text is accepted.
        mGame.Run(30);
        var second = mGame.Open<AppraiseDialog>();
        // Typed through an input method: the word being composed shows until it is committed.
        mGame.Tap("Input");
        mGame.Stage.Input.Compose("zai ti");
        mGame.Step();
        Assert.Contains("zai ti", string.Concat(mGame.Texts(second)));
        // Ending the composition with an empty string leaves nothing of it behind, so the field
        // holds just the text typed next.
        mGame.Stage.Input.Compose("");
        mGame.Stage.Input.Type("再提一条");
        mGame.Step();
        Assert.Equal("再提一条", second.Node.GetInChildren<TextInput>()!.Text);
        mGame.Tap("commit");
        Assert.Equal(["请勿频繁提交"], mGame.TakeToasts());
        mGame.Run(31);
        mGame.Tap("commit");
        Answer("""{"code":0}""");
        mGame.Await(() => mGame.Toasts.Count > 0);
        mGame.RunUntil(() => !mGame.IsOpen<AppraiseDialog>(), within: 10);
    }

    [Fact]
    public void WithTheWebServiceOffFeedbackFailsAtOnceAndItsButtonIsGone()
    {
        GameSettings.Instance.NetEnable = false;
        mGame.Open<AppraiseDialog>();
        mGame.Type("Input", "有个问题");
        mGame.TakeToasts();
        mGame.Tap("commit");
        // Read straight after the tap with no waiting, because the failure does not depend on any
        // answer.
        Assert.Equal(["提交失败"], mGame.TakeToasts());
        Assert.True(mGame.IsOpen<AppraiseDialog>());
        // Answer waits for a post of feedback, so it is called only if the server was asked at
        // all.
        Assert.False(mServer.WasAsked && Answer("{}").Contains("有个问题"));
    }

    [Theory]
    [InlineData("too long")]
    [InlineData("redirected")]
    public void FeedbackAnsweredAtLengthOrFromElsewhereFailsAndGoesNowhereElse(string fault)
    {
        // A server on a different loopback address counts as another host, so a redirect that was
        // followed would show up here.
        using var other = new WebServer("127.0.0.2");
        mGame.Open<AppraiseDialog>();
        mGame.Type("Input", "有个问题");
        mGame.TakeToasts();
        mGame.Tap("commit");
        // Announced before the answer is sent, so that the error is expected by the time it is
        // logged.
        mGame.ExpectError(fault == "too long" ? "The answer is longer than" : "HTTP 307");
        // One byte over the limit is enough to fail. In the other case, HTTP 307 asks the client
        // to repeat the post with its body, so following it would hand the player's words to the
        // other host.
        if (fault == "too long")
            mServer.Answer(WebServiceTests.AnswerOf(NetManager.MaxAnswerBytes + 1, isJson: true));
        else
            mServer.Answer("", 307, $"Location: {other.Url}player/commitIssue\r\n");
        // Waits for either outcome, so a redirect that was followed ends in the clear message
        // below and not in a timeout.
        mGame.Await(() => mGame.Toasts.Count > 0 || other.WasAsked);
        Assert.False(other.WasAsked, "The feedback went to another host.");
        Assert.Equal(["提交失败"], mGame.TakeToasts());
        Assert.True(mGame.IsOpen<AppraiseDialog>());
    }

    [Fact]
    public void TheRatingPromptRatesOrLeadsToTheFeedbackForm()
    {
        mGame.Open<FiveStarAppraiseDialog>();
        // The prompt is marked as shown on opening, before the player chooses anything.
        Assert.True(mGame.Record.mIsShowFiveStar);
        mGame.Picture(nameof(FiveStarAppraiseDialog));
        mGame.Tap("roast");
        Assert.True(mGame.IsOpen<AppraiseDialog>());
        Assert.False(mGame.IsOpen<FiveStarAppraiseDialog>());
        mGame.Tap("Close");
        mGame.Settle();

        mGame.Open<FiveStarAppraiseDialog>();
        mGame.Tap("five");
        Assert.False(mGame.IsOpen<FiveStarAppraiseDialog>());
    }

    /// <summary>Answers the next post of feedback, and whatever else comes before it; answers its body.</summary>
    string Answer(string answer)
    {
        while (true)
        {
            // Requests that come before the feedback get the same answer and their bodies are
            // dropped. The loop ends only at a commitIssue request, so the caller must have caused
            // one.
            var (head, body) = mServer.Answer(answer);
            if (head.Contains("commitIssue"))
                return body;
        }
    }

    /// <summary>
    /// Passes on the route alone, so a test learns which messages came and in what order, but not
    /// what they carried.
    /// </summary>
    sealed class Listener(Action<string> heard) : IMessageHandler
    {
        public void MessageCallbackHandler(string route, object? msg) => heard(route);
    }
}
