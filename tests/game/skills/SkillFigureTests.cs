/*
 * Checks numbers that skills compute at launch: how many bullets, at which angles, delays and
 * ranges, and with what damage. Config builds a template with a chosen number of entries, and
 * Burst, Cast or the longer Start use it in a battle of one fighter a side. Burst returns the
 * bullets, Cast the execution, and Start the caster after a use with explicit parameters. These
 * helpers begin the battle themselves, so attributes passed to them are written after that and
 * before the skill is used. A second use within a test takes a new game, so bullets of the first
 * are not counted.
 */
using Mantis.Game;
using SkillConfigBase = Zq.Combat.SkillConfigBase;

namespace Mantis.Tests;

/// <summary>The counts, angles, sizes and damage of the skills, against figures worked out by hand.</summary>
public sealed class SkillFigureTests
{
    /// <summary>
    /// Neighbours are 20 degrees apart and the fan is centred on 0, so launch i of n points to (i -
    /// (n - 1) / 2) * 20. Four launches give -30, -10, 10 and 30, and one gives 0.
    /// </summary>
    [Theory]
    // Three entries and 2.9 more: five cuts 20 degrees apart, each through one more enemy and half as wide again.
    [InlineData(nameof(SkillConfig_JianQi), 3, new[] { -40f, -20, 0, 20, 40 })]
    // Two entries, one blade more from the skill and one from the family.
    [InlineData(nameof(SkillConfig_WindSystemBlade), 2, new[] { -30f, -10, 10, 30 })]
    [InlineData(nameof(SkillConfig_FireSystemDragon), 4, new[] { -30f, -10, 10, 30 })]
    [InlineData(nameof(SkillConfig_FireSystemDragon), 1, new[] { 0f })]
    public void FansSpreadTheirLaunchesEvenly(string template, int entries, float[] angles)
    {
        using var game = GameDriver.AtLevel(1);
        // The same attributes go to each template, so the cases also show that a template ignores
        // those of other families: the dragon keeps its 4 and 1 launches.
        var bullets = Burst(
            game,
            Config(template, entries),
            (AttributeType.JianGangZhanNum, 2.9f),
            (AttributeType.JianGangZhanScale, 0.5f),
            (AttributeType.JianGangZhanAdditionalEnemyNum, 1.5f),
            (AttributeType.WindSystemBladeNum, 1),
            (AttributeType.WindSystemSkillNum, 1)
        );
        Assert.Equal(angles, bullets.Select(bullet => bullet.mCommonBulletConfig.mStartDir));
        if (template == nameof(SkillConfig_JianQi))
            Assert.All(
                bullets,
                bullet =>
                {
                    // The default range of 0.4 grown by half.
                    Assert.Equal(0.6f, bullet.mCommonBulletConfig.mCollisionRange, 4);
                    // The 1.5 extra enemies count as one whole enemy.
                    Assert.Equal(2, bullet.mCommonBulletConfig.mBulletCanAttackEnemyNum);
                }
            );
    }

    [Fact]
    public void AFireCrackersBurningChildGrowsByTheFamilysFactor()
    {
        using var game = GameDriver.AtLevel(1);
        // Config gives its single entry one child, which stands for the burning part here.
        var config = Config(nameof(SkillConfig_FireSystemBianPao), 1);
        var bullet = Assert
            .Single(
                Burst(
                    game,
                    config,
                    (AttributeType.FireSystemSkillBurningScale, 0.5f),
                    (AttributeType.FireSystemBianPaoScale, 0.2f),
                    (AttributeType.FireSystemBianPaoDamage, 0.5f),
                    (AttributeType.FireSystemSkillDamage, 0.25f)
                )
            )
            .mCommonBulletConfig;
        // The bullet itself takes just the scale of its own skill, 0.2, which gives 0.48.
        Assert.Equal(0.4f * 1.2f, bullet.mCollisionRange, 4);
        // The child adds the family's 0.5 to the skill's 0.2 before multiplying: 0.4 * 1.7 = 0.68.
        // Multiplying the two factors would give 0.72.
        Assert.Equal(0.4f * 1.7f, Assert.Single(bullet.mBullets).mCollisionRange, 4);
        // The entry itself is never written.
        Assert.Equal(0.4f, config.mBullets[0].mCollisionRange);
        // The child is checked apart from its parent, because a copy of the entry alone would
        // still share the child and let a cast change the config for later casts.
        Assert.Equal(0.4f, config.mBullets[0].mBullets[0].mCollisionRange);
    }

    [Fact]
    public void StrikesFollowOneAnotherAndLandAroundTheirPlace()
    {
        using var game = GameDriver.AtLevel(1);
        var strikes = Burst(game, Config(nameof(SkillConfig_LeiTingWanJun), 1));
        // One entry yields 30 strikes, and they are there after half a second although the last
        // has a delay of 2.9 s: they are created together and wait out their own delays.
        Assert.Equal(30, strikes.Count);
        // Compared without tolerance, so the expected delay is formed as one product. Adding 0.1
        // again and again would round differently.
        Assert.Equal(
            Enumerable.Range(0, 30).Select(i => 0.1f * i),
            strikes.Select(s => s.mCommonBulletConfig.mDelayTime)
        );
        var caster = game.Players[0].mPos;
        // The strikes may fall up to 5 units to either side of the caster.
        Assert.All(strikes, s => Assert.InRange(MathF.Abs(s.mPos.X - caster.X), 0, 5));

        using var again = GameDriver.AtLevel(1);
        // One entry and 2.7 more, of which 2 count, make three bolts.
        var bolts = Burst(
            again,
            Config(nameof(SkillConfig_ThunderSystemLeiTing), 1),
            (AttributeType.ThunderSystemLeiTingNum, 2.7f),
            (AttributeType.ThunderSystemChainProbability, 0.25f)
        );
        Assert.Equal([0f, 0.1f, 0.2f], bolts.Select(b => b.mCommonBulletConfig.mDelayTime));
        // The chain attribute is handed to the bolts unchanged as the chance of their follow-up
        // bullets.
        Assert.All(bolts, b => Assert.Equal(0.25f, b.mCommonBulletConfig.mTriggerBulletsProbability));
    }

    /// <summary>
    /// The base rate is 1.5 and level 1 adds no step. At level 3 two steps apply: 1.5 + 2 * 0.2 =
    /// 1.9 by addition, and 1.5 * 2 * 2 = 6 by multiplication.
    /// </summary>
    [Theory]
    [InlineData(FormulaType.Addition, 0.2f, 1, 1.5f)]
    [InlineData(FormulaType.Addition, 0.2f, 3, 1.9f)]
    [InlineData(FormulaType.Multiplication, 2f, 3, 6f)]
    public void ContagionGrowsItsDamageWithTheLevel(FormulaType formula, float step, int level, float rate)
    {
        using var game = GameDriver.AtLevel(1);
        var config = (SkillConfig_ContagionSystem)Config(nameof(SkillConfig_ContagionSystem), 1);
        (config.mDefaultDamageRateFormulaType, config.mDefaultDamageRateByLevel) = (formula, step);
        (config.mCanContagionMinNumFormulaType, config.mCanContagionMinNumByLevel) = (
            FormulaType.Multiplication,
            2
        );
        // The level belongs to the cast, and the execution answers for that level, so the figures
        // can be asked for without running the game.
        var execution = (BattleContagionSystemExecution)Cast(game, config, level);
        Assert.Equal(rate, execution.GetDamage(1.5f), 4);
        // 1 doubled once for every level above the first.
        Assert.Equal(1 << (level - 1), execution.GetCanContagionMinNum(1));
    }

    /// <summary>
    /// Two kinds of ring are covered: several bullets round the caster, then seven bullets that
    /// circle on their own.
    /// </summary>
    [Fact]
    public void SurroundSpreadsItsBulletsOverTheOrbit()
    {
        using var game = GameDriver.AtLevel(1);
        var config = Config(nameof(SkillConfig_SurroundSystem), 1);
        config.mBullets[0].mIsSurroundMode = true;
        // One entry and two from the attribute make three bullets, 360 / 3 = 120 degrees apart.
        var bullets = Burst(game, config, (AttributeType.SurroundSystemNum, 2));
        Assert.Equal([0f, 120, 240], bullets.Select(b => b.mCommonBulletConfig.mSurroundStartDir));
        Assert.All(bullets, b => Assert.Same(game.Players[0], b.mCreater));

        using var again = GameDriver.AtLevel(1);
        // The same config is changed and used again, but in a new game, so the three bullets above
        // are not among those counted below.
        config.mBullets[0].mIsSelfSurround = true;
        config.mBullets[0].mSelfSurroundNum = 7;
        (config.mSurroundNumFormulaType, config.mSurroundNumByLevel) = (FormulaType.Addition, 1.9f);
        var execution = (BattleSurroundSystemExecution)Cast(again, config, level: 3);
        // 2 from the attribute, then 1.9 truncated to 1 for each of two levels.
        again.Players[0][AttributeType.SurroundSystemNum] = 2;
        // The attribute was written after the cast and still counts, so the number is worked out
        // when asked for and not fixed at the cast.
        Assert.Equal(4, execution.GetBulletNum());
        again.Run(0.5f);
        // The first seven bullets form one ring. 360 / 7 is cut to 51, so the ring ends at 306.
        var ring = again.Bullets.Take(7).Select(b => b.mCommonBulletConfig.mSelfSurroundStartDir);
        Assert.Equal([0f, 51, 102, 153, 204, 255, 306], ring);
    }

    /// <summary>
    /// The spacing is 360 divided by the number of blades, cut to whole degrees. Seven blades stand
    /// 51 apart, which leaves 54 between the last and the first.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0f, 120, 240 })]
    [InlineData(7, new[] { 0f, 51, 102, 153, 204, 255, 306 })]
    public void AWhirlwindsBladesStandEvenlyInWholeDegrees(int blades, float[] angles)
    {
        using var game = GameDriver.AtLevel(1);
        // The blades are children of a single whirl bullet, and their number follows the attribute
        // although the entry was given one child.
        var whirl = Assert.Single(
            Burst(game, Config(nameof(SkillConfig_XuanFeng), 1), (AttributeType.XuanFengSurroundNum, blades))
        );
        Assert.Equal(angles, whirl.mCommonBulletConfig.mBullets.Select(b => b.mSurroundStartDir));
    }

    [Fact]
    public void EvolutionSwapsTheLookButNeverLeavesABulletWithoutOne()
    {
        using var game = GameDriver.AtLevel(1);
        var special = Stage.Current.Assets.Load<Template>(WorldTemplates.PathOf("Venom"))!;
        var config = Config(nameof(SkillConfig_BladeSystemSuRenZhan), 2);
        // Just the first of the two entries gets the special look, yet the check below expects it
        // on the bullets of both.
        config.mBullets[0].mSpecialBulletRes = special;
        var evolved = Burst(game, config, (AttributeType.BladeSystemEvolution, -1));
        Assert.All(evolved, b => Assert.Same(special, b.mCommonBulletConfig.mBulletRes));

        using var again = GameDriver.AtLevel(1);
        // Here the evolution is on but no special look is set, so the bullets must fall back to
        // one that exists.
        var plain = Burst(
            again,
            Config(nameof(SkillConfig_BladeSystemSuRenZhan), 2),
            (AttributeType.BladeSystemEvolution, 1)
        );
        Assert.Equal(2, plain.Count);
        Assert.All(plain, b => Assert.NotNull(b.mCommonBulletConfig.mBulletRes));
    }

    /// <summary>
    /// Run for both sides, because the blade must look for the enemy of its caster and not for a
    /// fixed side.
    /// </summary>
    [Theory]
    [InlineData(BattleObjectCampType.PLAYER)]
    [InlineData(BattleObjectCampType.ENEMY)]
    public void AnAimedBladeTurnsTowardTheCastersEnemy(BattleObjectCampType camp)
    {
        using var game = GameDriver.AtLevel(1);
        var config = Config(nameof(SkillConfig_BladeSystemBurst), 1);
        config.mBullets[0].mIsAutoAimTarget = true;
        // Naming camp picks the overload that takes a side; without it the player's fighter would
        // cast.
        var blade = Assert.Single(Burst(game, config, camp: camp));
        var foe = camp == BattleObjectCampType.PLAYER ? game.Enemies[0] : game.Players[0];
        // The blade's direction is compared with the angle from its own place to the foe, to two
        // decimals.
        Assert.Equal(blade.AngleTo(foe.mPos), blade.mMoveDir, 2);
        Assert.Same(camp == BattleObjectCampType.PLAYER ? game.Players[0] : game.Enemies[0], blade.mCreater);
    }

    [Fact]
    public void AGroundSmashDoublesAfterAFullChargeAndShakesTheGround()
    {
        using var game = GameDriver.AtLevel(1);
        Start(game);
        var caster = game.Players[0];
        // Taught and used by slot instead of through Cast, because the smash needs the distance
        // already moved as a parameter.
        var slot = game.Teach(caster, new() { SkillTemplateConfig = Config(nameof(SkillConfig_ZaDi), 1) });
        caster.RunBesideAction(slot, new() { [SkillParameter.AlreadyMoveLineDis] = 5f });
        // The execution just started is the last in the list, so it is taken before the game runs
        // on.
        var smash = (BattleZaDiExecution)caster.mBattleExecutionList[^1];
        game.Run(0.5f);
        // A moved distance of 5 gives the double rate, and the range below doubles with it, from
        // 0.4 to 0.8.
        Assert.Equal(2, smash.GetDamageRate(), 4);
        Assert.Equal(0.8f, Assert.Single(game.Bullets).mCommonBulletConfig.mCollisionRange, 4);
        Assert.Contains("baozha", game.Sounds);
    }

    /// <summary>
    /// A reduction of 1.5 leaves 1 - 1.5 = -0.5 of the hit. Taken as it is, that would add health,
    /// so the damage has to stop at zero.
    /// </summary>
    [Fact]
    public void ReductionsBeyondTheWholeHitNeverHeal()
    {
        using var game = GameDriver.AtLevel(1);
        Start(game);
        var target = game.Enemies[0];
        target[AttributeType.CommonDamageReduce] = 1.5f;
        var hp = target[AttributeType.Hp];
        var config = Config(nameof(SkillConfig_JianQi), 1);
        // Config makes bullets that stand still, so this one needs a speed, a wide range and the
        // caster's direction to get to the target.
        config.mBullets[0].mStartSpeed = 10;
        config.mBullets[0].mCollisionRange = 1.5f;
        config.mIsBulletMoveDirWithCreater = true;
        game.Cast(game.Players[0], config, at: target);
        // Waiting for the bullet to appear comes first; otherwise the wait for an empty list would
        // end before the launch.
        game.RunUntil(() => game.Bullets.Count > 0, within: 1);
        game.RunUntil(() => game.Bullets.Count == 0, within: 5);
        Assert.Equal(hp, target[AttributeType.Hp]);
    }

    /// <summary>
    /// The number of strikes is the distance divided by 2, rounded up: 4 gives 2 strikes, 4.1 gives
    /// 3, and 0 gives none. The last strike may lie beyond the point, as 6 does for 4.1.
    /// </summary>
    [Theory]
    // Distance to the point, and the strikes: one for each started two units, two units apart.
    [InlineData(0f, new float[0])]
    [InlineData(0.5f, new[] { 2f })]
    [InlineData(4f, new[] { 2f, 4 })]
    [InlineData(4.1f, new[] { 2f, 4, 6 })]
    public void RunningThunderStrikesAlongTheLineToItsPoint(float distance, float[] places)
    {
        using var game = GameDriver.AtLevel(1);
        // The caster is put at the origin so that the X of the point is also its distance.
        var caster = Start(
            game,
            Config(nameof(SkillConfig_ThunderSystemBenLeiZhan), 1),
            new() { [SkillParameter.StartPos] = new Vector2(distance, 0) },
            at: new(0, 0, 0)
        );
        var strikes = game.Bullets;
        Assert.Equal(places, strikes.Select(s => MathF.Round(s.mPos.X - caster.mPos.X, 3)));
        // Strikes follow one another by a quarter of a second, in the order of their distance.
        Assert.Equal(
            Enumerable.Range(0, places.Length).Select(i => 0.25f * i),
            strikes.Select(s => s.mCommonBulletConfig.mDelayTime)
        );
    }

    /// <summary>
    /// Both skills take a start and an end point. Here the end is straight above the start, so the
    /// direction must be 90 degrees.
    /// </summary>
    [Fact]
    public void ThunderBallsAndConfusingWindLeaveTheStartTowardTheEnd()
    {
        using var game = GameDriver.AtLevel(1);
        var points = new Dictionary<string, object>
        {
            [SkillParameter.StartPos] = new Vector2(1, 1),
            [SkillParameter.EndPos] = new Vector2(1, 5),
        };
        var balls = Config(nameof(SkillConfig_LeiQiu), 3);
        Start(game, balls, points, attributes: (AttributeType.LeiQiuLength, 4));
        var launched = game.Bullets.Select(b => b.mCommonBulletConfig).ToList();
        // Three balls come from three entries, the first after one second and the others 0.2 s
        // apart.
        Assert.Equal([1.0f, 1.2f, 1.4f], launched.Select(b => b.mDelayTime), new Tolerance());
        Assert.All(launched, b => Assert.Equal(90, b.mStartDir, 3));
        // Pairs on opposite sides, the first pair at the centre.
        Assert.Equal([0f, 180, 0, 180], launched[0].mBullets.Select(b => b.mSurroundStartDir));
        Assert.Equal([0f, 0, 1, 1], launched[0].mBullets.Select(b => b.mSurroundRange));
        // The effect is compared with exactly 1.2, so a change to its lifetime has to be made here
        // as well.
        Assert.Contains(
            game.Battle.mBattleObjectList,
            model => model is BattleEffectObjectData { mNeedDisappearTime: 1.2f }
        );

        using var again = GameDriver.AtLevel(1);
        var wind = Config(nameof(SkillConfig_WindSystemConfusion), 2);
        Start(again, wind, points, attributes: (AttributeType.WindSystemConfusionLength, 3));
        var blades = again.Bullets.Select(b => b.mCommonBulletConfig).ToList();
        Assert.Equal([1.0f, 1.2f], blades.Select(b => b.mDelayTime), new Tolerance());
        // A length of 3 gives three children, so the last pair has one blade. Ranges begin at 1
        // here, not at the centre as with the balls.
        Assert.Equal([0f, 180, 0], blades[0].mBullets.Select(b => b.mSurroundStartDir));
        Assert.Equal([1f, 1, 2], blades[0].mBullets.Select(b => b.mSurroundRange));
        // Half a second has passed and the first delay is a whole one, so the blades still wait at
        // the start point.
        Assert.All(again.Bullets, b => Assert.Equal(new Vector2(1, 1), new Vector2(b.mPos.X, b.mPos.Y)));
    }

    /// <summary>
    /// With an empty parameter set the skill must launch nothing and still finish, because an
    /// execution that stays open would never be over for its caster.
    /// </summary>
    [Fact]
    public void WithoutItsPointsAPointSkillLaunchesNothingAndRecovers()
    {
        foreach (
            var template in new[]
            {
                nameof(SkillConfig_LeiQiu),
                nameof(SkillConfig_WindSystemConfusion),
                nameof(SkillConfig_ThunderSystemBenLeiZhan),
                nameof(SkillConfig_ShanowMagic),
            }
        )
        {
            using var game = GameDriver.AtLevel(1);
            Start(game, Config(template, 1), [], seconds: 1);
            Assert.Empty(game.Bullets);
            Assert.True(game.Players[0].mBattleExecutionList[^1].mIsFinish, template);
        }
    }

    /// <summary>
    /// The offset of 1 on the second entry is added to the item's place, so the shots stand at (2,
    /// 3) and (3, 3) and not near the caster.
    /// </summary>
    [Fact]
    public void TheShadowCastsItsEntriesOnceAtTheItemsPlace()
    {
        using var game = GameDriver.AtLevel(1);
        var shadow = (SkillConfig_ShanowMagic)Config(nameof(SkillConfig_ShanowMagic), 2);
        shadow.mShadowMagicRes = Stage.Current.Assets.Load<Template>(WorldTemplates.PathOf("SpiritOrb"));
        (shadow.mMagicKeyTime, shadow.mMagicNeedTime) = (0.3f, 0.6f);
        shadow.mBullets[1].mOffsetX = 1;
        // After 0.3 s nothing has been launched yet; the bullets are expected by 0.8 s.
        Start(game, shadow, new() { [SkillParameter.ItemPos] = new Vector3(2, 3, 0) }, seconds: 0.3f);
        Assert.Empty(game.Bullets);
        game.Run(0.5f);
        Assert.Equal(
            [new Vector2(2, 3), new Vector2(3, 3)],
            game.Bullets.Select(b => new Vector2(b.mPos.X, b.mPos.Y))
        );
        // A further second must not add bullets, which would show that the entries had been cast
        // again.
        game.Run(1);
        Assert.Equal(2, game.Battle.mBattleObjectList.Count(model => model is BattleBulletObjectData));
    }

    /// <summary>
    /// Compares delays that come from a float sum such as 1 + 0.2 * i, which may differ from the
    /// written value in the last digits.
    /// </summary>
    sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>A player's fighter uses a skill with these parameters; the result once its burst is out.</summary>
    static BattleUnitObjectData Start(
        GameDriver game,
        SkillConfigBase config,
        Dictionary<string, object> parameters,
        Vector3? at = null,
        float seconds = 0.5f,
        params (AttributeType Type, float Value)[] attributes
    )
    {
        // The battle comes first because it supplies the caster. Place and attributes follow, and
        // the skill is used last so that it finds them set.
        Start(game);
        var caster = game.Players[0];
        // Without a place the caster stays where the battle put it.
        if (at is { } place)
            caster.SetPosWithOutZ(place);
        foreach (var (type, value) in attributes)
            caster[type] = value;
        caster.RunBesideAction(game.Teach(caster, new() { SkillTemplateConfig = config }), parameters);
        game.Run(seconds);
        return caster;
    }

    /// <summary>A config of a template with that many bullet entries, each with a child.</summary>
    internal static SkillConfig_Common Config(string template, int entries)
    {
        // The cast to SkillConfig_Common limits this to templates that have bullet entries;
        // another name fails here.
        var config = (SkillConfig_Common)
            Activator.CreateInstance(
                typeof(SkillConfig_Common).Assembly.GetType("Mantis.Game." + template)!
            )!;
        var look = Stage.Current.Assets.Load<Template>(WorldTemplates.PathOf("BladeShot"))!;
        config.mDefaultBulletRes = look;
        // A new object is made for each entry, so a test can change mBullets[0] and leave the
        // others as they are. The speed of 0 keeps bullets at their launch place, which the
        // position checks need.
        config.mBullets =
        [
            .. Enumerable
                .Range(0, entries)
                .Select(_ => new CommonBulletConfig
                {
                    mBulletRes = look,
                    mStartSpeed = 0,
                    mBullets = [new() { mBulletRes = look, mSurroundRange = 1 }],
                }),
        ];
        return config;
    }

    static void Start(GameDriver game) =>
        game.StartStillBattle([Fighter.At(column: 2)], [Fighter.At(column: 2)]);

    /// <summary>
    /// Returns before any game time has passed. It begins the battle itself, so an attribute set on
    /// a fighter before this call would not belong to the one that casts.
    /// </summary>
    static BattleExecution Cast(GameDriver game, SkillConfigBase config, int level = 1)
    {
        Start(game);
        return game.Cast(game.Players[0], config, at: game.Enemies[0], level: level);
    }

    /// <summary>The bullets of one use of a skill by a fighter with these attributes, once it has burst.</summary>
    static List<BattleBulletObjectData> Burst(
        GameDriver game,
        SkillConfigBase config,
        params (AttributeType Type, float Value)[] attributes
    ) => Burst(game, config, BattleObjectCampType.PLAYER, attributes);

    /// <summary>
    /// Half a second is enough for the launch, and bullets with longer delays are already in the
    /// list. The target is the first fighter of the side opposite to the caster.
    /// </summary>
    static List<BattleBulletObjectData> Burst(
        GameDriver game,
        SkillConfigBase config,
        BattleObjectCampType camp,
        params (AttributeType Type, float Value)[] attributes
    )
    {
        Start(game);
        var caster = camp == BattleObjectCampType.PLAYER ? game.Players[0] : game.Enemies[0];
        var target = camp == BattleObjectCampType.PLAYER ? game.Enemies[0] : game.Players[0];
        foreach (var (type, value) in attributes)
            caster[type] = value;
        game.Cast(caster, config, at: target);
        game.Run(0.5f);
        return game.Bullets;
    }
}
