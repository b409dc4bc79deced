/*
 * Checks the visible side of a battle: unit views, models and their animations, attached effects
 * and range markers. Views and effects create or follow entities, so the tests place or initialise
 * them, let frames pass and then compare node, animator and body with the unit. Model supplies a
 * fresh animated model wherever a template needs one. Several tests change Context.mTimeScale to
 * show what battle speed affects.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class ViewTests : CombatTest
{
    [Fact]
    public void AViewBuildsItsUnitAndMirrorsIt()
    {
        UnitEntity? announced = null;
        // The handler has to be in place before the view is, because placing the view is what
        // creates the unit.
        Context.OnUnitInitAfter += unit => announced = unit;
        var view = new GameUnitView
        {
            mUnitData = new(),
            mModelRoot = new(),
            mGroupType = GroupType.SelfTeam,
            mIsSelf = true,
            mAttributeModifyList = [new(AttributeType.MaxHPBase, 300)],
        };

        Place(view);
        Run(Frame);

        Assert.Same(Assert.Single(Context.mSelfTeamList), announced);
        Assert.Same(announced, Context.mPlayerUnit);
        Assert.Equal(
            (300, 10, 0.05f, 150, 5f),
            (view.mHp, view.mAttack, view.mCritRate, view.mCritMulti, view.mAttackInterval)
        );
    }

    [Fact]
    public void AModelSetsTheRadiusAndPlaysOnlyWhatItsUnitMay()
    {
        Context.mTimeScale = 2;
        var unit = Spawn(asset: new() { UnitMode = new(Model), UnitModeScale = 4 });
        var view = unit.mUnitViewComponent;
        var animator = view.mUnitView!.Node.GetInChildren<Animator>()!;
        Assert.Equal((2, 2), (view.GetRigidbody()!.Radius, view.GetNavAgent()!.Radius));
        // The model's config gives the attack 2 seconds with its key point at 0.5, which leaves
        // 1.5. Move has no entry there and falls back to 1, whatever its clip says.
        Assert.Equal(1.5f, view.GetAnimKeyPointLeftTime(AnimationType.DefaultAttack));
        Assert.Equal(1, view.GetAnimTotalTime(AnimationType.Move));

        view.PlayAnimation(AnimationType.DefaultAttack, 1.5f);
        var locked = Give(unit, new() { StatusType = StatusType.LockAnimation });
        view.PlayAnimation(AnimationType.Move, 1);
        unit.mRotation = 90;
        // The requested speed of 1.5 is multiplied by the time scale of 2. The lock refuses both
        // the new animation and the turn.
        Assert.Equal(("Attack", 3, 0), (animator.Current?.Name, animator.Speed, unit.mRotation));

        // The lock has to go first, so that the refusal of Move below can only come from the
        // unit's death.
        Entity.Destroy(locked);
        unit.mIsDead = true;
        Run(Frame);
        view.PlayAnimation(AnimationType.Move, 1);
        Assert.Equal(("Dead", false), (animator.Current?.Name, view.GetRigidbody()!.Enabled));
    }

    [Fact]
    public void TheUnitIsAnnouncedBeforeItsViewFindsTheModelsConfig()
    {
        var radii = new List<float>();
        Context.OnUnitInitAfter += unit => radii.Add(unit.Radius);

        var unit = Spawn(asset: new() { UnitMode = new(Model), UnitModeScale = 4 });

        // A handler of OnUnitInitAfter still sees the plain radius of 1; the model's radius of 2
        // applies only later, though before Spawn returns.
        Assert.Equal([1, 2], [.. radii, unit.Radius]);
    }

    /// <summary>
    /// An enemy's effect is mirrored on X, and so is a backward one, which turns the scale of 3
    /// into -3.
    /// </summary>
    [Theory]
    [InlineData(EffectDirectionType.Froward, GroupType.EnemyTeam, -3)]
    [InlineData(EffectDirectionType.Froward, GroupType.SelfTeam, 3)]
    [InlineData(EffectDirectionType.Backward, GroupType.SelfTeam, -3)]
    public void AnAttachedEffectFollowsItsUnitMirroredByTeamUntilItsTimeIsUp(
        EffectDirectionType direction,
        GroupType team,
        float scaleX
    )
    {
        Context.mTimeScale = 0.5f;
        var unit = Spawn(team);
        var effect = new EffectNormal { mIs2D = true }.With(Model());
        var config = new EffectConfig
        {
            EffectRes = new(() => effect),
            IsAttachUnit = true,
            Scale = 3,
            EffectDirection = direction,
        };

        unit.CreateChild<EffectEntity>().InitEffect(config, unit, unit, Vector3.Zero);
        unit.mPosition = new(4, 5, 0);
        Run(4 - Frame);

        var node = effect.Node;
        Assert.Equal(
            (new(4, 5, -1), new(scaleX, 3, 3), 90),
            (node.Position, node.LocalScale, node.EulerAngles.X)
        );
        Assert.Equal((0.5f, false), (node.GetInChildren<Animator>()!.Speed, node.IsDestroyed));
        // At half speed this frame completes 4 seconds of running time, which is 2 seconds of
        // battle time.
        Run(Frame);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void ABrokenEffectIsReportedAndLeavesNothing()
    {
        var effect = Entity.Create<EffectEntity>();

        effect.InitEffect(new() { EffectRes = new(Model) }, Spawn(), null, Vector3.Zero);
        Run(2);

        // Unlike a bullet template without a bullet, which throws, a faulty effect is only logged
        // and then cleaned up. ExpectLog also keeps this message from failing the test at
        // disposal.
        ExpectLog("特效配置错误，检查特效配置");
        Assert.Empty(Context.mBattleRoot.Children);
        Assert.True(effect.IsDisposed);
    }

    [Fact]
    public void ASectorMarkerIsCutToItsOpeningAndShownBriefly()
    {
        var marker = new SpriteRenderer();
        var info = new ShowBattleInfo { mShowTemplate = new(() => marker) };
        Place(info);

        info._showDamageRange(
            Vector3.One,
            60,
            new()
            {
                mDamageRangeType = DamageRangeType.Sector,
                mMaxRange = 2,
                mAngel = 90,
            },
            0
        );
        Assert.Equal(
            (270, 345),
            (marker.Material.GetOwnFloat("_Arc1"), marker.Material.GetOwnFloat("_Angle"))
        );

        Run(Frame);
        Assert.True(marker.IsDestroyed);
    }

    static Animator Model() =>
        new Animator(new Clip("Attack", 9), new Clip("Move", 9), new Clip("Dead", 9)).Having(
            new AnimationConfig { mAnimationTimes = [new(AnimationType.Attack, 2, 0.5f)] }
        );
}
