/*
 * Checks the life cycle of nodes and behaviours: waking, updating, destruction, scene loads,
 * routines, awaits and positions. Nothing moves between frames by itself, so a test sets up a
 * tree, calls Step to play frames and then compares what was left behind. Probe writes its life
 * cycle calls into the list it is given, mCalls, and the order of those strings is the main
 * evidence.
 */
using System.Collections;

namespace Mantis.Tests;

public sealed class LifeTests : IDisposable
{
    readonly TestStage mStage = new();
    readonly List<string> mCalls = [];

    public void Dispose() => mStage.Dispose();

    [Fact]
    public void ASceneWakesWholeBeforeItStartsAndUpdatesInOrder()
    {
        // Waking and starting follow the order in the list, while updates follow UpdateOrder: "a"
        // with 0 goes before "late" with 1.
        mStage.Stage.LoadScene(new("A", () => [new Probe("late", mCalls, order: 1), new Probe("a", mCalls)]));
        mStage.Step();

        Assert.Equal(["late awake", "a awake", "late start", "a start", "a update", "late update"], mCalls);
    }

    [Fact]
    public void AnInactiveNodeWakesLateAndADestroyedOneLastsToTheFramesEnd()
    {
        var probe = mStage.Add(new Probe("a", mCalls).Hidden());
        mStage.Step();
        Assert.Empty(mCalls);

        probe.SetActive(true);
        // Destroyed before its first frame, the probe still starts and updates once. The second
        // frame must add nothing.
        probe.Node.Destroy();
        Assert.False(probe.IsDestroyed);
        mStage.Step(frames: 2);

        Assert.Equal(["a awake", "a start", "a update", "a destroy"], mCalls);
    }

    [Fact]
    public void OnlyWhatIsKeptSurvivesASceneLoadAndABrokenSceneChangesNothing()
    {
        var (kept, plain) = (new Node(), mStage.Add(new Node()));
        mStage.Add(new Node().Add(kept));
        // The node is kept while it sits under a parent that is not, so it must outlive that
        // parent.
        kept.KeepAcrossScenes();

        mStage.Stage.LoadSceneAsync(new("Bad", () => throw new InvalidDataException()), Assert.Null);
        mStage.Step();
        Assert.True(plain.IsLive);
        Assert.Single(mStage.Log.Errors);
        mStage.Log.Clear();

        mStage.Stage.LoadScene(new("Next", () => []));
        Assert.Equal((true, true), (kept.IsLive, plain.IsDestroyed));
    }

    [Fact]
    public void AFailingBehaviourIsLoggedAndTheFrameGoesOn()
    {
        // "good" is added after "bad", so its update shows that the exception did not end the
        // frame.
        mStage.Add(new Probe("bad", mCalls) { OnUpdate = () => throw new InvalidOperationException("boom") });
        mStage.Add(new Probe("good", mCalls));
        mStage.Step();

        Assert.Contains("good update", mCalls);
        Assert.Contains("boom", Assert.Single(mStage.Log.Errors));
        mStage.Log.Clear();
    }

    [Fact]
    public void ARoutineBeginsAtOnceNestsAndPausesWithItsNode()
    {
        var owner = mStage.Add(new Mask());
        var routine = owner.StartRoutine(Outer());
        Assert.Equal(["inner"], mCalls);

        // The 5 seconds pass while the node is inactive and must not count towards the wait of 1.
        // Afterwards 0.6 is too little and 1.2 is enough.
        owner.SetActive(false);
        mStage.Step(5);
        owner.SetActive(true);
        mStage.Step(0.6f);
        Assert.False(routine.IsDone);
        mStage.Step(0.6f);
        Assert.Equal(["inner", "after"], mCalls);

        IEnumerator Outer()
        {
            yield return Inner();
            mCalls.Add("after");
        }

        IEnumerator Inner()
        {
            mCalls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThreadInsideAFrame()
    {
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        _ = Resume();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Join makes sure the task is complete, so a null here means the continuation did not run
        // on the worker.
        worker.Join();
        Assert.Null(resumedOn);

        mStage.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void PositionsPassThroughAnchorsTurnsAndFlattenedScales()
    {
        // From the top right of a 1080 by 1920 screen: 1080 - 30 - 10 - 100 = 940 and 1920 - 30 -
        // 20 - 40 = 1830.
        var corner = new Node().Sized(100, 40).Pinned(Anchor.TopRight, -10, -20);
        mStage.Add(Canvas.OnScreen(0, new Node().Stretched(30).Add(corner)));
        Assert.Equal(new Rect(940, 1830, 100, 40), corner.WorldRect);

        var child = new Node().At(1, 0);
        mStage.Add(
            new Node { LocalPosition = new(5, 5, -2), LocalScale = new(2, 2, 0) }
                .Rotated(90)
                .Add(child)
        );
        Assert.True(Vector3.Distance(new(5, 7, -2), child.Position) < 1e-4);
        // Relative to the parent this is (-2, 0, 3). Turning back by 90 gives (0, 2, 3), and
        // halving x and y gives (0, 1, 3). The z scale of 0 cannot be divided by, so z stays 3.
        child.Position = new(3, 5, 1);
        Assert.True(Vector3.Distance(new(0, 1, 3), child.LocalPosition) < 1e-4);
    }

    sealed class Probe(string name, List<string> calls, int order = 0) : Behaviour
    {
        public Action? OnUpdate { get; init; }

        protected internal override int UpdateOrder => order;

        protected override void Awake() => calls.Add($"{name} awake");

        protected internal override void Start() => calls.Add($"{name} start");

        protected internal override void Update()
        {
            // Runs before the entry is added, so an update that throws leaves no trace in the
            // list.
            OnUpdate?.Invoke();
            calls.Add($"{name} update");
        }

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
