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
        string type = "Mantis1",
        params (string Id, int Level)[] talents
    )
    {
        var kind = StaticDataInterface.MantisType.GetMantisType(type)!;
        return new()
        {
            uid = 1 + column + row * GridShape.MaxColumns,
            ID = kind.Id,
            name = kind.Name,
            career = (MantisCareerType)kind.CareerTendency,
            parts =
            {
                [MantisPartType.Head] = kind.AccessoryHead,
                [MantisPartType.Claw] = kind.AccessoryClaw,
                [MantisPartType.Body] = kind.AccessoryBody,
            },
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
