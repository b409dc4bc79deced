/*
 * Holds the work that a frame drains: behaviours to start and update, routines, posted callbacks
 * and doomed objects. Enrol sorts a behaviour into lists by what its type overrides, and
 * AwaitsStart holds its updates back until RunStarts has reached it. Stage.Step calls the Run
 * methods in a fixed order, with destruction after the animation updates and before layout. Of the
 * instance's collections only mPosted is concurrent, so the others belong to the thread that steps
 * the stage.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mantis.Engine;

/// <summary>Calls behaviours, routines and awaits at their points in the frame.</summary>
sealed class Scheduler : SynchronizationContext
{
    /// <summary>
    /// Caches the reflection lookup per type, for all schedulers of the process.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (bool Start, bool Update)> sOverrides = [];

    readonly List<Behaviour> mUnstarted = [];
    readonly List<Behaviour> mNewcomers = [];
    readonly List<Behaviour>[] mUpdating =
    [
        [],
        [],
        [],
    ];
    readonly List<Routine> mRoutines = [];
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> mPosted = [];
    readonly Queue<Node> mDoomedNodes = [];
    readonly Queue<Behaviour> mDoomedBehaviours = [];

    public override void Post(SendOrPostCallback callback, object? state) =>
        mPosted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Enrol(Behaviour behaviour)
    {
        var overrides = sOverrides.GetOrAdd(
            behaviour.GetType(),
            static type =>
                (Overrides(type, nameof(Behaviour.Start)), Overrides(type, nameof(Behaviour.Update)))
        );
        behaviour.AwaitsStart = overrides.Start;
        if (overrides.Start)
            mUnstarted.Add(behaviour);
        if (overrides.Update)
            mNewcomers.Add(behaviour);
    }

    public Routine Run(Routine routine)
    {
        mRoutines.Add(routine);
        // The first step runs at once. Resume records the frame, so Tick does not run the routine
        // again in it.
        routine.Resume();
        return routine;
    }

    public void StopRoutinesOf(Behaviour owner)
    {
        // Stop leaves the list itself alone; the next RunRoutinesAndAwaits removes the routine.
        foreach (var routine in mRoutines.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    public void DestroyLater(Node node) => mDoomedNodes.Enqueue(node);

    public void DetachLater(Behaviour behaviour) => mDoomedBehaviours.Enqueue(behaviour);

    public void RunStarts()
    {
        // By index: what a Start brings to life starts in the same pass.
        for (var i = 0; i < mUnstarted.Count; i++)
        {
            if (mUnstarted[i] is not { IsLive: true } behaviour)
                continue;
            behaviour.AwaitsStart = false;
            EngineLog.Guard(behaviour, static self => self.Start());
        }
        // A behaviour that was not live keeps its flag and so waits here for a later pass.
        mUnstarted.RemoveAll(static behaviour => !behaviour.AwaitsStart || behaviour.IsDestroyed);
    }

    public void RunUpdates(UpdatePhase phase)
    {
        // Admitted only between passes, so an Update that enrols behaviours does not alter the
        // list being walked.
        AdmitNewcomers();
        var behaviours = mUpdating[(int)phase];
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        foreach (var behaviour in behaviours)
        {
            if (behaviour is { IsLive: true, AwaitsStart: false })
                EngineLog.Guard(behaviour, static self => self.Update());
        }
    }

    public void RunRoutinesAndAwaits()
    {
        // The count is taken first: if one of 3 callbacks posts another, 3 run now and the fourth
        // waits for the next pass.
        for (var left = mPosted.Count; left > 0 && mPosted.TryDequeue(out var posted); left--)
            EngineLog.Guard(posted, static posted => posted.Callback(posted.State));
        for (var i = 0; i < mRoutines.Count; i++)
            mRoutines[i].Tick();
        mRoutines.RemoveAll(static routine => routine.IsDone);
    }

    public void RunDestruction()
    {
        while (mDoomedBehaviours.TryDequeue(out var behaviour))
        {
            behaviour.End();
            behaviour.Node.Remove(behaviour);
        }
        while (mDoomedNodes.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>
    /// An override inherited from an intermediate class counts too.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Behaviour);

    void AdmitNewcomers()
    {
        foreach (var behaviour in mNewcomers)
        {
            var behaviours = mUpdating[(int)behaviour.Phase];
            var place = behaviours.Count;
            // Keeps each list in ascending order, with equals in order of enrolment: a 5 joining
            // 0, 5, 5, 9 goes in at index 3.
            while (place > 0 && behaviours[place - 1].UpdateOrder > behaviour.UpdateOrder)
                place--;
            behaviours.Insert(place, behaviour);
        }
        mNewcomers.Clear();
    }
}
