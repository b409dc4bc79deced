/*
 * Checks the rows of MantisType one by one, then the quality and sale price of the body parts. For
 * each type, Run checks its stats, its handbook entry and its source, and then compares it with
 * the other types: its look goes into a set shared by the whole loop, and its name is looked up in
 * the full table. Problems are reported on the cell concerned, and the loop goes on to the next
 * type.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every mantis type is whole, looks like no other, and can be obtained.</summary>
sealed class MantisTypeCheck : IContentCheck
{
    /// <summary>
    /// The names of these values complete the column names, as in AccessoryHead, so the two must
    /// change together.
    /// </summary>
    static readonly MantisPartType[] sParts = [MantisPartType.Head, MantisPartType.Claw, MantisPartType.Body];

    public void Run(Content content)
    {
        var types = content["MantisType"];
        types.Needs("Mantis1");
        var looks = new HashSet<string>();
        foreach (var type in types.Rows)
        {
            CheckStats(content, type);
            CheckHandbook(type);
            CheckSource(content, type);
            // Looks are compared by the parts' Mod, not by their ids: two parts with the same Mod
            // count as one look. Mods a, b and c give "a+b+c", and a second type with that text is
            // reported.
            var look = string.Join('+', sParts.Select(part => ModOf(type[$"Accessory{part}"], part)));
            type["AccessoryHead"]
                .Require(looks.Add(look), "has the same head, claw and body as an earlier type");

            // A breed of one name draws any type of that name, even of a locked quality.
            var namesake = types.Rows.First(other => other["Name"].Text == type["Name"].Text);
            // The first type of a name is its own namesake and passes; later ones are held to its
            // quality.
            type["Name"]
                .Require(
                    namesake["Quality"].Text == type["Quality"].Text,
                    "is also the name of another quality"
                );
        }
        foreach (var part in content["MantisBodyParts"].Rows)
        {
            part["Quality"].RefersTo("Quality");
            part["SellProp"].PaysProps(part["PropValue"]);
        }
    }

    /// <summary>
    /// Checks the reference on the way to the Mod. A part of the wrong position is reported, yet
    /// its Mod still counts towards the look; without a part the result is null.
    /// </summary>
    static string? ModOf(Cell cell, MantisPartType position)
    {
        var part = cell.RefersTo("MantisBodyParts");
        cell.Require(part is null || part["Position"].Int == (int)position, $"is no {position}");
        return part?["Mod"].Text;
    }

    static void CheckStats(Content content, TableRow type)
    {
        type["Name"].NotEmpty();
        type["HP"].Positive();
        type["ATK"].Positive();
        type["CareerTendency"].RefersTo("CareerAttrTemplate");
        type["SpecialUnits"].Is<MantisKind>();
        type["ReleaseMethod"].Is<MantisReleaseType>();
        type["SellProp"].PaysProps(type["PropValue"]);

        var talents = type["UniqueTalent"];
        foreach (var (talent, level) in talents.PairedWith(type["UniqueTalentLevel"]))
        {
            talent.RefersTo("Talent");
            level.Between(1, content.Config("TalentMaxLevel").Int);
        }
        // The limit lies in the quality's row, so it is tested only when the reference leads to
        // one.
        if (type["Quality"].RefersTo("Quality") is { } quality)
            talents.Require(
                talents.Items.Count <= quality["MaxTalentNum"].Int,
                "is more than the quality can hold"
            );
    }

    static void CheckHandbook(TableRow type)
    {
        type["GetInstruction"].NotEmpty();
        type["GoodsType"].Require(type["GoodsType"].Text == "1", "must be 1: a handbook reward is one prop");
        type["GoodsType"].PaysGoods(type["RewardIDs"], type["RewardCount"]);
        foreach (
            var (attribute, bonus) in type["SampleAddAttributyeType"]
                .PairedWith(type["SampleAddAttributyeValue"])
        )
        {
            attribute.OneOf($"{(int)AttributeType.Attack}", $"{(int)AttributeType.MaxHp}");
            bonus.Require(bonus.Number is > 0 and < 1, "must be a fraction");
        }
    }

    /// <summary>
    /// A type needs one source, tried in this order: two parents, a breeding roll, a reward. One
    /// with parents is not asked for the others, and the reward tables are searched only when no
    /// roll can give it.
    /// </summary>
    static void CheckSource(Content content, TableRow type)
    {
        var parents = type["EvolveSourceMantis"];
        if (!parents.IsEmpty)
        {
            parents.EachRefersTo("MantisType");
            parents.Require(parents.Items.Count == 2, "must be two parents");
            type["EvolveProbability"].Between(0.01, 1);
        }
        else if (!IsRolled(content, type))
            type["Id"].Require(IsRewarded(content, type["Id"].Text), "is neither bred nor given as a reward");
    }

    /// <summary>
    /// SpecialUnits is the index into VarietyQuality. With the items 70, 0, 5 a type of kind 2
    /// finds 5 and can be rolled, while kind 1 finds 0 and needs another row. A list too short
    /// gives null, which is not above 0.
    /// </summary>
    static bool IsRolled(Content content, TableRow type) =>
        (MantisReleaseType)type["ReleaseMethod"].Int is MantisReleaseType.None or MantisReleaseType.Breed
        && content["MantisBreed"]
            .Rows.Any(row =>
                row["VarietyQuality"].Items.ElementAtOrDefault(type["SpecialUnits"].Int)?.Int > 0
            );

    static bool IsRewarded(Content content, string id)
    {
        // Whole items are compared, so Mantis1 is not found in a reward of Mantis10.
        bool Gives(string table, string column) =>
            content[table].Rows.Any(row => row[column].Items.Any(item => item.Text == id));
        return Gives("Task", "RewardIDs")
            || Gives("SignIn", "GoodsID")
            || Gives("SevenDayTaskReward", "RewardId");
    }
}
