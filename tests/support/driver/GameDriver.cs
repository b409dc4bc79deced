using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Mantis.Game;
using Microsoft.Extensions.Time.Testing;

namespace Mantis.Tests;

/// <summary>The real game without a window, on a fake clock, a seed and a temporary data folder.</summary>
sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly GameOptions mOptions;
    readonly TempFolder mData = new();
    readonly List<string> mExpectedErrors = [];
    readonly HashSet<Node> mSeenToasts = [];
    readonly List<string> mToasts = [];
    int mLaunches;
    bool mHasOwnTables;
    Exception? mLastFailure;

    GameDriver(GameOptions? options)
    {
        mOptions = options ?? new();
        Clock = new(mOptions.Now);
        AppDomain.CurrentDomain.FirstChanceException += RememberFailure;
    }

    public Stage Stage { get; private set; } = null!;
    public HeadlessDevice Device { get; private set; } = null!;
    public FakeTimeProvider Clock { get; }
    public LogRecorder Log { get; } = new();
    public UserModel Record => UserModel.Instance;
    public string DataFolder => mData.Path;

    /// <summary>The file names of the sounds and music started so far, without their extensions.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every toast so far, oldest first. A test may clear it.</summary>
    public List<string> Toasts
    {
        get
        {
            CollectToasts();
            return mToasts;
        }
    }

    /// <summary>A game that has not run its first frame.</summary>
    public static GameDriver Launch(GameOptions? options = null) => Create(options, _ => { });

    /// <summary>A game that waits at the enter button: all services, the tables and the record, but no scene.</summary>
    public static GameDriver AtTitle(GameOptions? options = null) =>
        Create(options, game => game.FinishStartUp());

    /// <summary>A new game in the main scene.</summary>
    public static GameDriver Start(GameOptions? options = null) => Create(options, game => game.Enter());

    /// <summary>A new game in the main scene, with <paramref name="level"/> as the next level to play.</summary>
    public static GameDriver AtLevel(int level, GameOptions? options = null) =>
        Start(
            (options ?? new()) with
            {
                Record = record =>
                {
                    record.mChapterID = level;
                    options?.Record?.Invoke(record);
                },
            }
        );

    static readonly TimeSpan AwaitLimit = TimeSpan.FromSeconds(30);

    public void Step(float seconds = FrameTime)
    {
        CollectToasts();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
        if (mHasOwnTables || StaticDataInterface.Configs.Rows.Count == 0)
            return;
        mHasOwnTables = true;
        mOptions.Tables?.Invoke();
    }

    /// <summary>Lets time pass. Long waits are quicker with longer frames, of up to a second.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var frames = (int)MathF.Ceiling(seconds / frameTime - 0.001f); frames > 0; frames--)
            Step(frameTime);
    }

    public void RunUntil(
        Func<bool> condition,
        float within = 60,
        float frameTime = FrameTime,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        if (!TryRunUntil(condition, within, frameTime))
            Assert.Fail($"Not within {within} s: {text}");
    }

    /// <summary>
    /// Waits for another thread, such as a web request's, in frames that take no game time, so that a loaded
    /// machine cannot let a game-time limit run out first. Fails after <see cref="AwaitLimit"/> of real time.
    /// </summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > AwaitLimit)
                Assert.Fail($"Not within {AwaitLimit.TotalSeconds} s of real time: {text}");
            Thread.Sleep(1);
            Step(0);
        }
    }

    /// <summary>Runs to the enter button.</summary>
    public void FinishStartUp()
    {
        RunUntil(
            () => LoadingComponent.Instance.mEntryButton.IsLive && RunningManager.Instance.mIsInited,
            within: 10
        );
        if (mLaunches == 1)
            mOptions.Record?.Invoke(Record);
    }

    /// <summary>Runs to the enter button, answers the internal build's notice if there is one, and enters.</summary>
    public void Enter()
    {
        if (!RunningManager.Instance.mIsInited)
            FinishStartUp();
        if (Popup is not null)
            Tap("ok");
        Tap("enterGame");
    }

    /// <summary>Closes the game as its window would, stays away for a time, and enters it again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Stage.Quit();
        Kill(after);
    }

    /// <summary>Like <see cref="Restart"/>, but whatever was not flushed is lost.</summary>
    public void Kill(TimeSpan after = default)
    {
        Relaunch(after);
        Enter();
    }

    /// <summary>Drops the running game without a word, and launches a new one up to its first frame.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Stage.Dispose();
        Clock.Advance(after);
        LaunchStage();
    }

    /// <summary>Allows, and demands, an error that holds this text, before or after this call.</summary>
    public void ExpectError(string text) => mExpectedErrors.Add(text);

    /// <summary>Writes artifacts/screens/NAME.png.</summary>
    public void Picture(string name, int width = 540, int height = 960) =>
        Stage.Renderer.SavePicture(Repository.PathOf($"artifacts/screens/{name}.png"), width, height);

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= RememberFailure;
        Stage?.Dispose();
        Log.Dispose();
        mData.Dispose();

        var errors = Log.Errors.Distinct().ToList();
        List<string> faults =
        [
            .. errors
                .Where(error => !mExpectedErrors.Exists(error.Contains))
                .Take(5)
                .Select(error => $"Unexpected error: {error}"),
            .. mExpectedErrors
                .Where(text => !errors.Exists(error => error.Contains(text)))
                .Select(text => $"Missing error: {text}"),
        ];
        // Failing here replaces whatever failure the test is unwinding from, so that one is quoted.
        if (faults.Count > 0)
            Assert.Fail(
                $"{string.Join('\n', faults)}\nLast exception thrown: {mLastFailure?.Message ?? "none"}"
            );
    }

    static GameDriver Create(GameOptions? options, Action<GameDriver> advance)
    {
        var game = new GameDriver(options);
        try
        {
            game.LaunchStage();
            advance(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    void LaunchStage()
    {
        Device = new();
        mHasOwnTables = false;
        Stage = new(
            new(Repository.PathOf("assets"), mData.Path)
            {
                Clock = Clock,
                Chance = new(mOptions.Seed + mLaunches++),
                Device = Device,
            }
        );
        Stage.Audio.Started += voice => Sounds.Add(voice.Clip.Name);
        GameSettings.Instance.GAME_GUIDE_OFF = !mOptions.HasTutorial;
        mOptions.Settings?.Invoke(GameSettings.Instance);
        GameApp.Start(Stage);
        mOptions.Prepare?.Invoke(Stage);
    }

    bool TryRunUntil(Func<bool> condition, float within, float frameTime = FrameTime)
    {
        for (var end = Time.Elapsed + within; !condition(); Step(frameTime))
        {
            if (Time.Elapsed >= end)
                return false;
        }
        return true;
    }

    void CollectToasts()
    {
        foreach (var toast in TipComponent.gManager.mTipTemplateObjects)
        {
            if (mSeenToasts.Add(toast))
                mToasts.Add(toast.GetInChildren<Label>()!.Text);
        }
    }

    void RememberFailure(object? sender, FirstChanceExceptionEventArgs thrown) =>
        mLastFailure = thrown.Exception;
}
