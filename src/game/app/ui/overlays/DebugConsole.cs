/*
 * Collects log messages and shows them in a scrolling window on the debug canvas. Remember only
 * queues a message, on whichever thread wrote it; Update later empties the queue and builds the
 * labels, so the node tree is not touched from the log's callback. Errors that arrive while the
 * window is closed light a dot on the button, which Open clears.
 */
using System.Collections.Concurrent;

namespace Mantis.Game;

/// <summary>The latest log lines, behind a small button at the screen's edge.</summary>
public sealed class DebugConsole : Behaviour
{
    const int KeptLines = 100;
    const int LongestLine = 400;

    readonly ConcurrentQueue<(LogLevel Level, string Message)> mUnshown = [];
    LayoutGroup mLines = null!;
    ScrollView mScroll = null!;
    Node mWindow = null!;
    Image mErrorDot = null!;

    public static void Launch() => Stage.Current.Persistent.Add(new DebugConsole());

    /// <summary>
    /// The order of the arguments matters: the scroll view comes before the clear button, so mLines
    /// is already set when DestroyChildren is bound to its node. The closing lambda reads mWindow
    /// only when clicked, by which time it is assigned.
    /// </summary>
    protected override Node Layout() =>
        Canvas
            .OnScreen(
                UiLayer.Debug,
                Ui.Button("DebugConsoleOpen", "日志", Open, ButtonStyle.Blue)
                    .Small()
                    .Sized(130, 76)
                    .Pinned(Anchor.Left, 6, -200)
                    .With(mErrorDot = Ui.RedDot()),
                mWindow = Ui.Window(
                        "调试日志",
                        Theme.WindowWidth,
                        1400,
                        () => mWindow.Active = false,
                        mScroll = Ui.Scroll(900, 1230, mLines = Ui.Column(8)).Pinned(Anchor.Top, 0, -20),
                        Ui.Button("DebugConsoleClear", "清空", mLines.Node.DestroyChildren, ButtonStyle.Red)
                            .Pinned(Anchor.Bottom, 0, 20)
                    )
                    .Hidden()
            )
            .Node;

    /// <summary>
    /// Paired with the removal in OnDestroy; without that, the event would go on holding and
    /// calling a destroyed console.
    /// </summary>
    protected override void Awake() => EngineLog.Written += Remember;

    protected override void OnDestroy() => EngineLog.Written -= Remember;

    protected override void Update()
    {
        // Markup is stripped before AddLine shortens the message, so the cut cannot split a tag.
        while (mUnshown.TryDequeue(out var entry))
            AddLine(entry.Level, RichText.Strip(entry.Message));
        for (var i = 0; i < mLines.Node.Children.Count - KeptLines; i++)
            mLines.Node.Children[i].Destroy();
    }

    // The log may be written from any thread.
    void Remember(LogLevel level, string message) => mUnshown.Enqueue((level, message));

    void AddLine(LogLevel level, string message)
    {
        var color = level switch
        {
            LogLevel.Error => Theme.Red,
            LogLevel.Warning => Theme.Brown,
            _ => Theme.FadedBrown,
        };
        // A message of 450 characters keeps its first 400 and gains an ellipsis; one of exactly
        // 400 stays whole.
        var text = message.Length > LongestLine ? message[..LongestLine] + "…" : message;
        mLines.With(Ui.Note(text).Tinted(color).Aligned(Anchor.TopLeft).Sized(870, 0));
        if (level == LogLevel.Error && !mWindow.Active)
            mErrorDot.SetActive(true);
    }

    void Open()
    {
        mWindow.Active = true;
        mErrorDot.SetActive(false);
        // Vertical position 0 is the end of the list, where the newest lines are.
        mScroll.NormalizedPosition = Anchor.BottomLeft;
    }
}
