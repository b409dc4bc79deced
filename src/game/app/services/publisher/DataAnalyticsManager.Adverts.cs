/*
 * Builds the analytics events for rewarded videos, from the request to the end of showing. Events
 * tied to a place in the game go through ReportPlacement, which adds the position and its type.
 * They and the others end in ReportAdvert, which puts in the advert type and id first and sends
 * the event.
 */
using System.Globalization;

namespace Mantis.Game;

partial class DataAnalyticsManager
{
    const string MultipliedReward = "多倍奖励";
    const string DeepEventKey = "growth_deepevent";

    // The publisher numbers these purposes from 1.
    static readonly string[] sAdvertPurposes =
    [
        "抽奖",
        "复活",
        MultipliedReward,
        "体力获取",
        "解锁物品",
        "解锁关卡",
        "加速",
        "升级物品",
        "跳过",
        "保留进度",
        "每日任务",
        "分享",
    ];

    public static void OnRewardVideoRequest() => ReportAdvert("mavelo_game_request");

    public static void OnRewardVideoSend(string errCode, bool isSuccess) =>
        ReportAdvert("mavelo_game_send", ("ad_code", errCode), ("result", isSuccess ? "成功" : "失败"));

    public static void OnRewardVideoButtonShow(string adPosition) =>
        ReportPlacement("mavelo_game_button_show", adPosition);

    public static void OnRewardVideoButtonClick(string adPosition) =>
        ReportPlacement("mavelo_game_button_click", adPosition, (DeepEventKey, 1));

    public static void OnRewardVideoShow(string adPosition) =>
        ReportPlacement(
            "mavelo_game_show",
            adPosition,
            ("rit_scene", "0"),
            ("rit_scene_describe", GetRitSceneDescribe(GetPositionType(adPosition))),
            (DeepEventKey, 1)
        );

    public static void OnRewardVideoShowEnd(string adPosition, AdCloseType closeType)
    {
        // Only LOAD_FAILED and CLOSE have texts of their own; any other close type is reported as
        // a success.
        var result = closeType switch
        {
            AdCloseType.LOAD_FAILED => "失败",
            AdCloseType.CLOSE => "跳过",
            _ => "成功",
        };
        ReportPlacement("mavelo_game_show_end", adPosition, ("result", result), (DeepEventKey, 1));
    }

    /// <summary>
    /// Gives the same purpose whatever the position, so OnRewardVideoShow sends "3" as its scene
    /// description.
    /// </summary>
    internal static string GetPositionType(string adPosition) => MultipliedReward;

    /// <summary>
    /// The number is the place in sAdvertPurposes plus one: 复活 at index 1 gives "2". An unknown
    /// purpose falls back to MultipliedReward, which must stay in the table or the recursion would
    /// not end.
    /// </summary>
    internal static string GetRitSceneDescribe(string adPositionType) =>
        sAdvertPurposes.IndexOf(adPositionType) is >= 0 and var index
            ? (index + 1).ToString(CultureInfo.InvariantCulture)
            : GetRitSceneDescribe(MultipliedReward);

    static void ReportPlacement(string eventName, string adPosition, params (string, object)[] fields) =>
        ReportAdvert(
            eventName,
            [("ad_position", adPosition), ("ad_position_type", GetPositionType(adPosition)), .. fields]
        );

    static void ReportAdvert(string eventName, params (string, object)[] fields)
    {
        var data = new Payload { ["ad_type"] = "激励视频", ["rit_id"] = GameSettings.Instance.AdId_Android };
        // The caller's fields are added after ad_type and rit_id, in the order in which they were
        // passed.
        foreach (var (key, value) in fields)
            data.Add(key, value);
        ReportEvent(eventName, data);
    }
}
