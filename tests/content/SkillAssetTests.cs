/*
 * Checks the shipped skill assets inside a running game, so that they load through its own asset
 * store. One test goes through every asset in the skill folder, another follows each talent to its
 * asset, and the last breaks one asset and expects the battle to finish without that skill.
 * Launchable holds the rules for configs with bullets and yields a text for each one broken.
 */
using Mantis.Game;
using Zq.Combat;

namespace Mantis.Tests;

/// <summary>Every shipped skill asset loads with the game's own templates, and has what its template needs.</summary>
public sealed class SkillAssetTests
{
    const string Folder = "Common/Data/Skill/";

    [Fact]
    public void EverySkillAssetLoadsAndCanBeLaunched()
    {
        using var game = GameDriver.AtTitle();
        var paths = game.Stage.Assets.Paths.Where(path => path.StartsWith(Folder)).ToList();
        // Without this an empty or renamed folder would pass, since the loop would have nothing to
        // check.
        Assert.NotEmpty(paths);
        var faults = new List<string>();
        foreach (var path in paths)
        {
            // The pattern fails both when nothing loads and when the template is null, so config
            // and skill are usable after it.
            if (
                game.Stage.Assets.Load<SkillDataObject>(path) is not { SkillTemplateConfig: { } config } skill
            )
            {
                faults.Add($"{path}: does not load, or has no template");
                continue;
            }
            if (skill.SkillTypeName != Kinds.Of<SkillAttribute>(config).Type)
                faults.Add($"{path}: SkillTypeName \"{skill.SkillTypeName}\" is not its template's label");
            // The "or" belongs to the pattern, so the ColdTime condition applies to both triggers.
            if (
                skill.TriggerType is EventTriggerBaseType.Always or EventTriggerBaseType.OnHurt
                && skill.ColdTime <= 0
            )
                faults.Add($"{path}: a skill fired by {skill.TriggerType} needs a ColdTime above 0");
            // Configs outside SkillConfig_Common, such as the turret and spirit ones, have no
            // bullets to check.
            if (config is SkillConfig_Common common)
                faults.AddRange(Launchable(common).Select(fault => $"{path}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryTalentNamesAShippedSkill()
    {
        using var game = GameDriver.AtTitle();
        foreach (var talent in StaticDataInterface.Talent.GetAllTalent())
            Assert.True(
                game.Stage.Assets.Contains(BattleSkillData.AssetPath(talent.SkillConfig)),
                $"{talent.ID} names {talent.SkillConfig}"
            );
    }

    [Fact]
    public void ABrokenSkillIsNamedAndTheBattleGoesOnWithoutIt()
    {
        // This is the path of a shipped asset, which the talent given to the fighter below uses.
        const string Broken = Folder + "Skill_JianQi.asset";
        using var game = GameDriver.AtLevel(
            1,
            new()
            {
                Prepare = stage =>
                    stage.Assets.Register(
                        Broken,
                        () => DataAssets.Parse<SkillDataObject>("{ \"ColdTime\": oops }")
                    ),
            }
        );
        // The log must name the asset's path as well as the talent, and both are announced before
        // the battle starts. The text registered above is not valid JSON, and its parse fails only
        // when the factory runs.
        game.ExpectError(Broken);
        game.ExpectError("JianQi");
        game.StartBattle([Fighter.At(attack: 60, talents: ("JianQi", 1))], [Fighter.At(hp: 300)]);

        Assert.True(game.FightToResult());
        Assert.Contains(game.Log.Errors, error => error.Contains("Skill_JianQi"));
        Assert.Null(game.Players[0].GetSkillDataById("JianQi"));
    }

    /// <summary>What a burst needs: an entry 0 with a look, and children that have looks of their own.</summary>
    static IEnumerable<string> Launchable(SkillConfig_Common config)
    {
        // The pattern also rejects a missing or empty list, and the checks stop there because the
        // rest need the first bullet.
        if (config.mBullets is not [var first, ..])
        {
            yield return "has no bullet";
            yield break;
        }
        // The first bullet may fall back on the config's default look; a child gets no such
        // fallback below.
        if ((first.mBulletRes ?? config.mDefaultBulletRes) is null)
            yield return "its first bullet has no mBulletRes and there is no mDefaultBulletRes";
        if (first.mIsUseTriggerBullets && first.mBullets.Count == 0)
            yield return "its first bullet spawns children but has none";
        // Children are checked even when the flag that spawns them is off.
        foreach (var child in first.mBullets.Where(child => child.mBulletRes is null))
            yield return "a child of its first bullet has no mBulletRes";
    }
}
