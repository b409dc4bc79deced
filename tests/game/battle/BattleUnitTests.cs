/*
 * Lets units take hits, buffs, summons and triggered skills and checks health, attack and who is
 * still in the battle. Each test opens its own battle first, since units are taken from the
 * driver's lists by position. Hits and buffs are given to the unit directly, while skills go
 * through Cast or Teach and need Run before their effect can be read. The expected values build on
 * the fighters' starting numbers, such as 1000 health and an attack of 10.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Units taking hits, buffs and summons, in a battle whose AI stands still unless a test lets it run.</summary>
public sealed class BattleUnitTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.Start();

    public void Dispose() => mGame.Dispose();

    BattleManager Battle => mGame.Battle;

    [Fact]
    public void AReductionOfOneTargetLeavesTheSharedHitWhole()
    {
        mGame.StartStillBattle([Fighter.At(2), Fighter.At(3)], [Fighter.At(2)]);
        var (shielded, plain) = (mGame.Players[0], mGame.Players[1]);
        shielded[AttributeType.CommonDamageReduce] = 0.5f;
        // One hit object serves both targets. The shielded unit loses 50 of 100; were that
        // reduction written back into the hit, the plain one would also lose 50 and stand at 950
        // instead of 900.
        var hit = new BattleHurtData { mAttacker = mGame.Enemies[0], mDamage = 100 };

        shielded.Onhurt(hit);
        plain.Onhurt(hit);

        Assert.Equal(100, hit.mDamage);
        Assert.Equal(950, shielded[AttributeType.Hp]);
        Assert.Equal(900, plain[AttributeType.Hp]);
    }

    [Fact]
    public void StacksOfDifferentValuesAreTakenBackExactlyOnExpiry()
    {
        mGame.StartStillBattle([Fighter.At(attack: 10)], [Fighter.At()]);
        var unit = mGame.Players[0];
        foreach (var value in new[] { 5f, 20f, 7f })
        {
            var buff = new BattleBuffData();
            buff.InitByAttributeBuffData(
                new()
                {
                    mAttributeType = AttributeType.AttackAdd,
                    mAttributeValue = value,
                    mIsBuff = true,
                    mIsUniqueness = true,
                    mUniquenessId = "rally",
                    mIsStackable = true,
                    mCanStackableNum = 5,
                    mDuration = 1,
                },
                1
            );
            unit.AddBuffData(buff);
        }
        // The shared uniqueness id makes the three buffs one entry in the list, but their values
        // add up: 10 + 5 + 20 + 7 = 42.
        Assert.Equal(42, unit[AttributeType.Attack]);
        Assert.Single(unit.mBuffDataList);

        mGame.Run(1.2f);

        Assert.Empty(unit.mBuffDataList);
        // Each stack has to give back its own value. Taking the last value three times would
        // remove 21 of the 32 and leave the attack at 21.
        Assert.Equal(10, unit[AttributeType.Attack]);
    }

    /// <summary>
    /// In the first row 1000 health less 5000 falls below zero at once. In the second, 1000 + 5000
    /// less a hit of 5500 leaves 500, and the unit dies only when the lent 5000 are taken back.
    /// </summary>
    public static TheoryData<string, float, float> HealthTakenAway =>
        new()
        {
            // A timed loss of health that the unit cannot bear.
            { "applied", -5000, 5 },
            // Health lent for a while, then spent, and taken back.
            { "expired", 5000, 0.5f },
        };

    [Theory]
    [MemberData(nameof(HealthTakenAway))]
    public void ABuffThatTakesHealthToNothingKillsTheUnit(string when, float value, float duration)
    {
        mGame.StartStillBattle([Fighter.At(hp: 1000)], [Fighter.At()]);
        var unit = mGame.Players[0];
        unit.AddBuffDataByValue(AttributeType.Hp, value, duration);
        if (when == "expired")
        {
            unit.Onhurt(new() { mAttacker = mGame.Enemies[0], mDamage = 5500 });
            Assert.False(unit.mIsDead);
        }

        // The run lasts past the buff's end in both cases. For the first row this also shows that
        // giving the 5000 back does not revive the unit.
        mGame.Run(duration + 0.2f);

        Assert.True(unit.mIsDead, when);
        Assert.False(unit.IsEnableAttacked());
    }

    [Fact]
    public void ASummonHasNoViewStandsStillAndCanBeHitAndKilled()
    {
        // The AI runs here, so the summon standing still below is its own behaviour and not an
        // effect of a still battle.
        mGame.StartBattle([Fighter.At(2, hp: 1e6f)], [Fighter.At(2, hp: 1e6f, attack: 0)]);
        var summoner = mGame.Enemies[0];
        summoner.mIsGuide = true;
        mGame.Cast(
            summoner,
            new SkillConfig_CommonSummon
            {
                mBehindShakeTime = 0,
                mSummons = [new() { mEnemyId = "gou1", mOffsetX = 2 }],
            }
        );
        mGame.Run(0.2f);
        var summon = Assert.Single(mGame.Enemies, unit => unit != summoner);
        var place = summon.mPos;

        Assert.Null(summon.mBattleBaseObjectUnit);
        Assert.Null(summon.mBattleMantisInfo);
        Assert.Equal((0, 0), summon.Cell);
        // The summon appears at the summoner's place shifted by mOffsetX, compared to three
        // decimals because positions are floats.
        Assert.Equal(summoner.mPos.X + 2, place.X, 3);

        mGame.Run(2);
        Assert.Equal(place, summon.mPos);

        var hunter = mGame.Players[0];
        mGame.Cast(
            hunter,
            new SkillConfig_NormalAttack
            {
                mIsOnlyAttackTarget = true,
                mDefaultDamageRate = 1e7f,
                mBehindShakeTime = 0,
            },
            at: summon
        );
        mGame.Run(0.5f);

        Assert.True(summon.mIsDead);
        Assert.False(summon.mIsActive);
        Assert.DoesNotContain(summon, Battle.Units);
    }

    [Fact]
    public void ABuffForTheTeamPassesOverTheFallen()
    {
        mGame.StartStillBattle([Fighter.At(1), Fighter.At(2), Fighter.At(3)], [Fighter.At()]);
        var (caster, fallen, living) = (mGame.Players[0], mGame.Players[1], mGame.Players[2]);
        fallen.Dead();
        // A fallen unit is still active at this point, so a team buff that looked only at
        // mIsActive would reach it.
        Assert.True(fallen.mIsActive);

        foreach (var target in new[] { EffectTargetType.AllTeammate, EffectTargetType.OneRandomTeammate })
            mGame.Cast(
                caster,
                new SkillConfig_CommonBuff
                {
                    mBehindShakeTime = 0,
                    mAttributeBuffDataList =
                    [
                        new()
                        {
                            mEffectTargetType = target,
                            mAttributeType = AttributeType.AttackAdd,
                            mAttributeValue = 5,
                        },
                    ],
                }
            );
        mGame.Run(0.3f);

        Assert.Equal(10, fallen[AttributeType.Attack]);
        // Both casts must land here: 10 + 5 + 5 = 20. The random one has no other choice, since
        // the fallen unit is passed over and the caster does not count as its own teammate.
        Assert.Equal(20, living[AttributeType.Attack]);
    }

    [Theory]
    // A chance out of 10000, of which 0 also means always; then a count of hits to wait for.
    [InlineData(0, 0, 3, 3)]
    [InlineData(10000, 0, 3, 3)]
    [InlineData(1, 0, 3, 0)]
    [InlineData(0, 3, 7, 2)]
    public void AHurtTriggerFiresByItsProbabilityAndCount(int probability, int count, int hits, int fired)
    {
        mGame.StartStillBattle([Fighter.At(attack: 10)], [Fighter.At()]);
        var unit = mGame.Players[0];
        mGame.Teach(
            unit,
            new()
            {
                TriggerType = EventTriggerBaseType.OnHurt,
                TriggerProbability = probability,
                mIsNeedTriggerCount = count > 0,
                mTriggerCountValue = count,
                SkillTemplateConfig = new SkillConfig_CommonBuff
                {
                    mBehindShakeTime = 0,
                    mAfterShakeTime = 0,
                    mAttributeBuffDataList =
                    [
                        new() { mAttributeType = AttributeType.AttackAdd, mAttributeValue = 1 },
                    ],
                },
            }
        );

        for (var hit = 0; hit < hits; hit++)
        {
            unit.Onhurt(new() { mAttacker = mGame.Enemies[0], mDamage = 1 });
            // The triggered skill needs time to act before the next hit comes.
            mGame.Run(0.2f);
        }

        // Each firing adds 1 to the attack of 10, so the attack tells how often it fired. With a
        // count of 3, seven hits fire at the third and the sixth, and the seventh only begins a
        // new count.
        Assert.Equal(10 + fired, unit[AttributeType.Attack]);
    }
}
