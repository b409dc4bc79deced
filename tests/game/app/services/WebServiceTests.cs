/*
 * Checks NetAPI, NetManager and NetConfigManager over real HTTP against a local WebServer. A test
 * starts a request, lets mServer.Answer take it and reply, and then reads the outcome through
 * OnlyResult, which also proves that a single callback came. The callbacks write into mResults,
 * where "failed" marks the failure path. Configuration tests go through StartConfig and
 * AnswerConfig instead and wait for log lines.
 */
using System.Text.Json.Nodes;
using Mantis.Game;

namespace Mantis.Tests;

public class WebServiceTests : ServiceTest
{
    const int LongestLogLine = 1000;

    readonly WebServer mServer = new();
    readonly List<string> mResults = [];

    public WebServiceTests()
    {
        (Settings.NetEnable, Settings.HttpUrl) = (true, mServer.Url);
        // The stored id is what requests send as "did", so bodies can be compared exactly.
        PrefsEx.SetString(Constant.KEY_FAKE_DEVICE_ID, "me");
        Add<SDKManager>();
        Add<NetManager>();
    }

    public override void Dispose()
    {
        mServer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AnAddressIsPostedAsJsonAndKeptOutOfTheLog()
    {
        NetAPI.CommitAddress("张三", "555-0100", "42", "花园路", () => mResults.Add("done"), Fail);
        var (head, body) = mServer.Answer("""{"code":0}""");

        Assert.Equal("done", OnlyResult());
        Assert.StartsWith("POST /services/commitAddress ", head);
        Assert.Contains("Content-Type: application/json;charset=utf-8", head);
        Assert.Equal("""{"did":"me","name":"张三","phone":"555-0100","qq":"42","address":"花园路"}""", body);
        // Only the field names may be logged, because the values are personal data.
        Assert.Equal(["请求的数据：did,name,phone,qq,address"], Logged.Starting("请求的数据："));
        Assert.DoesNotContain(Logged.All, line => line.Contains("555-0100"));
    }

    /// <summary>
    /// Success needs status 200 and one code of 0, as a number or as text; a missing rewardType
    /// then counts as 0. A leading byte order mark is accepted, whereas a doubled code is refused
    /// even if the last one is 0.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"rewardType":3}""", 200, "3")]
    [InlineData("""{"code":"0"}""", 200, "0")]
    [InlineData("\uFEFF{\"code\":0,\"rewardType\":2}", 200, "2")]
    [InlineData("""{"code":0}""", 500, "failed")]
    [InlineData("""{"code":1}""", 200, "failed")]
    [InlineData("""{"code":null}""", 200, "failed")]
    [InlineData("""{"code":1,"code":0}""", 200, "failed")]
    [InlineData("""{"code":"\ud800"}""", 200, "failed")]
    [InlineData("{}", 200, "failed")]
    [InlineData("[0]", 200, "failed")]
    [InlineData("", 200, "failed")]
    [InlineData("<html>", 200, "failed")]
    [InlineData("not even HTTP\r\n", null, "failed")]
    public void EveryAnswerEndsInExactlyOneCallback(string answer, int? status, string expected)
    {
        DrawLottery();
        mServer.Answer(answer, status);
        Assert.Equal(expected, OnlyResult());
    }

    /// <summary>
    /// An answer of exactly the limit passes and one more byte fails. The rows without a length
    /// show that the limit also holds when the size is not announced, and 20 &lt;&lt; 20 adds 20
    /// MiB.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "3")]
    [InlineData(0, true, false, "3")]
    [InlineData(1, true, true, "failed")]
    [InlineData(1, true, false, "failed")]
    [InlineData(1, false, true, "failed")]
    [InlineData(20 << 20, true, true, "failed")]
    [InlineData(20 << 20, true, false, "failed")]
    public void AnAnswerIsReadUpToItsLimitAndNeverLoggedWhole(
        int bytesOver,
        bool isJson,
        bool hasLength,
        string expected
    )
    {
        DrawLottery();
        mServer.Answer(AnswerOf(NetManager.MaxAnswerBytes + bytesOver, isJson), hasLength: hasLength);
        Assert.Equal(expected, OnlyResult());
        Assert.Equal(
            bytesOver > 0,
            Logged.Errors.Any(line =>
                line.StartsWith($"The answer is longer than {NetManager.MaxAnswerBytes} bytes.")
            )
        );
        Assert.True(Logged.All.Max(line => line.Length) < LongestLogLine, "A log line holds the answer.");
    }

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void ARedirectFailsAndTheOtherHostHearsNothing(int status)
    {
        // A second loopback address makes this another host on the same machine.
        using var other = new WebServer("127.0.0.2");
        DrawLottery();
        mServer.Answer("", status, $"Location: {other.Url}services/lottery\r\n");
        // Waits for either outcome, so a followed redirect fails the next check instead of running
        // into the wait.
        Await(() => mResults.Count > 0 || other.WasAsked);
        Assert.False(other.WasAsked);
        Assert.Equal("failed", OnlyResult());
    }

    [Fact]
    public void ASlowServerIsWaitedForAndASilentOneForTenSeconds()
    {
        DrawLottery();
        Run(9.5f);
        mServer.Answer("""{"code":0,"rewardType":1}""");
        Assert.Equal("1", OnlyResult());

        // OnlyResult accepts a single entry, so the first outcome has to go.
        mResults.Clear();
        DrawLottery();
        Run(10);
        Assert.Equal("failed", OnlyResult());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedOrMissingAddressFailsInALaterFrame(bool hasAddress)
    {
        // Nothing listens on the address any more. Dispose runs once more after the test, so the
        // server must bear a second call.
        mServer.Dispose();
        Settings.HttpUrl = hasAddress ? mServer.Url : "";
        DrawLottery();
        // The failure must not come from inside the call itself, before the caller has gone on.
        Assert.Empty(mResults);
        Assert.Equal("failed", OnlyResult());
    }

    [Fact]
    public void FeedbackIsSentOnlyWithNetworkingOn()
    {
        Settings.NetEnable = false;
        // Both callbacks would add "failed", so the single "done" at the end proves that neither
        // was called.
        NetAPI.commitIssue("dropped", Fail, Fail);
        Assert.Equal(["提交失败：服务器未启用"], Logged.Warnings);

        Settings.NetEnable = true;
        NetAPI.commitIssue("好玩", () => mResults.Add("done"));
        var body = JsonNode.Parse(mServer.Answer("""{"code":0}""").Body)!.AsObject();
        Assert.Equal(
            ["did", "content", "version", "platform", "deviceKind"],
            body.Select(field => field.Key)
        );
        Assert.Equal("好玩", (string?)body["content"]);
        Assert.Equal("done", OnlyResult());
    }

    [Fact]
    public void FeedbackFromARunningGameAlsoNamesALevel()
    {
        Add<RunningManager>().Init();
        NetAPI.commitIssue("好玩");
        // The two fields follow the five that are sent without a running game.
        Assert.EndsWith("\"level\":1,\"chapterId\":1}", mServer.Answer("").Body);
    }

    [Fact]
    public void AGetTakesAnyJsonValue()
    {
        // Unlike the calls of NetAPI, a plain Get looks for no code, so a bare array arrives as it
        // is.
        NetManager.Instance.Get(mServer.Url, value => mResults.Add(value!.ToJsonString()));
        Assert.StartsWith("GET / ", mServer.Answer("[1,2]").Head);
        Assert.Equal("[1,2]", OnlyResult());
    }

    [Theory]
    [InlineData(1, "<html>", "123")]
    [InlineData(3, "<html>", "own number")]
    [InlineData(3, "too long", "own number")]
    public void TheConfigurationIsAskedForThreeTimesAtMost(int failures, string badAnswer, string number)
    {
        (Settings.QQNum, Settings.QQKey_Android) = ("own number", "own key");
        var config = StartConfig();
        // The answer that is too long names the group 999, so accepting it would show in the
        // number.
        var answer =
            badAnswer == "too long" ? AnswerOf(NetManager.MaxAnswerBytes + 1, isJson: true) : badAnswer;
        for (var failure = 1; failure <= failures; failure++)
        {
            Assert.Equal("{}", mServer.Answer(answer).Body);
            // The two log texts differ in their colon: the full-width one reports a result, the
            // plain one counts the requests.
            Await(() => Logged.Starting("加载服务器配置：失败").Count == failure);
            // A step of zero seconds runs a frame without using up the second before the next
            // request, which is then checked at its half.
            Stage.Step(0);
            Run(0.5f);
            Assert.Equal(failure, Logged.Starting("加载服务器配置:").Count);
            Run(0.5f);
        }
        if (failures < 3)
            AnswerConfig("""{"androidQQNum":123}""");
        Run(5);

        // One failure makes two requests, and three failures make three, after which the game
        // keeps its own number. The key stays its own in both cases, since no accepted answer
        // names one.
        Assert.Equal(Math.Min(failures + 1, 3), Logged.Starting("加载服务器配置:").Count);
        Assert.Equal((number, "own key"), (config.GetQQNum(), config.GetQQKey()));
    }

    /// <summary>
    /// The switch must be the text "true", not the JSON value. The end day 18 is still open and 17
    /// is not, while a start on 19 is too late. Incomplete or impossible dates close the lottery
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("""{"lotteryEnable":"true"}""", true)]
    [InlineData("""{"lotteryEnable":true}""", false)]
    [InlineData("""{"lotteryEnable":"true","lotteryEndTime":"2023-6-18"}""", true)]
    [InlineData("""{"lotteryEnable":"true","lotteryEndTime":"2023-6-17"}""", false)]
    [InlineData("""{"lotteryEnable":"true","lotteryStartTime":"2023-6-19"}""", false)]
    [InlineData("""{"lotteryEnable":"true","lotteryStartTime":"2023-6"}""", false)]
    [InlineData("""{"lotteryEnable":"true","lotteryStartTime":"2023-2-30"}""", false)]
    [InlineData("[]", false)]
    public void TheLotteryIsOpenOnlyWithinItsDays(string answer, bool isOpen)
    {
        Settings.LotteryEnable = true;
        var config = StartConfig();
        AnswerConfig(answer);

        Assert.Equal(isOpen, config.mIsLotteryActiveOpen);
        Assert.Empty(Logged.Errors);
        if (isOpen)
            Assert.StartsWith("2023年06月16日-2023年06月", config.GetLotteryActiveTime());
    }

    NetConfigManager StartConfig()
    {
        // The world time is added first, since the lottery days are compared with the current
        // date.
        Add<WorldTimeManager>();
        var config = Add<NetConfigManager>();
        config.Init();
        return config;
    }

    void AnswerConfig(string config)
    {
        mServer.Answer($$"""{"code":0,"config":{{config}}}""");
        Await(() => Logged.All.Contains("加载服务器配置：成功"));
        // One more frame lets the game take over the configuration after the success line appears.
        Stage.Step(0);
    }

    /// <summary>A successful answer of a given length in bytes, or text of that length that is not JSON.</summary>
    /// <remarks>The successful one names a chat group, and the reward type 3.</remarks>
    internal static string AnswerOf(int length, bool isJson)
    {
        // The text is plain ASCII, so characters equal bytes. The last 2 in the sum are the
        // closing quote and brace; a length too short for both parts would throw.
        const string Head = """{"code":0,"rewardType":3,"config":{"androidQQNum":"999"},"padding":" """;
        return isJson ? Head + new string('x', length - Head.Length - 2) + "\"}" : new string('<', length);
    }

    void DrawLottery() => NetAPI.Lottery(1, reward => mResults.Add($"{reward}"), Fail);

    void Fail() => mResults.Add("failed");

    string OnlyResult()
    {
        Await(() => mResults.Count > 0);
        // Another second gives a wrong second callback the time to appear before the single one is
        // checked.
        Run(1);
        return Assert.Single(mResults);
    }
}
