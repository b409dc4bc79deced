/*
 * Builds the data with which a battle starts: the player's mantises with their saved cells, and
 * the enemies that the level's tables describe. GenerateBattleData reads the formation through
 * GetBattleMantisPosition and turns its cells into fighters with EnemyFighter. That method picks
 * Boss or RivalMantis by the cell's index, then applies the level's multipliers and talents to
 * either kind. A level without a row gives null, but a missing formation or boss row throws, as
 * the battle cannot be built from such tables.
 */
using System.Globalization;

namespace Mantis.Game;

// The input of a battle.
partial class GameFunction
{
    /// <summary>A boss has no parts or career of its own and borrows those of this type.</summary>
    const string BossTemplateTypeID = "Mantis1";

    /// <summary>Null, with an error in the log, when the level has no row.</summary>
    public static BattleChapterData? GenerateBattleData(int chapterID)
    {
        // Tested first because GetBattleMantisPosition, called below, throws for an unknown level.
        if (StaticDataInterface.Chapter.GetChapter(chapterID) is not { } chapter)
        {
            Log.Error($"不存在的关卡:{chapterID}");
            return null;
        }
        return new()
        {
            chapterID = chapterID,
            mantisWarCount = GetBattleSelfOnWarNumber(),
            myMantisInfos = [.. User.mMyMantisInfos.Values.Select(OwnFighter)],
            enemyMantisInfos =
            [
                .. GetBattleMantisPosition(chapterID)
                    .Select((cell, order) => EnemyFighter(chapter, cell, order))
                    .OfType<BattleMantisInfo>(),
            ],
        };
    }

    /// <summary>The level's enemy cells, from a text such as "1&amp;2&amp;0|3&amp;1&amp;1".</summary>
    public static List<BattleEnemyMantisPosition> GetBattleMantisPosition(int chapterID)
    {
        var chapter = StaticDataInterface.Chapter.GetChapter(chapterID);
        var formation = chapter is null
            ? null
            : StaticDataInterface.Formation.GetFormation(chapter.Formation);
        // Covers both a missing level and a level whose formation has no row.
        if (formation is null)
            throw new InvalidDataException($"Level {chapterID} has no row in Formation.");

        return Utils
            .ParseStrings(formation.FormationMsg, '|')
            .ConvertAll(item =>
            {
                // Each item must hold three whole numbers in the order column, row, index: "3&1&1"
                // gives px 3, py 1 and index 1. Fewer numbers, or text that is no number, end in
                // an exception.
                var numbers = Array.ConvertAll(
                    item.Split('&'),
                    text => int.Parse(text, CultureInfo.InvariantCulture)
                );
                return new BattleEnemyMantisPosition
                {
                    px = numbers[0],
                    py = numbers[1],
                    index = numbers[2],
                };
            });
    }

    /// <summary>How many of the player's mantises may fight in the current level.</summary>
    public static int GetBattleSelfOnWarNumber() => CurrentChapter?.BattleMantisNum ?? 0;

    /// <summary>
    /// Made for every owned mantis, placed or not, so the battle also knows those on the bench.
    /// </summary>
    static BattleMantisInfo OwnFighter(MyMantisInfo mantis)
    {
        var view = mantis.GetRealData();
        // Null when no cell was saved for this mantis; both coordinates then become Unplaced.
        var cell = User.mBattleMantisPostions.Find(saved => saved.uid == mantis.uid);
        return new()
        {
            uid = mantis.uid,
            ID = mantis.ID,
            index = mantis.index,
            place = mantis.place,
            name = view.name,
            career = (MantisCareerType)view.career,
            quality = (QualityType)view.quality,
            fight = view.fightPower,
            parts = view.parts,
            attributes = view.attributes,
            talentInfos = Talents.Copy(mantis.talentInfos.Values),
            px = cell?.px ?? BattleMantisInfo.Unplaced,
            py = cell?.py ?? BattleMantisInfo.Unplaced,
            baseAttack = FindCareer(view.career)?.NormalAttack ?? "",
        };
    }

    /// <summary>
    /// Makes the fighter for one cell, or null when a rival's type cannot be found;
    /// GenerateBattleData leaves such a cell out.
    /// </summary>
    static BattleMantisInfo? EnemyFighter(Static_Chapter_t chapter, BattleEnemyMantisPosition cell, int order)
    {
        var isBoss = cell.index > BattleEnemyMantisPosition.BossIndexBase;
        if ((isBoss ? Boss(chapter) : RivalMantis(chapter, cell.index)) is not { } fighter)
            return null;

        // Counted from one over the formation's cells, including those left out: if the second of
        // three cells gives no fighter, the others keep 1 and 3.
        fighter.index = order + 1;
        // A boss is known by the part of its index above the base, so base + 2 gives uid 2. A
        // rival takes its place in the formation.
        fighter.uid = isBoss ? cell.index - BattleEnemyMantisPosition.BossIndexBase : fighter.index;
        (fighter.px, fighter.py) = (cell.px, cell.py);
        // The table holds the increase and not the factor: 0.5 makes 100 health into 150, and 0
        // leaves it as it is.
        fighter.attributes[AttributeType.MaxHp] *= chapter.FightPowerHp + 1;
        fighter.attributes[AttributeType.Attack] *= chapter.FightPowerAtk + 1;
        // A rival's index picks both its type and its talent group. A boss index lies above the
        // base and would point far past the list, so a boss goes by its place in the formation.
        foreach (var talent in GroupTalents(chapter, isBoss ? order : cell.index))
            fighter.talentInfos.Learn(talent);
        // Comes last because the fight power is worked out from the final attributes and talents.
        fighter.fight = FightPowerOf(fighter.attributes, fighter.talentInfos);
        return fighter;
    }

    static BattleMantisInfo Boss(Static_Chapter_t chapter)
    {
        // In a boss level the Mantis cell is read whole, as the key of one enemy row, while
        // RivalMantis splits it into a list of types.
        var enemy =
            StaticDataInterface.Enemy.GetEnemy(chapter.Mantis)
            ?? throw new InvalidDataException($"Enemy has no row \"{chapter.Mantis}\".");
        var boss = EnemyShapedLike(RequireType(BossTemplateTypeID));
        boss.isBoss = true;
        boss.name = chapter.Mantis;
        boss.quality = QualityType.Q107;
        boss.attributes = EnemyAttributes(enemy.HP, enemy.ATK, enemy.MSPD, enemy.ASPD);
        boss.baseAttack = enemy.NormalAttack;
        return boss;
    }

    static BattleMantisInfo? RivalMantis(Static_Chapter_t chapter, int index)
    {
        // An index past the end of the list hands FindType a null instead of throwing.
        if (FindType(Cell.Texts(chapter.Mantis).ElementAtOrDefault(index)) is not { } type)
            return null;
        // Without a career row the rival still fights, but with both speeds at 0 and no normal
        // attack.
        var career = FindCareer(type.CareerTendency);
        var rival = EnemyShapedLike(type);
        rival.ID = type.Id;
        rival.name = type.Name;
        rival.quality = (QualityType)type.Quality;
        rival.attributes = EnemyAttributes(type.HP, type.ATK, career?.MSPD ?? 0, career?.BAT ?? 0);
        rival.baseAttack = career?.NormalAttack ?? "";
        // Copied because EnemyFighter teaches the group's talents into this same collection.
        rival.talentInfos = Talents.Copy(Talents.UniqueTo(type));
        return rival;
    }

    /// <summary>
    /// Sets what bosses and rivals share; the callers fill in the rest. The braces after parts add
    /// to the dictionary that BattleMantisInfo creates for itself, so it must not start as null.
    /// </summary>
    static BattleMantisInfo EnemyShapedLike(Static_MantisType_t type) =>
        new()
        {
            place = MantisPlace.TreeHole,
            career = (MantisCareerType)type.CareerTendency,
            parts =
            {
                [MantisPartType.Head] = type.AccessoryHead,
                [MantisPartType.Claw] = type.AccessoryClaw,
                [MantisPartType.Body] = type.AccessoryBody,
            },
        };

    /// <summary>
    /// MaxHp and Attack must both be present, since EnemyFighter multiplies them in place and a
    /// missing key would throw.
    /// </summary>
    static OrderedDictionary<AttributeType, float> EnemyAttributes(
        float hp,
        float attack,
        float moveSpeed,
        float attackSpeed
    ) =>
        new()
        {
            [AttributeType.MaxHp] = hp,
            [AttributeType.Attack] = attack,
            [AttributeType.MoveSpeed] = moveSpeed,
            [AttributeType.AttackSpeed] = attackSpeed,
        };

    /// <summary>None for an enemy beyond the end of the level's group list.</summary>
    static IEnumerable<TalentInfo> GroupTalents(Static_Chapter_t chapter, int position) =>
        Cell.Texts(chapter.TalentGroup).ElementAtOrDefault(position) is { } groupID
            ? Talents.WithLevels(StaticDataInterface.TalentGroup.GetTalentIDs(groupID), chapter.TalentLevel)
            : [];
}
