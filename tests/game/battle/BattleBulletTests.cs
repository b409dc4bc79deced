/*
 * Checks the flight, the targets and the end of bullets in a still battle of two players below and
 * two enemies above. A test builds a bullet configuration, wraps it in a skill, has the first
 * enemy cast it and runs the game for a set time, then reads positions, hit points or the bullets
 * left. Since the enemies cast, a bullet that mistook its side would fly the wrong way or hurt its
 * own team. Units start with 1000 hp, so anything lower means a hit.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Where bullets go and whom they hit, for either side.</summary>
public sealed class BattleBulletTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own game and battle, and
    /// Dispose ends it.
    /// </summary>
    readonly GameDriver mGame = GameDriver.Start();

    public BattleBulletTests() =>
        // A player below, and two enemies above: the caster, and a teammate right beside it.
        mGame.StartStillBattle([Fighter.At(2), Fighter.At(3)], [Fighter.At(2), Fighter.At(3)]);

    public void Dispose() => mGame.Dispose();

    BattleUnitObjectData Caster => mGame.Enemies[0];

    static Template Blade => ResourceManager.LoadResource<Template>(WorldTemplates.PathOf("ShotBlade"))!;

    /// <summary>
    /// Gives a bullet that seeks a target and is destroyed on collision; tests change single fields
    /// of the fresh object, so none affects another.
    /// </summary>
    static CommonBulletConfig Aimed(float speed = 6) =>
        new()
        {
            mBulletRes = Blade,
            mIsAutoAimTarget = true,
            mStartSpeed = speed,
            mBulletDamageType = BulletDamageType.CollisionAndDestroy,
        };

    static SkillConfig_Common Shot(params CommonBulletConfig[] bullets) =>
        new()
        {
            mBehindShakeTime = 0,
            mDefaultBulletRes = Blade,
            mBullets = [.. bullets],
        };

    [Fact]
    public void AnEnemysAimedBulletFliesAtThePlayers()
    {
        mGame.Cast(Caster, Shot(Aimed()));
        mGame.Run(0.1f);
        var bullet = Assert.Single(mGame.Bullets);
        var start = bullet.mPos;

        mGame.Run(0.1f);

        // Players stand below, so flying at them lowers Y. At speed 6 a tenth of a second covers
        // up to 0.6, and half of that is enough to pass.
        Assert.True(bullet.mPos.Y < start.Y - 0.3f, $"{start} → {bullet.mPos}");
    }

    [Fact]
    public void AnEnemyBulletsChildrenAimAtThePlayers()
    {
        var parent = Aimed(speed: 0);
        // The parent neither moves nor aims, so the downward flight measured below is the child's
        // own.
        parent.mIsAutoAimTarget = false;
        (parent.mIsUseTriggerBullets, parent.mTriggerBulletsType) = (true, TriggerBulletsType.Immediately);
        parent.mBullets = [Aimed()];
        mGame.Cast(Caster, Shot(parent));
        mGame.Run(0.1f);
        // A child is told from its parent by its creator, which is a bullet and not a unit.
        var child = Assert.Single(mGame.Bullets, bullet => bullet.mCreater is BattleBulletObjectData);
        var start = child.mPos;

        mGame.Run(0.1f);

        Assert.Equal(BattleObjectCampType.ENEMY, child.mCampType);
        Assert.True(child.mPos.Y < start.Y - 0.3f, $"{start} → {child.mPos}");
    }

    [Fact]
    public void AnEnemysContagionJumpsFromPlayerToPlayerAndSparesItsOwnSide()
    {
        var bullet = Aimed(speed: 20);
        (bullet.mIsContagionMode, bullet.mContagionRange, bullet.mCanContagionMaxNum) = (true, 5, 1);
        mGame.Cast(Caster, Shot(bullet));

        mGame.Run(1.5f);

        // One jump is allowed, so both players are hurt only if the bullet strikes one and then
        // passes to the other; the caster's teammate is close by and must be spared.
        Assert.All(mGame.Players, player => Assert.True(player[AttributeType.Hp] < 1000));
        Assert.All(mGame.Enemies, enemy => Assert.Equal(1000, enemy[AttributeType.Hp]));
    }

    [Fact]
    public void ALaunchWithoutATargetPointKeepsTheBulletsOwn()
    {
        var goal = new Vector2(4, -1);
        var shot = Shot(
            new CommonBulletConfig
            {
                mIsMoveToTargetPos = true,
                mTargetPos = goal,
                mStartSpeed = 10,
            }
        );
        // The skill asks for the target point given at the launch, but this cast gives none, so
        // the bullet's own goal must survive.
        shot.mIsBulletMoveTargetPosWithCreater = true;
        mGame.Cast(Caster, shot);
        mGame.Run(0.1f);
        var bullet = Assert.Single(mGame.Bullets);

        mGame.Run(1);

        Assert.Equal(goal, bullet.mCommonBulletConfig.mTargetPos);
        Assert.True(Vector2.Distance(goal, bullet.mPos.XY()) < 0.5f, $"{bullet.mPos}");
    }

    [Fact]
    public void APiercingBulletHitsAsManyAsItMayAndThenEnds()
    {
        var line = mGame.Players;
        line.AddRange(
            Enumerable
                .Range(0, 2)
                .Select(_ => mGame.Battle.CreateEnemyDataByConfig(BattleManager.EnemyConfig("gou1", default)))
        );
        // Two summons, turned to the players' side, make the line four long.
        line.Skip(2).ToList().ForEach(unit => unit.mCampType = BattleObjectCampType.PLAYER);
        for (var i = 0; i < line.Count; i++)
        {
            line[i][AttributeType.MaxHp] = line[i][AttributeType.Hp] = 1000;
            // Puts the centre of each body, not its position point, straight below the caster at
            // 1.5, 3, 4.5 and 6. Subtracting the offset between the two keeps units of different
            // builds on one line of fire.
            line[i]
                .SetPosWithOutZ(
                    Caster.mPos - new Vector3(0, 1.5f * (i + 1) + line[i].BodyPos.Y - line[i].mPos.Y, 0)
                );
        }
        var bullet = Aimed(speed: 8);
        bullet.mBulletCanAttackEnemyNum = 3;
        mGame.Cast(Caster, Shot(bullet));

        mGame.Run(2);

        Assert.Equal(3, line.Count(unit => unit[AttributeType.Hp] < 1000));
        // The bullet may hit three, so the unit furthest away stays whole. At speed 8, two seconds
        // would have carried the bullet well past it, so it was the count that stopped it.
        Assert.Equal(1000, line[3][AttributeType.Hp]);
        Assert.Empty(mGame.Bullets);
    }

    [Fact]
    public void ABulletWithoutALifetimeLastsFiveSeconds()
    {
        // A duration of 0 stands for no lifetime given. Without speed or aim the bullet meets
        // nobody, so time alone can end it: it is there at 4.8 seconds and gone at 5.2.
        var still = Aimed(speed: 0);
        (still.mIsAutoAimTarget, still.mDurationTime) = (false, 0);
        mGame.Cast(Caster, Shot(still));

        mGame.Run(4.8f);
        Assert.Single(mGame.Bullets);
        mGame.Run(0.4f);
        Assert.Empty(mGame.Bullets);
    }
}
