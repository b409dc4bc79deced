/*
 * Steps a stage through set amounts of game time and checks where tweens, sequences and animators
 * then stand. The tween tests move one node, which the constructor puts on the stage, and read its
 * position through X.
 */
namespace Mantis.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestStage mStage = new();
    readonly Node mNode;

    public TweenTests() => mNode = mStage.Add(new Node());

    float X => mNode.LocalPosition.X;

    public void Dispose() => mStage.Dispose();

    /// <summary>
    /// From the usual formulas: OutQuad at 0.5 is 1 - 0.5² = 0.75, InQuint is 0.5⁵ = 0.03125, and
    /// InOutCubic at 0.75 is 1 - 4 · 0.25³ = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    public void EasesHaveTheirStandardValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 1e-3);

    [Fact]
    public void ATweenRunsOnAnInactiveNodeAndDiesWithIt()
    {
        var completed = false;
        mNode.Hidden().TweenLocalX(10, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completed = true);
        // Half of this second goes to the delay, so the tween is halfway from 0 to 10.
        mStage.Step(1);
        Assert.Equal(5, X);

        mNode.Destroy();
        mStage.Step(0);
        mStage.Step(5);
        Assert.Equal((5, false), (X, completed));
    }

    [Fact]
    public void ASequenceMissesNothingInALongFrameAndCanBeAppendedToAfterItsEnd()
    {
        List<float> seen = [];
        var sequence = new Sequence(mNode)
            .Append(mNode.TweenLocalX(4, 0.1f))
            .AppendCallback(() => seen.Add(X))
            .AppendInterval(0.7f)
            .Append(mNode.TweenLocalX(10, 0.2f))
            .Join(mNode.TweenScale(2, 0.1f));
        sequence.OnComplete(() => seen.Add(X));
        // One frame covers the whole second of the sequence, yet the callback must see x at 4,
        // before the later move to 10.
        mStage.Step(30);
        Assert.Equal([4, 10], seen);
        Assert.Equal(2, mNode.LocalScale.X);

        sequence.Append(mNode.TweenLocalX(0, 1).Eased(Ease.Linear));
        // The time left over from the long frame must not count here: half a second takes x from
        // 10 to 5.
        mStage.Step(0.5f);
        Assert.Equal(5, X, 1e-3);
        mStage.Step(1);
        Assert.Equal([4, 10, 0], seen);
    }

    [Fact]
    public void LoopsRestartOrRunBack()
    {
        var rounds = 0;
        var endless = new Sequence(mNode).AppendInterval(1).AppendCallback(() => rounds++).Looped();
        new Sequence(mNode).Append(mNode.TweenLocalX(8, 1).Eased(Ease.Linear).Looped(4, yoyo: true));
        // 13 frames make 3.25 seconds: three full rounds, then a quarter of the fourth, which runs
        // back from 8 to 6.
        mStage.Step(0.25f, frames: 13);
        Assert.Equal((3, 6), (rounds, X));

        endless.Kill();
        mStage.Step(5);
        Assert.Equal((3, 0), (rounds, X));
    }

    [Fact]
    public void AnAnimatorReturnsFromATriggerToWhatItsBoolsAskFor()
    {
        var animator = mStage
            .Add(new Animator(new("idle", 1, true), new("walk", 1, true), new("hit", 0.5f), new("die", 0.5f)))
            .Rest("idle")
            .While("Moving", "walk")
            .On("Attack", "hit")
            .On("Dead", "die", holds: true);

        animator.SetTrigger("Attack");
        animator.SetTrigger("NoSuchTrigger");
        animator.SetBool("Moving", true);
        Assert.Equal("hit", animator.Current!.Name);
        // Outlasts the 0.5 of "hit", and "Moving" was set meanwhile, so "walk" follows instead of
        // "idle".
        mStage.Step(0.6f);
        Assert.Equal("walk", animator.Current.Name);

        animator.SetTrigger("Dead");
        mStage.Step(1);
        // "die" holds, so neither a trigger nor a bool moves the animator off its end.
        animator.SetTrigger("Attack");
        animator.SetBool("Moving", false);
        Assert.Equal(("die", 1), (animator.Current.Name, animator.Progress));
    }
}
