/*
 * Runs short lists of marks, tags, jumps and waits through the combat code and checks the order,
 * timing and clean-up of what they start. Most tests go through Release, which gives a new unit
 * the list as a skill and starts it; Run then advances the battle, and Marks tells how many marks
 * were reached. One test runs a behaviour's list instead, and another only fills an EventData.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class ActionListTests : CombatTest
{
    [Fact]
    public void AJumpBackRepeatsWhatFollowsTheFirstTagOfItsName()
    {
        // The first mark runs once, then the loop marks at about 0, 1 and 2 seconds. A jump to the
        // second tag would skip the mark in between, and the last mark lies behind an endless
        // loop.
        var release = Release(Mark(), Tag("a"), Mark(), Delay(1), Tag("a"), Jump("a"), Mark());

        Run(3);
        Assert.Equal(1 + 3, Marks);

        release.EndExecute();
        Run(3);
        Assert.Equal((4, 0), (Marks, EventExecution.CurExecEventCount));
    }

    [Fact]
    public void ALoopWithNoWaitMakesOneRoundATick()
    {
        // Nothing in this loop waits, so a jump carried out at once every time would never let the
        // tick end.
        Release(Tag("a"), Mark(), Jump("a"));
        Run(1);
        var before = Marks;

        Run(10 * Frame);

        Assert.Equal(before + 10, Marks);
    }

    [Fact]
    public void AJumpToAMissingTagIsPassedOver()
    {
        var release = Release(Jump("b"), Mark());
        Run(1);

        ExpectLog("跳转标签失败:b");
        Assert.Equal((1, true), (Marks, release.IsDisposed));
    }

    [Fact]
    public void AListWaitsOnlyForActionsThatAskForIt()
    {
        // Of these two waits, only the first keeps mWaitEnd at its default and holds its list
        // open. The check comes one frame before the two seconds are up, when the other releases
        // must already be gone.
        var awaited = Release(Tag("a"), new Action_WaitTime { mWaitTime = 2 });
        var alongside = Release(Tag("a"), new Action_WaitTime { mWaitTime = 2, mWaitEnd = false });
        var loneDelay = Release(Delay(2));
        var empty = Release();

        Run(2 - Frame);
        Assert.False(awaited.IsDisposed);
        Assert.All([alongside, loneDelay, empty], release => Assert.True(release.IsDisposed));
        ExpectLog("执行行为：未设置动作");

        Run(1);
        Assert.True(awaited.IsDisposed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void ADestroyedReleaseIsTornDownOnceWithAllItStarted(int frames)
    {
        var release = Release(Tag("a"), new Action_WaitTime { mWaitTime = 9 });
        var end = release.mCompletionTask!;
        Run(frames * Frame);

        Entity.Destroy(release);

        Assert.False(end.GetResult());
        Assert.Single(Logged, line => line.StartsWith("销毁技能执行器:"));
        Assert.Equal(0, EventExecution.CurExecEventCount);
        Assert.All(AllEntities.OfType<ExecutionEntity>(), run => Assert.True(run.IsDisposed));
    }

    [Fact]
    public void ARunResumedByTheTeardownLeavesNothingBehind()
    {
        // Should ending the wait let the list go on, the mark and the delay would start during the
        // teardown, and whatever they create has to be disposed too.
        Release(new Action_WaitTime { mWaitTime = 9 }, Mark(), Delay(9));
        Run(1);
        var old = Master;

        Context.ResetBattle();

        Assert.All(old.Entities.Values.SelectMany(list => list), entity => Assert.True(entity.IsDisposed));
    }

    [Fact]
    public void AReleasePlaysItsSoundAfterTheDelay()
    {
        Place(new Game.ResourceManager());
        Place(new Game.AudioManager());
        Assets.Register("Sound/boom", () => AudioClip.Load(Repository.PathOf("assets/Sound/baozha.ogg")));
        var sounds = 0;
        Stage.Current.Audio.Started += _ => sounds++;
        // Release has already begun the execution, so the sound and its delay must be read while
        // it ticks. The clip is registered without the .mp3 ending that the setting carries.
        var skill = Release(Tag("a"), Delay(9)).mSkillData;
        (skill.mSkillAudioClip, skill.mAudioDelay) = ("Sound/boom.mp3", 1);

        Run(1);
        Assert.Equal(0, sounds);
        Run(2);
        Assert.Equal(1, sounds);
    }

    [Fact]
    public void ABehaviourRunsItsListUntilALockStopsIt()
    {
        var unit = Spawn();
        var behaviour = new BehaviorNormal { mEventData = { ActionList = [Mark(), Delay(5), Mark()] } };
        var run = behaviour.CreateExecution(new() { mBehaviorExcutorUnit = unit });
        unit.mBehaviorComponent.mCurBehaviorExection = run;
        run.BeginExecute();
        Run(1);

        // The lock comes one second into a delay of five. The further nine seconds would reach the
        // second mark if the list were still running.
        unit.mBehaviorComponent.AddBehaviorLock(isStopCurAction: true);
        Run(9);

        Assert.Same(unit, Assert.Single(AllEntities.OfType<ActionExecution_WaitTime>()).mExecutor);
        Assert.Empty(unit.Children);
    }

    [Fact]
    public void AnEditorCanAddEveryKindOfAction()
    {
        var data = new EventData(ActionExcutionReason.Buff);

        foreach (var label in data.ActionTypeSelect())
        {
            data.ActionTypeName = label;
            data.AddAction();
            // The second call must add nothing, since the list below holds each kind once.
            data.AddAction();
        }

        Assert.Equal(
            ["添加标签", "跳转标签", "延迟时间：[0]秒", "等待时间"],
            data.ActionList.Select(action => action.Label)
        );
        Assert.All(
            data.ActionList,
            action => Assert.Equal(ActionExcutionReason.Buff, action.mExcutorUnit!.mReason)
        );
    }

    static ActionTag Tag(string name) => new() { Tag = name };

    static ActionGotoTag Jump(string name) => new() { Tag = name };

    static ActionDelayTime Delay(float seconds) => new() { DelayTime = seconds };

    SkillExecution Release(params List<ActionBase> actions)
    {
        var config = new SkillConfig_ActionList { mEventData = { ActionList = actions } };
        var release = Spawn().AttachSkillAbility(new() { SkillTemplateConfig = config }).CreateExecution();
        release.BeginExecute();
        return release;
    }
}
