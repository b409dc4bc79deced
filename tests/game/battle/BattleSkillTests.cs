/*
 * Casts skills in small battles and checks their damage, their phases and the bullets and numbers
 * they bring up. Start has to run before Striker or the enemies are used, as both are read from
 * the battle it opens. Skills sent through Cast advance with the driver's Run, while those made by
 * Phased are ticked by the test itself through BattleUpdate, which gives control over each step.
 * One test starts a battle with its AI running, because it needs a fighter that attacks again by
 * itself.
 */
using Mantis.Game;
using SkillDataObject = Zq.Combat.SkillDataObject;

namespace Mantis.Tests;

/// <summary>The melee strike and the phases of a skill, on fighters whose AI stands still.</summary>
public sealed class BattleSkillTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.Start();

    public void Dispose() => mGame.Dispose();

    BattleUnitObjectData Striker => mGame.Players[0];

    /// <summary>
    /// The striker's attack of 10 sets the numbers below: one plain hit takes a fighter from 1000
    /// health to 990.
    /// </summary>
    void Start(params BattleMantisInfo[] enemies) =>
        mGame.StartStillBattle([Fighter.At(2, attack: 10)], enemies);

    /// <summary>
    /// With both shake times at zero, needTime alone decides how long the strike lasts, apart from
    /// the ticks spent on changing phase.
    /// </summary>
    static SkillConfig_NormalAttack Sweep(float range = 2, float needTime = 1) =>
        new()
        {
            mBehindShakeTime = 0,
            mAfterShakeTime = 0,
            mDamageRange = range,
            mNeedTime = needTime,
        };

    [Fact]
    public void ASweepHitsWhoeverWalksIntoReachOnceAndNobodyOnItsOwnSide()
    {
        Start(Fighter.At(2), Fighter.At(0));
        var (near, far) = (mGame.Enemies[0], mGame.Enemies[1]);
        // One unit away is inside the sweep's range of 2, and four units away is outside it.
        near.SetPosWithOutZ(Striker.mPos + new Vector3(0, 1, 0));
        far.SetPosWithOutZ(Striker.mPos + new Vector3(4, 0, 0));
        mGame.Cast(Striker, Sweep());
        mGame.Run(0.2f);
        Assert.Equal(990, near[AttributeType.Hp]);
        Assert.Equal(1000, far[AttributeType.Hp]);

        // In and out of reach again while the strike lasts.
        far.SetPosWithOutZ(Striker.mPos + new Vector3(1, 0, 0));
        mGame.Run(0.2f);
        near.SetPosWithOutZ(Striker.mPos + new Vector3(4, 0, 0));
        mGame.Run(0.1f);
        near.SetPosWithOutZ(Striker.mPos + new Vector3(0, 1, 0));
        mGame.Run(0.2f);

        // The four runs add up to 0.7, less than the strike's time of 1, so it was still going
        // when near came back. Near lost 10 only once although it was in reach twice, and far lost
        // 10 on walking in.
        Assert.Equal(990, near[AttributeType.Hp]);
        Assert.Equal(990, far[AttributeType.Hp]);
        Assert.Equal(1000, Striker[AttributeType.Hp]);
    }

    [Fact]
    public void AnExploderDiesWhenItsStrikeEnds()
    {
        Start(Fighter.At(2));
        var config = Sweep(needTime: 0.3f);
        config.mIsExploder = true;
        var strike = mGame.Cast(Striker, config);

        // At 0.2 the strike of 0.3 is still under way and its owner must live; the next run takes
        // the time to 0.5, past its end.
        mGame.Run(0.2f);
        Assert.False(Striker.mIsDead);
        mGame.Run(0.3f);

        Assert.True(strike.mIsFinish);
        Assert.True(Striker.mIsDead);
    }

    /// <summary>
    /// An attack of 10.4 takes 11 health, and 17 with a certain crit, so the loss is whole both
    /// times. In the third row 11 against 11 leaves exactly 0, which must kill. The last row begins
    /// at 0.
    /// </summary>
    public static TheoryData<float, float, float, float> Hits =>
        new()
        {
            // Damage, critical chance, health before, health after.
            { 10.4f, 0, 100, 89 },
            { 10.4f, 1, 100, 83 },
            { 11, 0, 11, 0 },
            { 11, 0, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Hits))]
    public void AHitIsRoundedUpGrownByACritAndKillsAtExactlyNothing(
        float attack,
        float critChance,
        float hpBefore,
        float hpAfter
    )
    {
        Start(Fighter.At(2));
        var victim = mGame.Enemies[0];
        victim[AttributeType.Hp] = hpBefore;
        Striker[AttributeType.Attack] = attack;
        Striker[AttributeType.CritProbability] = critChance;
        // Counted before the hit, so that numbers already present do not disturb the comparison.
        var numbers = mGame.All<DamageNumber>().Count;

        // The attributes are set before this call because the hurt data is drawn from the striker.
        // Chances of 0 and 1 keep luck out of the result.
        victim.Onhurt(Striker.GetBattleHurtData(1));
        mGame.Step();

        Assert.Equal(hpAfter, victim[AttributeType.Hp]);
        // Writing 0 into the health does not kill by itself, and the hit that follows is ignored,
        // so in the last row the victim has no health and yet is not dead.
        Assert.Equal(hpBefore > 0 && hpAfter <= 0, victim.mIsDead);
        // A unit that was already out of health takes no more hits, and shows none.
        Assert.Equal(hpBefore > 0 ? numbers + 1 : numbers, mGame.All<DamageNumber>().Count);
    }

    [Fact]
    public void AnElementMasteryWithNoRoomOnTheFieldEndsAndCreatesNothing()
    {
        Start(Fighter.At(2));
        var objects = mGame.Battle.mBattleObjectList.Count;
        // A distance of 500 to 600 lies far outside the field, so no place for the element can be
        // found. The skill must then end by itself instead of waiting for one.
        var mastery = mGame.Cast(
            Striker,
            new SkillConfig_ElementMastery
            {
                mBehindShakeTime = 0,
                mAfterShakeTime = 0,
                mCreateMinRange = 500,
                mCreateMaxRange = 600,
                mCanCreateItemList = [new() { mElementId = "Fire" }],
            }
        );

        mGame.Run(0.2f);

        Assert.True(mastery.mIsFinish);
        Assert.Equal(objects, mGame.Battle.mBattleObjectList.Count);
    }

    /// <summary>
    /// The creator and the callback are set before StartExecution, so the execution has both from
    /// its first phase on. It then moves by the BattleUpdate calls of the test.
    /// </summary>
    BattleSkillExecution Phased(float windUp, float recovery, Action? finished = null)
    {
        var execution = new BattleSkillExecution();
        execution.InitByConfig(
            new SkillConfig_Common { mBehindShakeTime = windUp, mAfterShakeTime = recovery },
            1
        );
        (execution.mCreater, execution.mFinishExecutionCallback) = (Striker, finished);
        execution.StartExecution();
        return execution;
    }

    [Fact]
    public void AWindUpDropsItsOvershootAndTheExecuteComesAtTheNextTick()
    {
        Start(Fighter.At(2));
        var finishes = 0;
        var skill = Phased(0.2f, 0.3f, () => finishes++);

        // The tick overshoots the wind-up of 0.2 by 0.05. That rest is not carried over: both
        // timers read 0 and the execute waits for the next tick.
        skill.BattleUpdate(0.25f);
        Assert.Equal(
            (BattleBaseSkillState.EXECUTE, 0f, 0f),
            (skill.mBattleBaseSkillState, skill.mStateTimer, skill.mSkillTimer)
        );
        // This tick performs the execute and is counted whole, so the skill timer reads 0.1 on
        // entering the recovery.
        skill.BattleUpdate(0.1f);
        Assert.Equal(
            (BattleBaseSkillState.AFTER_SHAKE, 0.1f),
            (skill.mBattleBaseSkillState, skill.mSkillTimer)
        );
        // A tick of 0.2 does not complete the recovery of 0.3. The two ticks after it do, and the
        // count of 1 shows that ticking on does not repeat the callback.
        skill.BattleUpdate(0.2f);
        Assert.False(skill.mIsFinish);
        skill.BattleUpdate(0.1f);
        skill.BattleUpdate(0.1f);

        Assert.True(skill.mIsFinish);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void NoWindUpOnlyEntersTheExecuteAndABreakSkipsTheFinish()
    {
        Start(Fighter.At(2));
        var finishes = 0;
        var skill = Phased(0, 0, () => finishes++);

        // Even a wind-up of zero costs one tick, which only enters the execute and leaves the
        // timer at 0.
        skill.BattleUpdate(0.1f);
        Assert.Equal((BattleBaseSkillState.EXECUTE, 0f), (skill.mBattleBaseSkillState, skill.mSkillTimer));
        skill.BattleUpdate(0.1f);
        skill.BattleUpdate(0.1f);
        Assert.Equal(1, finishes);

        var broken = Phased(0.2f, 0.3f, () => finishes++);
        // The counter is shared with the skill above and already stands at 1. The tick of 1
        // outlasts the 0.5 of both phases, so a callback that survived the break would raise it to
        // 2.
        broken.BreakExecution();
        broken.BattleUpdate(1);
        Assert.True(broken.mIsFinish);
        Assert.Equal(1, finishes);
    }

    /// <summary>
    /// Only a part of the logged message, without the skill's id, so that it matches whichever
    /// skill reports it.
    /// </summary>
    const string NoTemplate = "的子弹没有模板";

    static Template Blade => ResourceManager.LoadResource<Template>(WorldTemplates.PathOf("ShotBlade"))!;

    /// <summary>A strike of two entries, of which the first has no template, nor has the skill one to lend.</summary>
    static SkillConfig_Common HalfDrawn() =>
        new()
        {
            mBehindShakeTime = 0,
            mAfterShakeTime = 0,
            mBullets = [new(), new() { mBulletRes = Blade }],
        };

    [Fact]
    public void AnEntryWithNoTemplateIsLeftOutWithOneErrorAndTheSkillFinishes()
    {
        Start(Fighter.At(2));
        mGame.ExpectError(NoTemplate);
        var skill = (BattleSkillExecution)mGame.Cast(Striker, HalfDrawn());

        mGame.Run(0.1f);
        Assert.True(skill.mIsFinish);
        Assert.Single(mGame.Bullets);
        mGame.Run(1);
        // The whole list is compared after another second, so a repeated error or one of another
        // kind fails as well.
        Assert.Equal([$"技能 {skill.mBattleSkillData!.mSkillId} 的子弹没有模板，未发射。"], mGame.Log.Errors);
    }

    [Fact]
    public void ABaseAttackWithAnEntryWithNoTemplateStillLetsItsUnitAttackAgain()
    {
        const string Attack = "HalfDrawnAttack";
        // The skill is stored under the path at which a base attack of this name is looked up, and
        // before the battle starts, as the fighter needs it when it is built.
        ResourceManager.Instance.SaveResourceItem(
            ResourceManager.GameRootPath + BattleSkillData.AssetPath(Attack),
            new SkillDataObject
            {
                SkillTemplateConfig = HalfDrawn(),
                Name = Attack,
                SkillCheckRange = 100,
                ColdTime = 0.5f,
            }
        );
        mGame.ExpectError(NoTemplate);
        mGame.StartBattle([Fighter.At(2, baseAttack: Attack)], [Fighter.At(2, attack: 0)]);

        mGame.Run(6);

        // Each attack logs the error once. With a cold time of 0.5 there is room for several in 6
        // seconds, and a second error proves that the first attack ended and freed the unit.
        Assert.True(
            mGame.Log.Errors.Count(error => error.Contains(NoTemplate)) >= 2,
            string.Join('\n', mGame.Log.Errors.Distinct())
        );
    }

    [Fact]
    public void TwoHitsAtOnceShowTwoNumbersLeapingApartAndTruncated()
    {
        Start(Fighter.At(2));
        var victim = mGame.Enemies[0];

        victim.Onhurt(new() { mAttacker = Striker, mDamage = 12.9f });
        victim.Onhurt(new() { mAttacker = Striker, mDamage = 0 });
        mGame.Step();

        var numbers = mGame.All<DamageNumber>().Where(number => number.Node.IsLive).ToList();
        // The damage of 12.9 is cut to 12, not rounded to 13, and a hit of 0 carries no minus
        // sign. Both lists are sorted, so it does not matter which number came first.
        Assert.Equal(["-12", "0"], numbers.Select(number => number.Label.Text).Order());
        Assert.Equal(
            ["ShowDamage", "ShowDamageR"],
            numbers.Select(number => number.Animator.Current!.Name).Order()
        );
    }
}
