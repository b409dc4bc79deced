/*
 * Builds the mantis and each distinct figure named in the enemy table, and checks that its root
 * carries the components a battle needs. A template that lacks its unit config is reported by
 * name.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every creature that a battle builds has the parts that the scene sets up and the fight reads.</summary>
public class BattleTemplateTests
{
    [Fact]
    public void TheMantisAndEveryBossHaveAllTheirParts()
    {
        using var game = GameDriver.Start();
        string[] templates =
        [
            WorldTemplates.Mantis,
            .. StaticDataInterface.Enemy.Rows.Select(row => row.Mod).Distinct(),
        ];
        // Guards the loop: with an empty or shortened enemy table it would pass while checking
        // next to nothing.
        Assert.True(templates.Length > 6);
        foreach (var name in templates)
        {
            var template = ResourceManager.LoadResource<Template>(WorldTemplates.PathOf(name));
            Assert.True(template is not null, $"no template {name}");
            var root = template.Instantiate();
            var config = root.Get<BattleUnitConfig>();
            Assert.True(config is not null, $"{name} has no unit config");
            Assert.NotNull(root.Get<Collider>());
            // The config must refer to the very component on this root; a reference to another
            // instance would steer something else.
            Assert.Same(config.mBattlePositionControllComponent, root.Get<BattlePositionControllComponent>());
            Assert.Same(config.mBreedMantisComponent, root.Get<BreedMantisComponent>());
            Assert.NotEmpty(config.mUnitCanvasComponent.mSkillEffectObject);
            Assert.True(config.mBodyCenterPos.Y > 0, $"{name} aims at its feet");
            root.Destroy();
        }
    }
}
