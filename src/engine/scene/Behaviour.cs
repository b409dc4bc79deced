using System.Collections;

namespace Mantis.Engine;

/// <summary>The part of a frame in which a behaviour's update runs.</summary>
public enum UpdatePhase
{
    Logic,
    Animation,
    Layout,
}

/// <summary>
/// A piece of logic or looks on a node. One that is not attached to a node builds its own from
/// <see cref="Layout"/> on first use, so <c>new SignInItem()</c> is a whole widget.
/// </summary>
public abstract class Behaviour : IElement
{
    Node? mNode;
    bool mEnabled = true;
    bool mIsLayingOut;
    bool mIsAwake;

    public Node Node => mNode ?? BuildNode();

    /// <summary>A disabled behaviour neither ticks nor draws; the rest of its node goes on.</summary>
    public bool Enabled
    {
        get => mEnabled;
        set
        {
            mEnabled = value;
            RefreshLife();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers update earlier in their phase; equal ones in the order in which they woke.</summary>
    protected internal virtual int UpdateOrder => 0;

    protected internal virtual UpdatePhase Phase => UpdatePhase.Logic;

    /// <summary>Awake, with a <see cref="Start"/> of its own still to run.</summary>
    internal bool AwaitsStart { get; set; }

    /// <summary>Runs a routine: its first step at once, then one a frame while this behaviour is live.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Scheduler.Run(new Routine(this, steps));

    public void StopAllRoutines() => Stage.Current.Scheduler.StopRoutinesOf(this);

    /// <summary>Takes this behaviour, but not its node, away at the end of the frame.</summary>
    public void Detach() => Stage.Current.Scheduler.DetachLater(this);

    /// <summary>Builds the tree that this behaviour sits on. It must not read <see cref="Node"/>.</summary>
    protected virtual Node Layout() => new();

    /// <summary>Called when the behaviour is put on its node, which need not be live yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Called once, the first time that the node is live.</summary>
    protected virtual void Awake() { }

    /// <summary>Called once, before the first update. Until then the node is neither drawn nor clicked.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only for a behaviour that woke.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>Called once when the program is about to end, before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    internal void Bind(Node node)
    {
        if (mNode is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {mNode}.");
        mNode = node;
        OnAttach();
    }

    internal void RefreshLife()
    {
        if (!mIsAwake && mNode is { IsLive: true })
        {
            mIsAwake = true;
            Stage.Current.Scheduler.Enrol(this);
            EngineLog.Guard(this, static self => self.Awake());
        }
        var live = mEnabled && !IsDestroyed && mNode is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        EngineLog.Guard(this, live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        if (mIsAwake)
            EngineLog.Guard(this, static self => self.OnDestroy());
    }

    Node BuildNode()
    {
        if (mIsLayingOut)
            throw new InvalidOperationException($"{GetType().Name} reads its own node while laying it out.");
        mIsLayingOut = true;
        var node = Layout();
        if (node.Name.Length == 0)
            node.Name = GetType().Name;
        node.Attach(this);
        return node;
    }
}
