using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Makes the records of fighters for a battle of a test's own.</summary>
static class Fighter
{
    /// <summary>A fighter on a cell. Equal columns face each other, and row 0 is the front.</summary>
    public static BattleMantisInfo At(
        int column = 2,
        int row = 0,
        float hp = 1000,
        float attack = 10,
        string baseAttack = "NormalAttack",
        params (string Id, int Level)[] talents
    )
    {
        var type = StaticDataInterface.MantisType.GetMantisType("Mantis1")!;
        return new()
        {
            uid = 1 + column + row * GridShape.MaxColumns,
            ID = type.Id,
            name = type.Name,
            career = (MantisCareerType)type.CareerTendency,
            px = column,
            py = row,
            baseAttack = baseAttack,
            attributes = { [AttributeType.MaxHp] = hp, [AttributeType.Attack] = attack },
            talentInfos = new(
                talents.ToDictionary(
                    talent => talent.Id,
                    talent => new TalentInfo { Id = talent.Id, level = talent.Level }
                )
            ),
        };
    }
}
