using System.Diagnostics;
using Mantis.Game;
using Microsoft.Extensions.Time.Testing;

namespace Mantis.Tests;

/// <summary>An empty stage that can be restarted on its store, for testing services and their failures.</summary>
public abstract class ServiceTest : IDisposable
{
    readonly TempFolder mData = new();
    readonly TempFolder mCache = new();

    /// <summary>Starts the clock at noon on 18 June 2023, UTC+8.</summary>
    protected ServiceTest()
        : this(new(2023, 6, 18, 4, 0, 0, TimeSpan.Zero)) { }

    protected ServiceTest(DateTimeOffset start)
    {
        Clock = new(start);
        Stage = NewStage();
    }

    /// <summary>Noon, UTC+8, on the day after the build: time servers are believed only after it.</summary>
    protected static DateTimeOffset NoonAfterBuild => Sntp.BuildDate.AddDays(1).AddHours(4);

    protected FakeTimeProvider Clock { get; private set; }
    protected string Folder => mData.Path;
    protected string CacheFolder => mCache.Path;
    private protected LogRecorder Logged { get; } = new();
    protected HeadlessDevice Device { get; } = new();
    protected Stage Stage { get; private set; }

    protected static GameSettings Settings => GameSettings.Instance;

    public virtual void Dispose()
    {
        Stage.Dispose();
        Logged.Dispose();
        mData.Dispose();
        mCache.Dispose();
        Globals.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the run as a crash would, without a flush, and begins another on the same store.</summary>
    protected void Restart(TimeSpan after = default)
    {
        Stage.Dispose();
        Clock = new(Clock.GetUtcNow() + after);
        Stage = NewStage();
    }

    /// <summary>Puts a component on the stage and lets it start.</summary>
    protected T Add<T>()
        where T : Behaviour, new()
    {
        var component = new T();
        Stage.Scene.Root.Add(component);
        Stage.Step(0);
        return component;
    }

    /// <summary>Adds what a service needs to show toasts and popups.</summary>
    protected void AddOverlays()
    {
        AssetCatalogHelper.RegisterAll(Stage.Assets);
        Stage.Scene.Root.Add(
            new ResourceManager(),
            new AudioManager(),
            new DialogManager(),
            new PopComponent(),
            new TipComponent()
        );
        Stage.Step(0);
    }

    protected void Run(float seconds, float frame = 0.5f)
    {
        for (var frames = MathF.Round(seconds / frame); frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(frame));
            Stage.Step(frame);
        }
    }

    /// <summary>Waits for another thread, in frames that take no game time.</summary>
    protected void Await(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(
                watch.Elapsed.TotalSeconds < 30,
                $"Waited in vain. Log:\n{string.Join('\n', Logged.All)}"
            );
            Thread.Sleep(1);
            Stage.Step(0);
        }
    }

    protected bool Shows(string text) =>
        Stage.AllNodes().Any(node => node.IsLive && node.Get<Label>()?.Text.Contains(text) == true);

    protected static void TapOk() => PopComponent.gManager.ButtonEvent("ok");

    protected static void Listen(string route, Action heard) =>
        MessageManager.Instance.AddListener(route, new Listener(heard));

    Stage NewStage() =>
        new(
            new StageOptions(Repository.PathOf("assets"), Folder)
            {
                Clock = Clock,
                Device = Device,
                Chance = new(1),
                CacheFolder = CacheFolder,
            }
        );

    // A record, so that two listeners can be equal without being the same.
    protected sealed record Listener(Action Heard) : IMessageHandler
    {
        public void MessageCallbackHandler(string route, object? msg) => Heard();
    }
}
