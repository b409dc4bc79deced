/*
 * Turns each request to the game's web service into a static method that fills a Payload and
 * passes it, with a path, to Call. Call posts it through NetManager and settles the answer as a
 * success or a failure. Callbacks are optional, and a method returns before its answer arrives.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Mantis.Game;

/// <summary>The calls of the game's web service. An answer succeeds only with a "code" of 0.</summary>
public static class NetAPI
{
    static string DeviceId => SDKManager.Instance.GetDeviceId();

    public static void LoadConfig(Action<JsonNode?>? success = null, Action? fail = null) =>
        Call("services/loadConfig", [], answer => success?.Invoke(answer["config"]), fail);

    /// <summary>With networking off, neither callback runs.</summary>
    public static void commitIssue(string content, Action? success = null, Action? fail = null)
    {
        if (!GameSettings.Instance.NetEnable)
        {
            Log.Warning("提交失败：服务器未启用");
            return;
        }
        var body = new Payload { ["did"] = DeviceId, ["content"] = content };
        PlatformHelper.AddBuildInfo(body);
        // level and chapterId go out only when a RunningManager exists and is initialised;
        // otherwise the body lacks both keys.
        if (Globals.Find<RunningManager>() is { mIsInited: true })
        {
            body["level"] = 1;
            body["chapterId"] = 1;
        }
        Call("player/commitIssue", body, _ => success?.Invoke(), fail);
    }

    /// <param name="success">Receives the type of the reward.</param>
    public static void Lottery(int lotteryCount, Action<int>? success = null, Action? fail = null) =>
        Call(
            "services/lottery",
            new() { ["did"] = DeviceId, ["lotteryCount"] = lotteryCount },
            answer => success?.Invoke(ToInt(answer["rewardType"]) ?? 0),
            fail
        );

    public static void CommitAddress(
        string name,
        string phone,
        string qqNum,
        string address,
        Action? success = null,
        Action? fail = null
    )
    {
        var body = new Payload
        {
            ["did"] = DeviceId,
            ["name"] = name,
            ["phone"] = phone,
            ["qq"] = qqNum,
            ["address"] = address,
        };
        Call("services/commitAddress", body, _ => success?.Invoke(), fail);
    }

    static void Call(string path, Payload body, Action<JsonObject> success, Action? fail)
    {
        // The two texts are joined as they stand, with no separator put between them.
        NetManager.Instance.Post(GameSettings.Instance.HttpUrl + path, body, OnAnswer, OnError);

        void OnAnswer(JsonObject? answer)
        {
            // A code that is absent or unreadable makes ToInt give null, which does not equal 0,
            // so it counts as a failure.
            if (answer is not null && ToInt(answer["code"]) == 0)
                success(answer);
            else
                fail?.Invoke();
        }

        void OnError(string error)
        {
            Log.Warning(error);
            fail?.Invoke();
        }
    }

    /// <summary>
    /// Works on the node's text, so the number 0 and the string "0" both give 0. The float style
    /// also admits "2.0" as 2, while "2.5", an out-of-range number or a missing node gives null.
    /// </summary>
    static int? ToInt(JsonNode? value) =>
        int.TryParse(value?.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
