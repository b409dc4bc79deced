/*
 * Checks a unit's attributes, statuses, movement and event handlers on units made by Spawn.
 * Attributes are written by key and the derived totals read back, while movement needs Run so that
 * time passes. Unless an asset says otherwise, a unit starts with 100 HP, and the expected numbers
 * build on that.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class UnitTests : CombatTest
{
    [Fact]
    public void HpFollowsARisingMaximumAndIsOnlyCappedByAFallingOne()
    {
        var attributes = Spawn().mAttributeComponent;
        List<(int, int)> changes = [];
        Context.OnHpChanged += (_, hp, maxHp) => changes.Add((hp, maxHp));

        attributes[AttributeType.MaxHPPct] = 50;
        attributes[AttributeType.MaxHPPct] = 0;
        attributes.AddHP(-60);
        attributes[AttributeType.MaxHPFinalAdd] = -10;
        attributes.AddHP(500);
        attributes.AddHP(-500);
        attributes.AddHP(50);

        // The rise to 150 lifts HP with it, and the fall to 100 caps it. Lowering the maximum to
        // 90 while HP is 40 raises no event. The last call adds nothing either, because a unit at
        // 0 HP cannot be healed.
        Assert.Equal([(150, 150), (100, 100), (40, 100), (90, 90), (0, 90)], changes);
    }

    [Theory]
    [InlineData(7, 0, 50, 0, 0, 10, 5)]
    [InlineData(7, 4, 50, 9, 100, 50, 2)]
    [InlineData(25, 0, 0, 0, 0, 25, 4)]
    public void PartsAreLayeredInIntegerSteps(
        int basis,
        int add,
        int pct,
        int finalAdd,
        int finalPct,
        int speed,
        float interval
    )
    {
        var attributes = Spawn().mAttributeComponent;
        var key = AttributeType.AttackSpeedBase;
        foreach (var part in new[] { basis, add, pct, finalAdd, finalPct })
            attributes[key++] = part;

        Assert.Equal((speed, interval), (attributes[AttributeType.AttackSpeed], attributes.mAttackInterval));
    }

    [Theory]
    [InlineData(AttributeType.MaxHP)]
    [InlineData(AttributeType.NormalAttackDamage)]
    [InlineData(AttributeType.MaxHPAdd)]
    public void AnAssetMaySetOnlyBaseParts(AttributeType key)
    {
        var unit = Spawn(asset: new() { Id = "odd", mUnitAttributeList = [new(key, 7)] });

        // The refused entry leaves its key at 0. The asset's list holds nothing else, so even the
        // total MaxHP has no base to build on.
        Assert.Equal(0, unit.mAttributeComponent[key]);
        ExpectLog("初始化属性只能设置基础值：odd");
    }

    [Fact]
    public void AIDataForbidsStatusesOnlyWhenSwitchedOnAndImmunityBlocksHealing()
    {
        var ai = new UnitAIDataConfig { FrobidType = StatusType.MoveForbid | StatusType.ImmuneDamage };
        Assert.True(Spawn(asset: new() { AIData = ai }).mIsEnableMove);

        ai.Enable = true;
        var unit = Spawn(asset: new() { AIData = ai });
        // Writing the attribute directly sets HP despite the immunity; only AddHP respects it.
        unit.mAttributeComponent[AttributeType.Hp] = 5;
        unit.mAttributeComponent.AddHP(20);

        Assert.Equal((false, true), (unit.mIsEnableMove, unit.mIsEnableAttack));
        Assert.Equal(5, unit.mAttributeComponent[AttributeType.Hp]);
    }

    [Fact]
    public void ANewMoveEndsTheOldOneAndMovesOnTheFixedStep()
    {
        var unit = Spawn();
        var old = Begin();
        var current = Begin();
        Run(1);
        Assert.True(old.IsDisposed);
        // Had both slides moved the unit, it would be near 2. The tolerance allows for fixed steps
        // that do not fill the second exactly.
        Assert.Equal(1, unit.mPosition.X, 0.03);

        unit.mMotionComponent.StopMove();
        Run(1);
        Assert.True(current.IsDisposed);
        Assert.Equal(1, unit.mPosition.X, 0.03);

        Slide Begin()
        {
            var slide = Entity.Create<Slide>();
            slide.mExecutor = unit;
            slide.BeginExecute();
            return slide;
        }
    }

    [Fact]
    public void NavigationIsFinishedOnceTheAgentRestsAtItsDestination()
    {
        var unit = Spawn();
        var motion = unit.mMotionComponent;
        (motion.mNavAgent!.Speed, motion.mNavAgent.Destination) = (1, new(2, 0, 0));
        Run(1);
        motion.SetNavStop(true);
        Run(5);
        // A halted agent keeps its destination, so standing still at 1 does not count as finished.
        Assert.Equal((1, false), (unit.mPosition.X, motion.IsNavFinished()));

        motion.SetNavStop(false);
        Run(2);
        Assert.Equal((2, true), (unit.mPosition.X, motion.IsNavFinished()));
    }

    [Fact]
    public void HandlersAreCalledOnceEachNewestFirst()
    {
        var events = Spawn().mEventComponent;
        List<string> calls = [];
        Handler a = new("a", calls),
            b = new("b", calls);
        events.AddListener(EventTriggerType.PostGiveCrit, a);
        events.AddListener("PostGiveCrit", b);
        events.AddListener("PostGiveCrit", a);

        events.TriggerEvent(EventTriggerType.PostGiveCrit, null);
        events.RemoveAllListener(b);
        events.TriggerEvent("PostGiveCrit", null);

        // The enum value and its name address the same event. Adding a again neither doubles it
        // nor moves it ahead of b.
        Assert.Equal(["b", "a", "a"], calls);
    }

    /// <summary>
    /// Records compare by value and both handlers share one list, so the names are what keep them
    /// distinct.
    /// </summary>
    sealed record Handler(string Name, List<string> Calls) : IEventHandler
    {
        public void EventHandler(string eventType, TriggerDataBase? triggerData) => Calls.Add(Name);
    }

    sealed class Slide : ActionMotionExecutionEntity
    {
        public override void Executing() { }

        /// <summary>
        /// Moving by dt makes the distance equal to the fixed time that has passed, one unit per
        /// second.
        /// </summary>
        public override void FixedTick(float dt) => mExecutor!.mMotionComponent.Move(new(dt, 0, 0));
    }
}
