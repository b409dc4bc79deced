namespace Mantis.Bench;

/// <summary>Made-up sides for a battle: fighters of all three base attacks, filling the grid from the front row.</summary>
static class Teams
{
    public const int TalentsEach = 3;

    static readonly string[] sBaseAttacks = ["NormalAttack", "NormalAttack2", "CommonShoot"];

    /// <param name="talented">Gives each fighter three of the shipped talents, so that every talent is in play.</param>
    public static List<BattleMantisInfo> Team(
        int count,
        bool enemy,
        float health,
        float attack,
        bool talented = false
    )
    {
        var type = StaticDataInterface.MantisType.GetMantisType("Mantis1")!;
        var talents = Talents();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new BattleMantisInfo
                {
                    uid = 1 + i + (enemy ? 100 : 0),
                    ID = type.Id,
                    name = type.Name,
                    career = (MantisCareerType)(1 + i % 3),
                    px = i % GridShape.MaxColumns,
                    py = i / GridShape.MaxColumns,
                    baseAttack = sBaseAttacks[i % 3],
                    attributes = { [AttributeType.MaxHp] = health, [AttributeType.Attack] = attack },
                    talentInfos = talented ? TalentsOf(i + (enemy ? count : 0), talents) : [],
                }),
        ];
    }

    /// <summary>The shipped talents that name a skill, in table order.</summary>
    static List<Static_Talent_t> Talents() =>
        [
            .. StaticDataInterface
                .Talent.GetAllTalent()
                .Where(talent => BattleSkillData.NamesSkill(talent.SkillConfig)),
        ];

    static OrderedDictionary<string, TalentInfo> TalentsOf(int fighter, List<Static_Talent_t> talents)
    {
        OrderedDictionary<string, TalentInfo> learnt = [];
        for (var i = 0; i < TalentsEach; i++)
        {
            var talent = talents[(fighter * TalentsEach + i) % talents.Count];
            learnt[talent.ID] = new() { Id = talent.ID, level = 1 };
        }
        return learnt;
    }
}
