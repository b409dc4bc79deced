/*
 * Checks the props, the statue shards among them, and the goods that sign-in pays. Run first
 * demands the ids listed in it, then checks each prop alone, then the statues as groups, and last
 * the sign-in days. CheckProp makes sure that a shard is well named and won somewhere;
 * CheckStatues relies on the Chapter rewards to tell when a statue is complete.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The currencies exist, shards are named after their slots and can be won, and sign-in pays real goods.</summary>
sealed class PropCheck : IContentCheck
{
    const int DaysPerWeek = 7;

    public void Run(Content content)
    {
        foreach (
            var id in new[]
            {
                Constant.Gold_ID,
                "Diamond",
                Constant.Exp_ID,
                Constant.ChallengeTaskRewardPoint,
            }
        )
            content["Prop"].Needs(id);
        content["Prop"].Rows.ForEach(prop => CheckProp(content, prop));
        CheckStatues(content);

        var days = content["SignIn"];
        days.RequireNumberedFromOne();
        days.Require(
            days.Rows.Count is DaysPerWeek or 2 * DaysPerWeek,
            "DayIndex",
            "needs one or two whole weeks"
        );
        days.Rows.ForEach(day => day["GoodsType"].PaysGoods(day["GoodsID"], day["GoodsCount"]));
    }

    /// <summary>
    /// A statue and its shards promise a quality once the statue is whole: the level that gives its last shard
    /// must be the one whose pass opens that quality.
    /// </summary>
    static void CheckStatues(Content content)
    {
        var levels = content["Chapter"].Rows;
        var shards = content["Prop"].Rows.Where(prop => prop["Type"].Int == (int)PropType.StatuePart);
        // Shards of one quality form one statue.
        foreach (var statue in shards.GroupBy(shard => shard["Quality"].Int))
        {
            var name = content["Quality"].Find($"{statue.Key}")?["Name"].Text ?? "";
            foreach (var shard in statue)
                shard["Des"]
                    .Require(shard["Des"].Text.Contains(name), $"must name the quality {name} it promises");

            // A shard of a new game is won before level 1.
            int WonAt(TableRow shard) =>
                levels
                    .FindLast(level =>
                        level["RewardPropType"].Items.Any(item => item.Text == shard["Id"].Text)
                    )
                    ?["LevelId"].Int
                ?? 0;
            // The shard won last completes the statue. With shards won after levels 3, 5 and 8 it
            // is whole after 8, so the quality must open at 9. A group holds at least one shard,
            // so there is a last one.
            var last = statue.MaxBy(WonAt)!;
            var opens = content.LevelOfQuality(statue.Key);
            last["Quality"]
                .Require(
                    opens == WonAt(last) + 1,
                    $"opens at level {opens}, but its statue is whole after level {WonAt(last)}"
                );
        }
    }

    static void CheckProp(Content content, TableRow prop)
    {
        prop["Name"].NotEmpty();
        prop["Icon"].NotEmpty();
        prop["Quality"].RefersTo("Quality");
        prop["Type"].Is<PropType>();
        var type = (PropType)prop["Type"].Int;
        if (type is PropType.TimeGold or PropType.TimeDiamond)
            prop["Parameter"].Positive();

        var id = prop["Id"];
        // Either sign makes a prop a shard, its type or its id, and the checks below then demand
        // both. Other props are done here.
        if (type != PropType.StatuePart && !id.Text.Contains(Constant.Statue_Shard_ID))
            return;
        prop["Type"].OneOf($"{(int)PropType.StatuePart}");
        // The id must split into exactly three pieces. Shard_2_5 is slot 5 of set 2 and needs 5 as
        // its Parameter; Shard_0_5 fails because the set must be above 0.
        id.Require(
            id.Split('_') is [{ Text: "Shard" }, { Int: > 0 }, var slot] && slot.Int == prop["Parameter"].Int,
            "must be Shard_<set>_<slot>, with the slot as its Parameter"
        );
        // A shard may come from a level's reward or be among those a new game starts with.
        var won = content["Chapter"]
            .Rows.SelectMany(level => level["RewardPropType"].Items)
            .Concat(content.Config("StartStatueIDs").Items);
        id.Require(won.Any(item => item.Text == id.Text), "is won nowhere");
    }
}
