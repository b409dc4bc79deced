/*
 * Casts a skill of each listed template from the player's side and then from the enemy's, and
 * checks that it acts, spares its own side and leaves a battle that can end. Templates names the
 * classes, and a check against the registered types keeps that list complete. Where a row names a
 * shipped skill, Shipped loads its config; otherwise Fixture builds one with a bullet. Hurt and
 * Snapshot compare the fighters before and after the cast.
 */
using Mantis.Game;
using SkillConfigBase = Zq.Combat.SkillConfigBase;
using SkillDataObject = Zq.Combat.SkillDataObject;

namespace Mantis.Tests;

/// <summary>Every skill template, cast by either side in a real battle.</summary>
public sealed class SkillCastTests
{
    /// <summary>The shipped skill that shows each template, or null for a template that no talent can use.</summary>
    public static TheoryData<string, string?> Templates =>
        new()
        {
            { nameof(SkillConfig_Common), "Lunge" },
            { nameof(SkillConfig_NormalAttack), "Counter" },
            { nameof(SkillConfig_CommonBuff), "Sharp" },
            { nameof(SkillConfig_CommonSummon), null },
            { nameof(SkillConfig_ElementMastery), null },
            { nameof(SkillConfig_BianPao), "BianPao" },
            { nameof(SkillConfig_Dihuo), "Dihuo" },
            { nameof(SkillConfig_JianQi), "JianQi" },
            { nameof(SkillConfig_LeiZhan), "LeiZhan" },
            { nameof(SkillConfig_LeiTingWanJun), "LeiTingWanJun" },
            { nameof(SkillConfig_MiJianJueYing), "MiJianJueYing" },
            { nameof(SkillConfig_SanHun), "SanHun" },
            { nameof(SkillConfig_XuanFengLuanWu), "XuanFengLuanWu" },
            { nameof(SkillConfig_ZaDi), "ZaDi" },
            { nameof(SkillConfig_MiaoMiaoBaoDan), "MiaoMiaoBaoDan" },
            { nameof(SkillConfig_XuanFeng), "XuanFeng" },
            { nameof(SkillConfig_YouTong), "YouTong" },
            { nameof(SkillConfig_LeiQiu), null },
            { nameof(SkillConfig_FeiShi), null },
            { nameof(SkillConfig_ShanowMagic), null },
            { nameof(SkillConfig_BladeSystemBurst), "BladeSystemBurst" },
            { nameof(SkillConfig_BladeSystemScatter), null },
            { nameof(SkillConfig_BladeSystemSuRenZhan), "BladeSystemSuRenZhan" },
            { nameof(SkillConfig_FireSystemBianPao), "FireSystemBianPao" },
            { nameof(SkillConfig_FireSystemDragon), "FireSystemDragon" },
            { nameof(SkillConfig_FireSystemYouTong), "FireSystemYouTong" },
            { nameof(SkillConfig_ThunderSystemBenLeiZhan), null },
            { nameof(SkillConfig_ThunderSystemJingHun), "ThunderSystemJingHun" },
            { nameof(SkillConfig_ThunderSystemLeiTing), "ThunderSystemLeiTing" },
            { nameof(SkillConfig_WindSystemBlade), "WindSystemBlade" },
            { nameof(SkillConfig_WindSystemConfusion), null },
            { nameof(SkillConfig_WindSystemCyclone), "WindSystemCyclone" },
            { nameof(SkillConfig_ContagionSystem), "ContagionSystem" },
            { nameof(SkillConfig_SurroundSystem), "SurroundSystem" },
            { nameof(SkillConfig_SpiritSystem), null },
            { nameof(SkillConfig_TurretSystem), null },
        };

    /// <summary>
    /// Comparing the sorted names in both directions makes a new template class fail here until it
    /// gets a row above, and a row without a class fails too.
    /// </summary>
    [Fact]
    public void EveryTemplateIsListedAndRunsASkillExecution()
    {
        // The namespace filter keeps out classes derived from SkillConfigBase that are declared
        // elsewhere.
        var registered = Zq
            .Combat.Kinds.Classes(typeof(SkillConfigBase))
            .Where(type => type.Namespace == typeof(SkillConfig_Common).Namespace)
            .ToList();
        Assert.Equal(
            Templates.Select(row => (string)row[0]).Order(),
            registered.Select(type => type.Name).Order()
        );
        // An instance is needed because ExcutionType is read from an object. The type name is the
        // failure message, so the faulty template can be told from the rest.
        foreach (var type in registered)
            Assert.True(
                ((SkillConfigBase)Activator.CreateInstance(type)!).ExcutionType.IsAssignableTo(
                    typeof(BattleSkillExecution)
                ),
                type.Name
            );
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void EachSideCastsItOnTheOtherAndTheBattleEnds(string template, string? shipped)
    {
        foreach (var camp in new[] { BattleObjectCampType.PLAYER, BattleObjectCampType.ENEMY })
        {
            // A new game for each side, so damage and attributes from the player's cast do not
            // reach the enemy's.
            using var game = GameDriver.AtLevel(1);
            // Two fighters on each side, so that a cast that wrongly reaches a neighbour of the
            // caster shows in Hurt(casters).
            game.StartStillBattle(
                [Fighter.At(column: 2, hp: 600, attack: 40), Fighter.At(column: 3, hp: 600, attack: 40)],
                [Fighter.At(column: 2, hp: 600, attack: 40), Fighter.At(column: 3, hp: 600, attack: 40)]
            );
            var casters = camp == BattleObjectCampType.PLAYER ? game.Players : game.Enemies;
            var targets = camp == BattleObjectCampType.PLAYER ? game.Enemies : game.Players;
            var caster = casters[0];
            var target = targets[0];
            // Close enough for a smash or an orbit to reach.
            target.SetPosWithOutZ(
                caster.mPos + new Vector3(0, camp == BattleObjectCampType.PLAYER ? 1.5f : -1.5f, 0)
            );
            // Taken after the target is moved and just before the cast, so that a difference later
            // comes from the cast or what followed it.
            var before = Snapshot(caster);

            game.Cast(caster, shipped is null ? Fixture(template) : Shipped(shipped), at: target);
            // Long enough for delayed launches and flying bullets to have their effect before the
            // check.
            game.Run(seconds: 4);

            // A shipped skill must show an effect: it either hurts the other side or, like a buff,
            // changes an attribute of its caster. A fixture has no tuned figures, so it need not
            // do either.
            if (shipped is not null)
                Assert.True(
                    Hurt(targets) || !Snapshot(caster).SequenceEqual(before),
                    $"{shipped} cast by {camp} did nothing to the other side or to its caster"
                );
            // Holds for fixtures as well as shipped skills. The casters start at full health, so
            // any loss on their side fails.
            Assert.False(Hurt(casters), $"{template} cast by {camp} hurt its own side");

            // Clearing the flag on both sides lets the still battle go on as a fight, and reaching
            // a result shows that the cast did not leave it stuck.
            game.Battle.Units.ForEach(unit => unit.mIsGuide = false);
            game.FightToResult();
            Assert.NotEqual(BattleManager.Undecided, game.Battle.mBattleResult);
        }
    }

    /// <summary>
    /// Also used by Fixture to borrow a bullet. If the load gives null for an id, this fails at
    /// once instead of handing a null config on to a cast.
    /// </summary>
    internal static SkillConfigBase Shipped(string id) =>
        ResourceManager
            .LoadResourceFromCache<SkillDataObject>(BattleSkillData.AssetPath(id))!
            .SkillTemplateConfig!;

    /// <summary>A config of a template that ships without a skill, with one bullet wherever it takes one.</summary>
    static SkillConfigBase Fixture(string template)
    {
        // Found by name, so the template must be a class in Mantis.Game with a constructor that
        // takes no arguments.
        var config = (SkillConfigBase)
            Activator.CreateInstance(
                typeof(SkillConfig_Common).Assembly.GetType("Mantis.Game." + template)!
            )!;
        // Templates that do not derive from SkillConfig_Common are returned as they were
        // constructed, because they have no bullet fields to fill.
        if (config is SkillConfig_Common common)
        {
            // The bullet's look is borrowed from the shipped Lunge skill, since these templates
            // have no asset of their own to take it from.
            common.mDefaultBulletRes = Shipped("Lunge") is SkillConfig_Common lunge
                ? lunge.mDefaultBulletRes
                : null;
            // One entry with one child, both with the same look, so that skills which launch from
            // the child list also find something there.
            common.mBullets = [new() { mBullets = [new() { mBulletRes = common.mDefaultBulletRes }] }];
        }
        return config;
    }

    /// <summary>
    /// Compares with the maximum and not with an earlier reading, so it relies on fighters starting
    /// full, and damage that was healed completely does not count.
    /// </summary>
    static bool Hurt(List<BattleUnitObjectData> side) =>
        side.Any(unit => unit[AttributeType.Hp] < unit[AttributeType.MaxHp]);

    /// <summary>
    /// Copies the current values into a new array, so later changes to the unit do not alter it.
    /// Two snapshots are compared position by position; health is one of the values, so a change in
    /// it counts too.
    /// </summary>
    static float[] Snapshot(BattleUnitObjectData unit) =>
        [.. unit.mAttributeComponent.mAttributeList.SelectMany(a => new[] { a.Get() })];
}
