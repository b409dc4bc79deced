/*
 * Checks when a battle advances and how it picks units. The first two tests drive the battle's
 * status and read values that change with time; the last two place units by hand and ask for the
 * nearest one or for those in a damage shape. Teams in these queries are seen from the asker's
 * side, so a unit of the EnemyTeam finds the SelfTeam's units under EnemyTeam.
 */
using Zq.Combat;
using Range = Zq.Combat.Range;

namespace Mantis.Tests;

public sealed class BattleContextTests : CombatTest
{
    [Fact]
    public void OnlyARunningBattleAdvancesAndAtItsTimeScale()
    {
        var unit = Spawn(lifeTime: 10);
        var stepped = 0f;
        Context.OnFixedTick += dt => stepped += dt;
        Context.mTimeScale = 2;

        // Starting does not lift a pause, and resuming does not undo an end, so neither second
        // counts. After the revert and fresh start below, one second at double speed takes 10 down
        // to 8.
        Context.PasueBattle();
        Context.StartBattle();
        Run(1);
        Context.EndBattle();
        Context.ResumeBattle();
        Run(1);
        Assert.Equal((10, 0), (unit.mLeftTime, stepped));

        Context.RevertBattle();
        Context.StartBattle();
        Run(1);
        Assert.Equal(8, unit.mLeftTime);
        Assert.Equal(2, stepped, 0.05);
    }

    [Fact]
    public void LosingTheLastOwnUnitEndsTheBattleAndFreezesItsRemains()
    {
        // This unit's time is up after one of the ten seconds, yet it is not disposed, because the
        // lost battle no longer advances.
        var own = Spawn(lifeTime: 1);
        Spawn(GroupType.EnemyTeam);
        var losses = 0;
        Context.OnSelfClear += () => losses++;

        Run(10);

        Assert.Equal((BattleStatus.GameOver, 1), (Context.mGameStatus, losses));
        Assert.False(own.IsDisposed);
    }

    [Fact]
    public void TheNearestUnitIsMeasuredToItsBorderAndNeverImmune()
    {
        var asker = Spawn(GroupType.EnemyTeam);
        var far = Spawn(at: new(6, 0, 0));
        // Height is left out of the range check: at x = 3, with its border one unit nearer, this
        // unit lies at 2, within (0, 2) but not (0, 1.9). The distance stored on the asker does
        // include height, about 50.1.
        var near = Spawn(at: new(3, 50, 0));
        Give(Spawn(at: new(2, 0, 0)), new() { StatusType = StatusType.ImmuneDamage });

        Assert.Same(near, Context.FindNearUnit(asker, GroupType.EnemyTeam, new(0, 2)));
        Assert.Same(far, Context.FindNearUnit(asker, GroupType.EnemyTeam, new(2.5f, 9)));
        Assert.Null(Context.FindNearUnit(asker, GroupType.EnemyTeam, new(0, 1.9f)));
        Assert.Same(asker, Context.FindNearUnit(asker, GroupType.SelfTeam, Range.Max));
        Assert.Same(far, Context.FindFirstEnemyUnit(GroupType.EnemyTeam));
        Assert.Equal(near.mPosition.Length(), asker.mAIComponent.mEnemyDistance);
    }

    [Theory]
    [InlineData(DamageRangeType.Single, GroupType.EnemyTeam, 0, "left")]
    [InlineData(DamageRangeType.Single, GroupType.SelfTeam, 0, "")]
    [InlineData(DamageRangeType.Circle, GroupType.SelfTeam, 0, "enemy")]
    [InlineData(
        DamageRangeType.Circle,
        GroupType.SelfTeam | GroupType.EnemyTeam,
        0,
        "left right below enemy"
    )]
    [InlineData(DamageRangeType.Sector, GroupType.EnemyTeam, 0, "left right")]
    [InlineData(DamageRangeType.Sector, GroupType.EnemyTeam, 180, "below")]
    public void AnEnemyAttackerAffectsTeamsFromItsOwnSide(
        DamageRangeType shape,
        GroupType affect,
        float rotation,
        string expected
    )
    {
        // Spawn order matters: left is the first of its team and so the target taken from
        // mSelfTeamList[0]. Far is out by its x of 9; left and right stand about 11 degrees off
        // straight up, inside the sector, and below needs the half turn.
        Spawn(GroupType.EnemyTeam).Name = "enemy";
        Spawn(at: new(-1, 5, 0)).Name = "left";
        Spawn(at: new(1, 5, 0)).Name = "right";
        Spawn(at: new(0, -5, 0)).Name = "below";
        Spawn(at: new(9, 90, 0)).Name = "far";
        var range = new DamageRangeConfig
        {
            mDamageRangeType = shape,
            mMaxRange = 3,
            mAngel = 90,
        };

        var hit = Context.GetTargetUnits(
            range,
            Context.mSelfTeamList[0],
            Vector3.Zero,
            rotation,
            affect,
            GroupType.EnemyTeam
        );

        Assert.Equal(expected, string.Join(' ', hit.Select(unit => unit.Name)));
    }
}
