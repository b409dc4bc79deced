/*
 * Checks how bullets fly, hit and end, and how a contact area reports units, by stepping a battle
 * in quarter-second frames. Fire builds a bullet around the behaviour under test and hooks its
 * callbacks to mEnds and mHits; the tests then call Run and compare those lists. xUnit creates a
 * new instance for each test case, so both lists start empty.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class BulletTests : CombatTest
{
    readonly List<(UnitEntity? Unit, Vector3 Point)> mEnds = [];
    readonly List<UnitEntity> mHits = [];

    [Fact]
    public void AStraightBulletFliesOnlyWhileTheBattleRuns()
    {
        var bullet = Fire<BulletNormal>(to: new(3, 0, 0));
        Run(Frame);
        Context.PasueBattle();
        Run(5);
        Context.ResumeBattle();
        Run(2 * Frame);
        // The 20 paused frames do not count: three running frames bring the bullet to X 3, and its
        // completion is reported only in the fourth.
        Assert.Equal((3, 0), (bullet.mBulletObj!.Node.Position.X, mEnds.Count));

        Run(Frame);
        Assert.Equal([(null, new(3, 0, 0))], mEnds);
        Assert.True(bullet.IsDisposed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHomingBulletFollowsItsTargetToItsLastPlace(bool targetVanishes)
    {
        var target = Spawn(GroupType.EnemyTeam, at: new(5, 0, 0));
        Fire<BulletNormal>(target.mPosition, target);
        target.mPosition = new(8, 0, 0);
        Run(Frame);
        // The frame just run lets the bullet see its target at 8, so after the target vanishes it
        // still heads there and not to the 5 it was fired at.
        if (targetVanishes)
            Entity.Destroy(target);

        Run(7 * Frame);
        Assert.Equal(targetVanishes, mEnds.Count == 0);
        Run(Frame);
        Assert.Equal([(targetVanishes ? null : target, new(8, 0, 0))], mEnds);
    }

    /// <summary>
    /// A limit of 1 gives one hit although two units share X 4. A limit of 0 means no limit: all
    /// four units are hit and the bullet flies on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, true)]
    [InlineData(0, 4, false)]
    public void AContactBulletEndsAtItsHitCount(int maxHits, int hits, bool ends)
    {
        // This unit is on the shooter's own side and first in the path, so the bullet has to pass
        // it without counting a hit.
        Spawn(GroupType.EnemyTeam, at: new(2, 0, 0));
        foreach (var x in new[] { 4, 4, 6, 8 })
            Spawn(at: new(x, 0, 0));
        var bullet = Fire<BulletCollider>(to: new(99, 0, 0), team: GroupType.EnemyTeam, maxHits: maxHits);

        Run(3);

        Assert.Equal((hits, ends), (mHits.Count, bullet.IsDisposed));
        Assert.All(mHits, unit => Assert.Equal(GroupType.SelfTeam, unit.mGroupType));
    }

    [Fact]
    public void AWallCompletesABulletWhereTheBulletIs()
    {
        Place(new Body { Extents = new(0, 9, 9), Radius = 0 }, at: new(3.25f, 0, 0));
        Fire<BulletCollider>(to: new(9, 0, 0));

        Run(3);

        // The reported point is the bullet's own position, 3, not the wall's 3.25, and no unit is
        // named.
        Assert.Equal([(null, new(3, 0, 0))], mEnds);
    }

    [Fact]
    public void ATrackingBulletTurnsGraduallyAndGivesUpBeyondItsRange()
    {
        var node = Fire<BulletInertialTracking>(to: new(500, 0, 0)).mBulletObj!.Node;
        var before = node.EulerAngles.Y;

        Run(Frame);
        Assert.Equal(25, MathF.Abs(node.EulerAngles.Y - before), 0.01);
        Run(19 * Frame);
        // The destination is 500 away, so the end in the 21st frame, just after 5 seconds, cannot
        // be an arrival.
        Assert.Empty(mEnds);
        Run(Frame);
        Assert.Single(mEnds);
    }

    [Fact]
    public void ATemplateWithoutABulletFailsAndLeavesNoNode()
    {
        Assert.Throws<InvalidOperationException>(() => Fire<EffectNormal>(Vector3.One));
        Run(Frame);

        Assert.Empty(Context.mBattleRoot.Children);
    }

    [Fact]
    public void AContactAreaReportsItsTeamComingAndGoing()
    {
        var area = new ColliderNormal();
        var node = Place(new Body { IsTrigger = true, Radius = 2 });
        node.Attach(new CollisionListener3D());
        node.Attach(area);
        List<object> reports = [];
        area.OnCollisionUnitEnter = (_, point) => reports.Add(point);
        area.OnCollisionUnitExit = reports.Add;
        area.InitCollider(GroupType.EnemyTeam);
        Spawn();
        var enemy = Spawn(GroupType.EnemyTeam, at: new(2.5f, 0, 0));

        Run(1);
        enemy.mPosition = new(9, 0, 0);
        Run(1);

        // The enemy of radius 1 at 2.5 begins at 1.5, which is the contact point. The unit of the
        // other team at the centre is not reported.
        Assert.Equal([new Vector3(1.5f, 0, 0), enemy], reports);
    }

    BulletEntity Fire<T>(
        Vector3 to,
        UnitEntity? target = null,
        GroupType team = GroupType.SelfTeam,
        int maxHits = 0
    )
        where T : Behaviour, new()
    {
        var creator = Spawn(team, at: new(-9, 0, 0));
        var bullet = Entity.Create<BulletEntity>();
        bullet.OnCompleted = (unit, point) => mEnds.Add((unit, point));
        bullet.OnCollisionUnit = (unit, _) => mHits.Add(unit);
        // The team passed here is relative to the creator: with a creator from EnemyTeam,
        // EnemyTeam selects the units of SelfTeam.
        bullet.InitBullet(
            new() { mBulletRes = Projectile<T>() },
            Vector3.Zero,
            creator,
            target,
            to,
            GroupType.EnemyTeam,
            maxHits
        );
        bullet.Emit();
        return bullet;
    }
}
