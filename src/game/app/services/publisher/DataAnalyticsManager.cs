/*
 * Offers static methods for what happens in the game, each building a Payload for ReportEvent,
 * which hands it to the SDK. Start-up and battle methods also tell the SDK directly of loading,
 * entering the game, level start and level end. The SDK is looked up afresh at each use; while
 * none exists, direct calls are skipped and an event is lost with a logged error, not queued.
 */
using System.Globalization;

namespace Mantis.Game;

/// <summary>The steps of start-up, as analytics numbers them.</summary>
public enum DataGameInitSetp
{
    /// <summary>
    /// The numbers go out as initid, so they must not shift. A new step also needs a case in
    /// NameOf, or its name is sent as empty text.
    /// </summary>
    Open = 1,
    InitTime = 2,
    LoadData = 3,
    LoadRes = 4,
    LoadSaveData = 5,
    EnterMain = 6,
}

/// <summary>Builds every analytics event. Names, keys and their order are the publisher's contract.</summary>
public sealed partial class DataAnalyticsManager
{
    const int GuideIdsPerGroup = 1000;

    public static DataAnalyticsManager Instance => Globals.Get<DataAnalyticsManager>();

    static SDKManager? Sdk => Globals.Find<SDKManager>();

    public void Init() { }

    public static void OnGameInit(DataGameInitSetp setp)
    {
        // Only the first and last steps have a direct SDK call; they send the event below as well,
        // like the steps between them.
        if (setp == DataGameInitSetp.Open)
            Sdk?.OnGameLoadingShow();
        else if (setp == DataGameInitSetp.EnterMain)
            Sdk?.OnGameAppShow();
        ReportEvent(
            "mavelo_game_init",
            new()
            {
                ["initid"] = (int)setp,
                ["initname"] = NameOf(setp),
                ["network"] = NameOf(Globals.Find<IPublisherSdk>()?.Network),
            }
        );
    }

    /// <summary>
    /// Group 2 with index 15 gives 2015. An index of 1000 or more runs into the next group: 1 with
    /// 1000 gives 2000, the same as 2 with 0.
    /// </summary>
    public static void OnGuideEvent(int groupId, int index, string desc) =>
        ReportEvent(
            "mavelo_game_guide",
            new() { ["guideid"] = groupId * GuideIdsPerGroup + index, ["guidedesc"] = desc }
        );

    public static void TaskMainThread(string? taskId, string taskName) =>
        ReportTask("主线任务", taskId, taskName);

    public static void TaskDaliy(string taskId, string taskName) => ReportTask("每日任务", taskId, taskName);

    public static void Upgrade(string type, int level) =>
        ReportEvent("custom_event_upgrade", new() { ["type"] = type, ["level"] = level });

    public static void StartBattle(int levelId, long curPower)
    {
        ReportEvent("custom_event_start_battle", new() { ["levelid"] = levelId, ["curPower"] = curPower });
        // The invariant culture keeps the text of the level id the same whatever the device's
        // language.
        Sdk?.OnGameLevelStart(levelId.ToString(CultureInfo.InvariantCulture));
    }

    public static void EndBattle(int levelId, long curPower, bool isWin)
    {
        ReportEvent(
            "custom_event_end_battle",
            new()
            {
                ["levelid"] = levelId,
                ["curPower"] = curPower,
                ["win"] = isWin ? "胜利" : "失败",
            }
        );
        var level = levelId.ToString(CultureInfo.InvariantCulture);
        // The direct calls get the power as an int, so a larger value is capped: 3,000,000,000
        // goes as 2,147,483,647, while the event above carries it whole.
        if (isWin)
            Sdk?.OnGameLevelFinished(level, int.CreateSaturating(curPower));
        else
            Sdk?.OnGameLevelFail(level, int.CreateSaturating(curPower));
    }

    public static void TrainEvent(string eventId, bool selectedTrue) =>
        ReportEvent(
            "custom_event_train_event",
            new() { ["eventid"] = eventId, ["selected"] = selectedTrue ? "是" : "否" }
        );

    public static void BreederFinished(
        string parenttype1,
        string parenttype2,
        float parentzizhi1,
        float parentzizhi2,
        string childtype,
        float childzizhi
    ) =>
        ReportEvent(
            "custom_event_breeder_finished",
            new()
            {
                ["parenttype1"] = parenttype1,
                ["parenttype2"] = parenttype2,
                ["parentzizhi1"] = parentzizhi1,
                ["parentzizhi2"] = parentzizhi2,
                ["childtype"] = childtype,
                ["childzizhi"] = childzizhi,
            }
        );

    public static void SampleCollectionFinished(string type, int finishedCount) =>
        ReportEvent(
            "custom_event_sample_collection",
            new() { ["type"] = type, ["finishedCount"] = finishedCount }
        );

    /// <summary>
    /// A null task id is sent as empty text, so the key still has a value, and the result is 1 for
    /// main and daily tasks alike.
    /// </summary>
    static void ReportTask(string kind, string? taskId, string taskName) =>
        ReportEvent(
            "mavelo_game_task",
            new()
            {
                ["tasktype"] = kind,
                ["taskid"] = taskId ?? "",
                ["taskname"] = taskName,
                ["result"] = 1,
            }
        );

    static void ReportEvent(string eventName, Payload data)
    {
        if (Sdk is { } sdk)
            sdk.ReportEvent(eventName, data);
        else
            Log.Error("数据接口未初始化");
    }

    static string NameOf(DataGameInitSetp setp) =>
        setp switch
        {
            DataGameInitSetp.Open => "打开App",
            DataGameInitSetp.InitTime => "初始化时间",
            DataGameInitSetp.LoadData => "加载配置文件",
            DataGameInitSetp.LoadRes => "加载资源",
            DataGameInitSetp.LoadSaveData => "加载用户存档",
            DataGameInitSetp.EnterMain => "进入主界面",
            _ => "",
        };

    /// <summary>
    /// Null, as when no publisher SDK is registered, gives empty text just as an unlisted kind
    /// does, so the start-up event is still sent.
    /// </summary>
    static string NameOf(NetworkKind? network) =>
        network switch
        {
            NetworkKind.None => "无网络",
            NetworkKind.Carrier => "移动网络",
            NetworkKind.Local => "WiFi",
            _ => "",
        };
}
