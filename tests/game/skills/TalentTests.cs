/*
 * Runs one battle for each talent in the static data and checks that the talent's skill starts,
 * that it has an effect fitting its kind of config, and that the battle still reaches a result.
 * The Talents property supplies the ids, and the test looks up each one's skill, whose id then
 * serves to spot the execution and to find its damage.
 */
using Mantis.Game;
using SkillDataObject = Zq.Combat.SkillDataObject;

namespace Mantis.Tests;

/// <summary>Every shipped talent fires in a real battle and does what it says.</summary>
public sealed class TalentTests
{
    /// <summary>
    /// Static data is read while a game at the title is alive, and the spread copies the ids out
    /// before that game is disposed.
    /// </summary>
    public static TheoryData<string> Talents
    {
        get
        {
            using var game = GameDriver.AtTitle();
            return [.. StaticDataInterface.Talent.GetAllTalent().Select(talent => talent.ID)];
        }
    }

    [Theory]
    [MemberData(nameof(Talents))]
    public void ItFiresAndHasItsEffect(string id)
    {
        using var game = GameDriver.AtLevel(1);
        var skillId = StaticDataInterface.Talent.GetTalentByID(id)!.SkillConfig;
        // A fighter that falls, so that the triggers of deaths fire on both sides.
        var falls = skillId == "LastGift";
        // With LastGift the holder has 150 hp against an attack of 40 and its partner 4000;
        // otherwise the holder has 4000 and the partner 1, so one of the two falls early either
        // way.
        game.StartBattle(
            [
                Fighter.At(column: 2, hp: falls ? 150 : 4000, attack: 30, talents: [(id, 2), .. Helpers(id)]),
                // Falls first, or else keeps the battle going once the holder has fallen.
                Fighter.At(column: 3, hp: falls ? 4000 : 1, attack: falls ? 1 : 10),
            ],
            [Fighter.At(column: 2, hp: 1500, attack: 40), Fighter.At(column: 3, hp: 1)]
        );
        var skill = ResourceManager.LoadResourceFromCache<SkillDataObject>(
            BattleSkillData.AssetPath(skillId)
        )!;
        var holder = game.Players[0];
        // Looks at the holder's execution list afresh on each call, so the assertion after the
        // wait needs the execution to be listed still when the wait stops.
        var fired = () =>
            holder
                .mBattleExecutionList.OfType<BattleSkillExecution>()
                .Any(use => use.mBattleSkillData?.mSkillId == skillId);
        game.RunUntil(() => fired() || game.Battle.mIsGameOver, within: 60);
        Assert.True(fired(), $"{id} never fired");

        // The config type picks the check; a skill with neither type is only required to fire and
        // let the battle finish.
        if (skill.SkillTemplateConfig is SkillConfig_CommonBuff buff)
        {
            game.Run(0.3f);
            foreach (
                var entry in buff.mAttributeBuffDataList.Where(entry =>
                    entry.mAttributeType != AttributeType.Hp
                )
            )
                Assert.NotEqual(game.Enemies[0][entry.mAttributeType], holder[entry.mAttributeType]);
        }
        else if (skill.SkillTemplateConfig is SkillConfig_Common)
        {
            // Firing comes before hurting, so this waits again; a skill with no damage entry yet
            // counts as 0.
            game.RunUntil(
                () => game.Battle.mDpsParameters.GetValueOrDefault(skillId) > 0 || game.Battle.mIsGameOver,
                within: 60
            );
            Assert.True(game.Battle.mDpsParameters.GetValueOrDefault(skillId) > 0, $"{id} hurt no enemy");
        }
        game.FightToResult();
    }

    /// <summary>A talent that only grows another one comes with it.</summary>
    static (string, int)[] Helpers(string id) =>
        id switch
        {
            "Gale" => [("XuanFeng", 1)],
            "Shrapnel" => [("YouTong", 1)],
            _ => [],
        };
}
