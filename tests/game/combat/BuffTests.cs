/*
 * Gives buffs to spawned units and checks what they change, run and take back. Run moves time on,
 * so a buff's length and the moment it was given decide which checks still see it. Effects show in
 * the unit's attributes and buff list or, where a buff runs actions, in Marks. EchoConfig and Echo
 * form a small extension that marks on whatever event it gets.
 */
using Zq.Combat;
using OperatorType = Mantis.Game.OperatorType;

namespace Mantis.Tests;

public sealed class BuffTests : CombatTest
{
    [Fact]
    public void BuffsAddUpAndEachTakesBackItsOwnShare()
    {
        var unit = Spawn();
        var asset = new BuffDataObject
        {
            Name = "rage",
            DefaultContinueTime = 2,
            StatusType = StatusType.MoveForbid,
            AttributeModifyList =
            [
                new(AttributeType.AttackPowerAdd, OperatorType.Increase, 50),
                new(AttributeType.AttackPowerAdd, OperatorType.Reduce, 5),
                new(AttributeType.AttackPowerAdd, OperatorType.Multiply, 3),
            ],
        };

        // Each copy adds 50 - 5 = 45 to a base of 10; the multiplying entry is logged and ignored.
        // Given a second apart, they end a second apart: 100, 55, 10. Movement returns only with
        // the end of the last one.
        Give(unit, asset);
        Run(1);
        Give(unit, asset);
        Assert.Equal((100, false, 2), State());
        Run(1);
        Assert.Equal((55, false, 1), State());
        Run(1);
        Assert.Equal((10, true, 0), State());
        ExpectLog("属性修改只支持加减: buff=rage");

        (int, bool, int) State() =>
            (unit.mAttributeComponent[AttributeType.AttackPower], unit.mIsEnableMove, unit.mBuffList.Count);
    }

    [Fact]
    public void ChildBuffsKeepTheFirstCasterAndEndWithTheirSkill()
    {
        var child = new BuffDataObject { Id = "child" };
        // The null entry among the child buffs must be passed over.
        var unit = Spawn(
            asset: new() { SkillList = [new() { ChildBuffs = [new() { ChildBuffList = [null, child] }] }] }
        );
        Assert.Same(unit, unit.GetBuffAbility("child")!.mCasterUnit);

        Entity.Destroy(unit.mSkillList[0]);

        Assert.Empty(unit.mBuffList);
    }

    [Theory]
    [InlineData(EventExecType.Now, 1)]
    [InlineData(EventExecType.Interval, 3)]
    [InlineData(EventExecType.Event, 2)]
    [InlineData(EventExecType.HpP, 0)]
    public void EventsRunAsTheirKindSaysWhileTheBuffLasts(EventExecType kind, int runs)
    {
        var unit = Spawn();
        var data = new EventData
        {
            EventExecType = kind,
            EventTriggerType = EventTriggerType.PostGiveCrit,
            ActionList = [Mark()],
        };
        var buff = Give(unit, new() { DefaultContinueTime = 3.5f, EventDataList = [data] });
        unit.mEventComponent.AddListener(EventTriggerType.PostGiveCrit, buff);
        buff.EventHandler("PostGiveFall", null);

        // The event comes at 0, 2, 4 and 6 seconds but the buff ends at 3.5, so the Event kind
        // counts two. The Interval kind fits in three runs, Now has one, and nothing here sets off
        // HpP.
        for (var i = 0; i < 4; i++)
        {
            unit.TriggerEvent(EventTriggerType.PostGiveCrit, null);
            Run(2);
        }

        Assert.Equal(runs, Marks);
    }

    [Fact]
    public void AnExtensionRestsBetweenTriggersAndItsRunsOutliveIt()
    {
        var unit = Spawn();
        var buff = Give(
            unit,
            new() { BuffExpandAbilityList = [new EchoConfig { mTriggerIntervalTime = 1 }] }
        );
        var extension = Assert.Single(buff.mBuffExpandAbilityList);

        // The first call runs, the second falls within the one-second rest, and the third comes
        // after it: two marks. The buff is destroyed right after the third, whose run must still
        // finish.
        extension.EventHandler("any", null);
        extension.EventHandler("any", null);
        Run(1);
        extension.EventHandler("any", null);
        Entity.Destroy(buff);
        Run(1);

        Assert.Equal((2, true), (Marks, extension.IsDisposed));
    }

    [Buff("echo", 0, typeof(Echo))]
    sealed class EchoConfig : BuffExpandAbilityConfigBase;

    sealed class Echo : BuffExpandAbilityEntity
    {
        public override void ExecEventHandler(string eventType, TriggerDataBase? triggerData) =>
            ExecEvent(new() { ActionList = [Mark()] });
    }
}
