/*
 * Plays one battle from asset files to teardown: an archer shoots an enemy twice, the enemy is
 * chilled, dies and is removed, and the stage is then destroyed in mid-action. Shoot runs the
 * skill and fires a bullet when its action list completes; the bullet's contact calls Hit, which
 * applies damage, death and the chill buff. The checks depend on the time run so far, so changing
 * a delay in the JSON shifts them all.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class WholeBattleTests()
    : CombatTest(("Unit_Archer.asset", Archer), ("Skill_Volley.asset", Volley), ("Buff_Chill.asset", Chill))
{
    const string Archer = """{ "Id": "archer", "SkillList": ["Skill_Volley.asset"] }""";

    /// <summary>
    /// The jump to the tag skips the 99-second delay, so the list completes after 1 second. If the
    /// jump failed, no bullet would be fired within the test.
    /// </summary>
    const string Volley = """
        {
          "Id": "volley",
          "ColdTime": 5,
          "mSkillReleaseEffect": { "Enable": true, "EffectRes": "Flash" },
          "SkillTemplateConfig": {
            "$type": "SkillConfig_ActionList",
            "mEventData": {
              "ActionList": [
                { "$type": "ActionGotoTag", "Tag": "draw" },
                { "$type": "ActionDelayTime", "DelayTime": 99 },
                { "$type": "ActionTag", "Tag": "draw" },
                { "$type": "ActionDelayTime", "DelayTime": 1 }
              ]
            }
          }
        }
        """;

    const string Chill = """
        {
          "DefaultContinueTime": 2,
          "StatusType": "MoveForbid, AttackForbid",
          "AttributeModifyList": [{ "NumericType": "MoveSpeedAdd", "OperatorType": "Reduce", "Value": 3 }]
        }
        """;

    [Fact]
    public void AnArcherClearsTheEnemyTeamAndTeardownLeavesNothing()
    {
        // The template must be registered before the archer is loaded: the skill names Flash, and
        // an unknown template name makes loading fail.
        Assets.RegisterTemplate("Flash", () => new EffectNormal());
        var archer = Spawn(asset: Assets.Load<UnitDataObject>("Unit_Archer.asset"));
        var enemy = Spawn(GroupType.EnemyTeam, at: new(6, 0, 0));
        List<object> events = [];
        Context.OnUnitDead += events.Add;
        Context.OnEnemyClear += () => events.Add("clear");

        Shoot(archer, enemy);
        Run(1);
        // After 1 second the cooldown of 5 has run down to 4, and the bullet has not yet hit.
        Assert.Equal((100, 4), (Hp(enemy), archer.GetSkillAbility("volley")!.mCooldownTime));
        Assert.NotNull(Context.mBattleRoot.GetInChildren<EffectNormal>());
        Run(2);
        // The hit has taken 60 of 100 HP, and the chill lowers speed from 5 to 2 and forbids
        // attacking. It lasts 2 seconds, so both are restored at the next check.
        Assert.Equal((40, 2, false), (Hp(enemy), Speed(enemy), enemy.mIsEnableAttack));
        Run(2);
        Assert.Equal((40, 5, true), (Hp(enemy), Speed(enemy), enemy.mIsEnableAttack));

        Shoot(archer, enemy);
        Run(4);
        Assert.Equal([enemy, "clear"], events);
        // Clearing the enemy team does not end the battle by itself, and a dead unit stays for a
        // while before it is disposed.
        Assert.Equal((BattleStatus.Running, false), (Context.mGameStatus, enemy.IsDisposed));
        Run(4);
        Assert.True(enemy.IsDisposed);

        Shoot(archer, Spawn(GroupType.EnemyTeam, at: new(99, 0, 0)));
        Run(1.75f);
        // The list has to be copied now, because the master that holds it is gone after the
        // teardown. At 1.75 seconds the third shot has already been fired.
        var entities = AllEntities.ToList();
        Context.Node.Destroy();
        Run(Frame);
        Assert.All(entities, entity => Assert.True(entity.IsDisposed));
        Assert.Empty(Stage.Current.Scene.Root.Children);
        Assert.Null(MasterEntity.Instance);
    }

    static int Hp(UnitEntity unit) => unit.mAttributeComponent[AttributeType.Hp];

    static int Speed(UnitEntity unit) => unit.mAttributeComponent[AttributeType.MoveSpeed];

    // The framework has no rule for shooting, damage or death, so the test supplies them.
    void Shoot(UnitEntity archer, UnitEntity target) =>
        archer
            .GetSkillAbility("volley")!
            .CreateExecution()
            .BeginExecute()
            .OnCompleted(() =>
            {
                var config = new BulletConfig { mBulletRes = Projectile<BulletCollider>() };
                var bullet = archer.CreateChild<BulletEntity>();
                bullet.InitBullet(
                    config,
                    archer.mPosition,
                    archer,
                    target,
                    target.mPosition,
                    GroupType.EnemyTeam,
                    1
                );
                bullet.OnCollisionUnit = Hit;
                bullet.Emit();
            });

    void Hit(UnitEntity unit, Vector3 point)
    {
        unit.mAttributeComponent.AddHP(-60);
        // HP stops at 0, so the second hit, 40 - 60, meets this test exactly.
        unit.mIsDead = Hp(unit) == 0;
        Give(unit, Assets.Load<BuffDataObject>("Buff_Chill.asset")!);
    }
}
