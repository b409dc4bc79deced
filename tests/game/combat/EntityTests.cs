/*
 * Checks the entity tree and its master: timers, tick order, components and teardown. The tests
 * drive Master.Tick by hand with chosen time steps instead of running frames, so each expected
 * tick can be worked out exactly. Faulty and Mortal are probes, one failing on every tick and the
 * other reporting its own destruction.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class EntityTests : CombatTest
{
    /// <summary>
    /// With steps of 0.6 and an interval of 1, a timer fires at 1.2 and restarts from zero, hence
    /// every second tick. Carrying the 0.2 over would bring the third firing to tick 5. A count of
    /// -1 repeats without end.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2 })]
    [InlineData(2, new[] { 2, 4, 6 })]
    [InlineData(-1, new[] { 2, 4, 6, 8 })]
    public void ATimerFiresOnceMoreThanItsCountAndDropsTheOvershoot(int loops, int[] expectedTicks)
    {
        var entity = Entity.Create<Entity>();
        var tick = 0;
        List<int> fired = [];
        entity.StartScheduler(() => fired.Add(tick), 1, loops);
        // Ticking the master does not run timers started on the master itself; if it did, a -1
        // would appear in the list.
        Master.StartScheduler(() => fired.Add(-1), 0, loops);

        for (tick = 1; tick <= 9; tick++)
            Master.Tick(0.6f);

        Assert.Equal(expectedTicks, fired);
    }

    [Fact]
    public void LaterEntitiesTickFirstAndAFailureStopsNobody()
    {
        List<string> fired = [];
        var first = Entity.Create<Entity>();
        first.StartSchedulerOnce(() => throw new InvalidOperationException("timer broke"), 0);
        first.StartSchedulerOnce(() => fired.Add("first"), 0);
        var second = Entity.Create<Entity>();
        second.StartSchedulerOnce(() => fired.Add("second"), 0);
        second.AddComponent<Faulty>();

        Master.Tick(0);

        Assert.Equal(["second", "first"], fired);
        ExpectLog("tick broke", "timer broke");
        // Tick logs a failure and carries on, while FixedTick lets the exception reach its caller.
        Assert.Throws<InvalidOperationException>(() => Master.FixedTick(0));
    }

    [Fact]
    public void AnEntityHoldsOneComponentOfEachType()
    {
        var entity = Entity.Create<Entity>();
        var component = entity.AddComponent<Faulty>();

        Assert.Throws<ArgumentException>(() => entity.AddComponent<Faulty>());
        Assert.Same(component, entity.GetComponent<EventComponent>());

        entity.RemoveComponent<Faulty>();
        // No log is expected here, so the test would also fail at disposal if the removed
        // component were still ticked and threw.
        Master.Tick(0);
        Assert.Empty(Master.AllComponents.OfType<Faulty>());
        Assert.Throws<KeyNotFoundException>(entity.RemoveComponent<Faulty>);
    }

    [Fact]
    public void ChildrenAreTornDownOnceEachFromTheLastEvenWhenTheyDestroyOthers()
    {
        List<string> ended = [];
        var parent = Entity.Create<Entity>();
        var a = Child("a");
        var b = Child("b");
        Child("c");
        Child("d", a, b, parent);

        Entity.Destroy(parent);

        // Teardown starts at d, whose callback destroys a and b and asks for the parent again.
        // That nested request changes nothing, and c, the only child left, follows.
        Assert.Equal(["d", "a", "b", "c"], ended);
        Assert.All(Master.Entities[typeof(Mortal)], child => Assert.Same(Master, child.Parent));
        Assert.True(parent.IsDisposed);
        Assert.Empty(Master.Children);

        Entity Child(string name, params List<Entity> victims) =>
            parent.CreateChild<Mortal>(() =>
            {
                ended.Add(name);
                victims.ForEach(Entity.Destroy);
            });
    }

    sealed class Faulty : EventComponent
    {
        public override void Tick(float dt) => throw new InvalidOperationException("tick broke");
    }

    sealed class Mortal : Entity
    {
        /// <summary>
        /// CreateChild receives a lambda, which C# types as Action, so this cast holds only for
        /// children created that way.
        /// </summary>
        public override void BeforeDestroy() => ((Action)InitData!)();
    }
}
