/*
 * Covers breeding from the laying of an egg to the hatched child, with the rules for its type,
 * talents and aptitude. GenerateEgg settles the child and stores it in the egg, and OpenMantisEgg
 * checks room and gold before it adds the child to the owned mantises. Other tests call
 * GameFunction directly to look at one rule alone. Where chance decides, ScriptedRandom supplies
 * the rolls in order, or a probability is set so that the result is certain.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class BreedingTests : RulesTest
{
    /// <summary>
    /// An egg number beyond the scripted ones, so that settings such as BreedMantis1 do not decide
    /// the type.
    /// </summary>
    const int LaterEgg = 9;

    [Fact]
    public void TheFirstEggIsQuickAndScriptedAndLaterOnesFollowTheTables()
    {
        TestTables.SetConfig(("BreedMantis1", "Pearl"));
        // Gives Leaf a value that can be recognised in the egg's description of its parent.
        Leaf.extraZiZhi = 40;
        // The first egg goes into slot 2 and the second into slot 0, which shows that the order of
        // laying makes an egg the first, not its slot.
        ApiHelper.GenerateEgg(Grass.uid, Leaf.uid, 2);
        ApiHelper.GenerateEgg(Grass.uid, Own("Orchid").uid, 0);

        var (first, second) = (User.mMantisEggInfos[2], User.mMantisEggInfos[0]);
        Assert.Equal((107, 3, 45), (first.quality, first.downTime, first.openPrice));
        Assert.Equal(("Pearl", 7), (first.childMantisInfo.ID, first.childMantisInfo.extraZiZhi));
        // The egg keeps a description of the parent with uid 0, not a link to the owned mantis.
        Assert.Equal(
            ("Leaf", 0, 40),
            (first.mantisInfo2.ID, first.mantisInfo2.uid, first.mantisInfo2.extraZiZhi)
        );
        Assert.Equal((106, 200, 60), (second.quality, second.downTime, second.openPrice));

        AssertRefused(
            "2 槽位已经有蛋了",
            done => ApiHelper.GenerateEgg(Grass.uid, Leaf.uid, 2, (code, _) => done(code))
        );
        AssertRefused(
            "繁育父母都不存在",
            done => ApiHelper.GenerateEgg(Grass.uid, 404, 1, (code, _) => done(code))
        );
    }

    [Fact]
    public void HatchingNeedsRoomAndGoldAndAddsTheRolledChildHungry()
    {
        AssertRefused("0槽位不存在蛋", done => ApiHelper.OpenMantisEgg(0, done));
        // The price is one more than the 100 gold of a new game. The talent Gone is in no table,
        // and hatching has to leave it out.
        User.GenerateEgg(
            new()
            {
                openPrice = 101,
                childMantisInfo = new()
                {
                    ID = "Orchid",
                    extraZiZhi = 2,
                    talentInfos = { ["Gone"] = new() { Id = "Gone" } },
                },
            }
        );
        User.mGoldEnoughAdsTimes = 2;
        AssertRefused("金币不足", done => ApiHelper.OpenMantisEgg(0, done));

        ApiHelper.UpdateProps("Gold", 1);
        // With these two, four mantises are kept and the room is full. Gold is now sufficient, so
        // the refusal can come only from the lack of room.
        Own("Leaf");
        var lodger = Own("Leaf");
        AssertRefused("螳螂太多了,请先放生一些吧", done => ApiHelper.OpenMantisEgg(0, done));
        Assert.Contains(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP, Heard);

        // A mantis in TreeHole takes no breeding room, so moving one there is enough and nothing
        // has to be sold.
        ApiHelper.UpdateMantisStatus(lodger.uid, MantisPlace.TreeHole);
        AssertGrants("Orchid 1", done => ApiHelper.OpenMantisEgg(0, done));
        var child = User.mMyMantisInfos.Values.Last();
        // The child starts with hunger 0, unlike the starting mantises with 1000, and its aptitude
        // of 2 comes out as 5.
        Assert.Equal((0, 5, 0), (child.hunger, child.extraZiZhi, child.talentInfos.Count));
        Assert.Equal((0, 0, 1), (Gold, User.mMantisEggInfos.Count, User.mAchievementInfos["Hatcher"].times));
    }

    [Fact]
    public void ADevelopersTypeHatchesFreeAndOnce()
    {
        // The developer's type replaces the egg's Leaf for one hatching and waives the price of
        // 30. The second egg hatches as Leaf and is paid for, which takes the gold from 100 to 70.
        RunningManager.Instance.GMNextBreedMantisID = "Pearl";
        foreach (var (child, goldLeft) in ((string, long)[])[("Pearl 1", 100), ("Leaf 1", 70)])
        {
            User.GenerateEgg(
                new()
                {
                    openPrice = 30,
                    childMantisInfo = new() { ID = "Leaf" },
                }
            );
            AssertGrants(child, done => ApiHelper.OpenMantisEgg(0, done));
            Assert.Equal(goldLeft, Gold);
        }
    }

    [Fact]
    public void EggsCanBeHurriedOrBroken()
    {
        for (var slot = 0; slot < 3; slot++)
            User.GenerateEgg(new() { slotIndex = slot, downTime = 9 });

        AssertDone(done => ApiHelper.ClearMantisEggDownTime(0, done));
        AssertDone(done => ApiHelper.BreakGenerateEgg(1, done));
        AssertRefused("1槽位不存在蛋", done => ApiHelper.BreakGenerateEgg(1, done));
        AssertRefused("1槽位不存在蛋", done => ApiHelper.ClearMantisEggDownTime(1, done));
        // Slot 0 is ready, slot 1 is empty, and slot 2 has kept its 9 until the next call clears
        // it too.
        Assert.Equal([0, 9], User.mMantisEggInfos.Values.Select(egg => egg.downTime));

        AssertDone(ApiHelper.StartBreedBianYiDuring);
        Assert.Equal(0, User.mMantisEggInfos[2].downTime);
        Assert.Contains(Constant.MSG_CLEAR_BREED_CD, Heard);
    }

    [Theory]
    [InlineData("Pearl", new[] { "Pearl" })]
    [InlineData("", new[] { "Mantis1", "Leaf" })]
    public void TheFirstUnstableBreedHappensOnceAndAStableOneDoesNotUseItUp(
        string scriptedType,
        string[] possibleTypes
    )
    {
        TestTables.SetConfig(("BuWenDingBreedMantis1", scriptedType));
        // Two parents of one type are a stable breeding. It must leave the special first unstable
        // breeding for the next call.
        Assert.Equal("Leaf", Child(Leaf, Own("Leaf")).ID);

        var first = Child(Grass, Leaf);
        Assert.Contains(first.ID, possibleTypes);
        Assert.Equal(9, first.extraZiZhi);
        // The second unstable breeding no longer gets the fixed aptitude of 9: parents at 0 give
        // the usual roll of 2 to 4.
        Assert.InRange(Child(Grass, Leaf).extraZiZhi, 2, 4);
    }

    [Theory]
    [InlineData(1, "Leaf")]
    [InlineData(2, "Hybrid")]
    public void AFormulaChildNeedsItsQualityUnlocked(int level, string child)
    {
        // The formula names the parents in the opposite order to the call below, so the order must
        // not matter. Its probability of 1 leaves the unlocked quality as the one open condition.
        TestTables.Load(
            "MantisType",
            "Id,Name,Quality,EvolveSourceMantis,EvolveProbability",
            "Mantis1,草,107,,",
            "Leaf,叶,107,,",
            "Hybrid,杂,106,Leaf;Mantis1,1"
        );
        // Makes the result certain when the formula is locked; without it either parent could come
        // out at level 1.
        TestTables.SetConfig(("BuWenDingBreedMantis1", "Leaf"));
        User.mChapterID = level;
        Assert.Equal(child, GameFunction.GetBreedMantisTypeID(Grass.uid, Leaf.uid, LaterEgg));
    }

    // The parents' weights add up to 1 : 9 for the qualities 106 and 107, and for the kinds 0 and 1.
    [Theory]
    [InlineData(2, new[] { 0.6f, 0.5f }, "Mantis1")]
    [InlineData(2, new[] { 0.6f, 0.4f }, "Leaf")]
    [InlineData(2, new[] { 0.5f, 0.1f, 0.1f, 0 }, "Orchid")]
    [InlineData(2, new[] { 0.5f, 0.1f, 0.2f, 0 }, "Pearl")]
    [InlineData(2, new[] { 0.5f, 0.2f, 0.9f, 0.9f }, "Leaf")]
    [InlineData(1, new[] { 0.5f, 0, 0, 0 }, "Mantis1")]
    [InlineData(0, new[] { 0.5f, 0.5f }, "Mantis1")]
    public void AMutationDrawsAnUnlockedQualityAKindAndAType(int level, float[] rolls, string child)
    {
        // A first roll of 0.6 means no mutation, and the next roll picks a parent. A roll of 0.5
        // mutates, followed by quality, kind and type: 0.1 falls in the first tenth and gives
        // quality 106, 0.2 gives 107. At level 1 quality 106 is locked, so even a roll of 0 gives
        // Mantis1. At level 0 no quality is open, and a parent is picked after all.
        TestTables.SetConfig(("BreedVariationProbability", 0.5));
        (User.mChapterID, User.mIsFirstBuWenDingBreed, Leaf.extraZiZhi) = (level, false, 40);
        var chance = new ScriptedRandom(rolls);
        Chance.Source = chance;

        Assert.Equal(child, GameFunction.GetBreedMantisTypeID(Grass.uid, Leaf.uid, LaterEgg));
        // Each roll must have been used. A draw added or left out in the code would shift the
        // meaning of those after it.
        Assert.Equal(0, chance.Left);
    }

    [Fact]
    public void AMutationWithNoBreedableTypeGivesEitherParent()
    {
        TestTables.Load("MantisType", "Id,Name,Quality,ReleaseMethod", "Mantis1,草,107,10", "Leaf,叶,107,10");
        // Certain mutation with no type to draw forces the way back to the parents; 50 tries are
        // enough to see both.
        TestTables.SetConfig(("BreedVariationProbability", 1));
        var children = Enumerable.Range(0, 50).Select(_ => Child(Grass, Leaf).ID);
        Assert.Equal(["Leaf", "Mantis1"], children.Distinct().Order());
    }

    // Rolls: which parent is first, whether it gives all, then one for each talent that is considered.
    [Theory]
    [InlineData(new[] { 0.5f, 0.1f }, "Sting 1, Shell 1, Leap 1, Roar 1")]
    [InlineData(new[] { 0.5f, 0.9f, 0.6f, 0.6f, 0.5f, 0.5f, 0.5f }, "Sting 2, Shell 3")]
    [InlineData(new[] { 0.5f, 0.9f, 0.5f, 0.5f, 0.6f, 0.5f, 0.6f }, "Leap 1, Sting 2")]
    [InlineData(new[] { 0.6f, 0.1f, 0.9f, 0.9f, 0.9f, 0.9f }, "Shell 3, Sting 2")]
    public void TalentsComeFromTheFirstParentThenTheSecondThenTheType(float[] rolls, string talents)
    {
        // BreedMantis1 fixes the type for egg 1, so no roll is spent on it. The child's Sting 2
        // comes from that type, Orchid, because neither parent has Sting above 1. In the first row
        // Grass gives all four talents, and they stay at level 1 although Leaf has Shell 3.
        TestTables.SetConfig(
            ("BreedMantis1", "Orchid"),
            ("SuperInheritProbability", 0.1),
            ("TalentInheritProbability", 0.5)
        );
        Teach(Grass, ("Sting", 1), ("Shell", 1), ("Leap", 1), ("Roar", 1));
        Teach(Leaf, ("Shell", 3));
        Chance.Source = new ScriptedRandom(rolls);

        var child = GameFunction.GetBreedMantisInfo(Grass.uid, Leaf.uid, eggIndex: 1);

        Assert.Equal(talents, Text(child.talentInfos.Values));
        // Grass must be unchanged: if the child shared its talent objects, a higher level in the
        // child would show here.
        Assert.Equal("Sting 1, Shell 1, Leap 1, Roar 1", Text(Grass.talentInfos.Values));
    }

    /// <summary>
    /// Parents at 4 and 12 have a mean of 8, and a roll of 2 to 4 gives 10 to 12. At 50 and 49 the
    /// sum would pass 50 and is held there.
    /// </summary>
    [Theory]
    [InlineData(4, 12, 10, 12)]
    [InlineData(35, 35, 0, 0)]
    [InlineData(50, 49, 50, 50)]
    public void AptitudeIsTheParentsMeanPlusARollWithinItsLimits(
        float first,
        float second,
        float least,
        float most
    )
    {
        (User.mIsFirstBuWenDingBreed, Grass.extraZiZhi, Leaf.extraZiZhi) = (false, first, second);
        Assert.InRange(Child(Grass, Leaf).extraZiZhi, least, most);
    }

    [Fact]
    public void TheShownRangeFollowsTheChildsGrade() =>
        Assert.Equal([37, 55], GameFunction.GetBreedZiZhiRange(new() { ID = "Leaf", extraZiZhi = 35 }));

    /// <summary>
    /// Uses the later egg number, so the type and aptitude follow the general rules and not the
    /// first egg's script.
    /// </summary>
    static MantisBaseInfo Child(MyMantisInfo parent1, MyMantisInfo parent2) =>
        GameFunction.GetBreedMantisInfo(parent1.uid, parent2.uid, LaterEgg);
}
