/*
 * Looks up Config values by key and holds each to the rule for its kind. CheckRanges takes the
 * plain values from three lists and then the ones with a rule of their own; CheckNewGame follows
 * the starting values into the Chapter, Prop and MantisType tables. Content.Config reports a
 * missing key and returns a cell without Content, so further rules on that cell stay silent.
 */
namespace Mantis.Tests;

/// <summary>Every tuning value exists and is in range, and a new game can get through the tutorial.</summary>
sealed class ConfigCheck : IContentCheck
{
    const int EatingThreshold = 500;

    static readonly string[] sCounts =
    [
        "StartGold",
        "EventPointMax",
        "EventPointCD",
        "EventTriggerCD",
        "EventMaxCount",
        "TalentMaxLevel",
        "FirstEggTime",
        "MinTimeReceiveOnhookReward",
        "ADGoldInadequateCount",
        "ADDiamondInadequateCount",
        "ADExpInadequateCount",
        "ADRewardGold",
        "ADRewardDiamond",
        "ADRewardTime",
    ];
    /// <summary>
    /// These may be fractions, unlike the counts above, but 0 fails.
    /// </summary>
    static readonly string[] sAmounts =
    [
        "ATKAptitudeRatio",
        "QualityAddition",
        "FirstMantisAddedAptitude",
        "BuWenDingBreedMantis1AddedAptitude",
        "ADGoldInadequate",
        "ADDiamondInadequate",
        "HungerFoodRecover",
        "BreedSceneGoldCount",
        "BreedSceneGoldRatio",
        "BasePickTime",
    ];
    static readonly string[] sChances =
    [
        "SuperInheritProbability",
        "TalentInheritProbability",
        "BreedVariationProbability",
    ];

    public void Run(Content content)
    {
        CheckRanges(content);
        CheckNewGame(content);
        // Goes by prefix, so added BreedMantis keys are checked without a change here;
        // BuWenDingBreedMantis1 starts otherwise and is named below.
        foreach (var row in content["Config"].Rows.Where(row => row["Key"].Text.StartsWith("BreedMantis")))
            row["Value"].EachRefersTo("MantisType");
        content.Config("BuWenDingBreedMantis1").EachRefersTo("MantisType");
        content["PublicAttribute"].Needs("20901")?["InitialValue"].Positive();
    }

    static void CheckRanges(Content content)
    {
        foreach (var count in sCounts.Select(content.Config))
            count.Require(
                int.TryParse(count.Text, out var value) && value > 0,
                "must be a whole number above 0"
            );
        foreach (var key in sAmounts)
            content.Config(key).Positive();
        foreach (var key in sChances)
            content.Config(key).Between(0, 1);
        content.Config("EventPointCD").IsCountdown();
        content.Config("HungerTimeDecrease").Negative();
        content.Config("HungerBreedDecrease").Negative();

        var hunger = content.Config("MaxHunger");
        hunger.Require(
            hunger.Number > EatingThreshold,
            $"must exceed {EatingThreshold}, where mantises start to eat"
        );
        var wait = content.Config("IntruderTime");
        // The list pattern needs exactly two items: 30;60 passes, as does 60;60, while 60;30 or a
        // single number fails.
        wait.Require(
            wait.Items is [var least, var most] && least.Number > 0 && least.Number <= most.Number,
            "must be the least and the most seconds"
        );
        var bonus = content.Config("TalentPowerBonus");
        bonus.Require(
            bonus.Items.Count >= content.Config("TalentMaxLevel").Int,
            "needs an entry for every talent level"
        );
        bonus.Items.ForEach(item => item.Positive());
    }

    static void CheckNewGame(Content content)
    {
        content.Config("StartGameLevelID").RefersTo("Chapter");
        content.Config("StartStatueIDs").EachRefersTo("Prop");
        var second = content.Config("StartMantis2");
        // A missing first parent ends the test before the second is looked up, so a fault in
        // StartMantis2 shows only once StartMantis1 is right.
        if (
            content.Config("StartMantis1").RefersTo("MantisType") is not { } father
            || second.RefersTo("MantisType") is not { } mother
        )
            return;
        second.Require(father["Name"].Text != mother["Name"].Text, "needs another name than StartMantis1");

        // Takes the price from the first MantisBreed row of the type's quality, or 0 if there is
        // none.
        double EggPrice(TableRow type) =>
            content["MantisBreed"]
                .Where("QualityLevel", type["Quality"].Int)
                .FirstOrDefault()
                ?["FlairPrice"].Number
            ?? 0;
        // The first egg is priced at the mean of both parents' prices: 100 and 300 call for 200
        // gold.
        var gold = content.Config("StartGold");
        gold.Require(
            gold.Number >= (EggPrice(father) + EggPrice(mother)) / 2,
            "does not pay for the first egg"
        );
    }
}
