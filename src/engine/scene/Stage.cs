namespace Mantis.Engine;

/// <summary>What a host gives the engine. Only the two folders have no default.</summary>
public sealed record StageOptions(string AssetFolder, string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Chance { get; init; } = new();
    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The host's folder for files that may be lost at any time; none when it keeps no such folder.</summary>
    public string? CacheFolder { get; init; }
}

/// <summary>
/// The running engine. A host makes one, feeds it input, and calls <see cref="Step"/> and the renderer once
/// a frame. Making a stage resets all process-long state.
/// </summary>
public sealed class Stage : IDisposable
{
    readonly SynchronizationContext? mHostContext = SynchronizationContext.Current;
    bool mHasQuit;

    public Stage(StageOptions options)
    {
        Globals.Reset();
        Globals.Set(this);
        Time.Clock = options.Clock;
        Chance.Source = options.Chance;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Device = options.Device;
        Assets = new(options.AssetFolder);
        Store = new(options.DataFolder);
        CacheFolder = options.CacheFolder;
        Input = new(this);
        Renderer = new(this);
    }

    public static Stage Current => Globals.Require<Stage>();

    public IDevice Device { get; }

    /// <inheritdoc cref="StageOptions.CacheFolder"/>
    public string? CacheFolder { get; }
    public AssetCatalog Assets { get; }
    public KeyValueStore Store { get; }
    public AudioMixer Audio { get; } = new();
    public Input Input { get; }
    public Renderer Renderer { get; }
    public Scene Scene { get; private set; } = new("");

    /// <summary>The root of what survives scene loads.</summary>
    public Node Persistent { get; } = Node.Root("Persistent");

    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Every node on the stage, active or not.</summary>
    public IEnumerable<Node> AllNodes() => Scene.Root.Subtree().Concat(Persistent.Subtree());

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Time.BeginFrame(seconds);
        Input.Dispatch();
        Scheduler.RunStarts();
        FixedStep.Advance(seconds);
        Scheduler.RunUpdates(UpdatePhase.Logic);
        Scheduler.RunRoutinesAndAwaits();
        Tweens.Advance(seconds);
        Scheduler.RunUpdates(UpdatePhase.Animation);
        Scheduler.RunDestruction();
        Scheduler.RunUpdates(UpdatePhase.Layout);
        Audio.Advance(seconds);
    }

    /// <summary>Runs an action on the main thread, in the next pass of awaits. Any thread may call this.</summary>
    public void Post(Action action) => Scheduler.Post(static action => ((Action)action!)(), action);

    /// <summary>Replaces the scene at once. When the new one cannot be built, the old one stays.</summary>
    public Scene LoadScene(SceneAsset asset)
    {
        var contents = new Node(asset.Name).Add(asset.Build());
        Scene.Root.DestroyNow();
        Scene = new(asset.Name);
        Scene.Root.Add([.. contents.Children]);
        return Scene;
    }

    /// <summary>Replaces the scene in the next pass of awaits. A failure is logged and answered with null.</summary>
    public void LoadSceneAsync(SceneAsset asset, Action<Scene?> loaded) =>
        Post(() =>
        {
            Scene? scene = null;
            EngineLog.Guard(() => scene = LoadScene(asset));
            loaded(scene);
        });

    public void SetFocus(bool hasFocus) => Broadcast(behaviour => behaviour.OnFocus(hasFocus));

    /// <summary>Tells every behaviour, once, that the program is about to end.</summary>
    public void Quit()
    {
        if (mHasQuit)
            return;
        mHasQuit = true;
        Broadcast(behaviour => behaviour.OnQuit());
    }

    public void Dispose()
    {
        Scene.Root.DestroyNow();
        Persistent.DestroyNow();
        Renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(mHostContext);
    }

    void Broadcast(Action<Behaviour> call)
    {
        foreach (
            var behaviour in AllNodes().SelectMany(node => node.Behaviours).Where(b => b.IsLive).ToList()
        )
            EngineLog.Guard(behaviour, call);
    }
}
