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

        var days = content["SignIn"];
        days.RequireNumberedFromOne();
        days.Require(
            days.Rows.Count is DaysPerWeek or 2 * DaysPerWeek,
            "DayIndex",
            "needs one or two whole weeks"
        );
        days.Rows.ForEach(day => day["GoodsType"].PaysGoods(day["GoodsID"], day["GoodsCount"]));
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
        if (type != PropType.StatuePart && !id.Text.Contains(Constant.Statue_Shard_ID))
            return;
        prop["Type"].OneOf($"{(int)PropType.StatuePart}");
        id.Require(
            id.Split('_') is [{ Text: "Shard" }, { Int: > 0 }, var slot] && slot.Int == prop["Parameter"].Int,
            "must be Shard_<set>_<slot>, with the slot as its Parameter"
        );
        var won = content["Chapter"]
            .Rows.SelectMany(level => level["RewardPropType"].Items)
            .Concat(content.Config("StartStatueIDs").Items);
        id.Require(won.Any(item => item.Text == id.Text), "is won nowhere");
    }
}
