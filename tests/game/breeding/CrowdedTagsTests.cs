using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The quality's and the aptitude's tags under the garden's mantises, when mantises bunch.</summary>
public sealed class CrowdedTagsTests
{
    const float Margin = 0.5f;
    const float Hold = 1;

    /// <summary>Tags two units wide and one high, whose lower left corners are given, the nearest first.</summary>
    static Rect[] Tags(params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Rect(corner.X, corner.Y, 2, 1))];

    public static TheoryData<string, Rect[], bool[], bool[]> Crowds =>
        new()
        {
            { "apart", Tags((0, 0), (3, 0), (0, 2)), [true, true, true], [true, true, true] },
            { "the one behind gives way", Tags((0, 0), (1, 0.5f)), [true, true], [true, false] },
            {
                "overlapping only a tag that gave way",
                Tags((0, 0), (1.5f, 0), (3, 0)),
                [true, true, true],
                [true, false, true]
            },
            { "back once clear beyond the margin", Tags((0, 0), (2.6f, 0)), [true, false], [true, true] },
            { "still away within the margin", Tags((0, 0), (2.4f, 0)), [true, false], [true, false] },
            {
                "shown ones touch no sooner than they overlap",
                Tags((0, 0), (2.4f, 0)),
                [true, true],
                [true, true]
            },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void TagsGiveWayToShownTagsInFrontAndComeBackOnceClearByAMargin(
        string crowd,
        Rect[] tags,
        bool[] before,
        bool[] after
    )
    {
        var showings = before.Select(shown => new TagShowing(shown, Hold)).ToArray();

        CrowdedTags.Decide(tags, showings, 0, Margin, Hold);

        Assert.True(after.SequenceEqual(showings.Select(showing => showing.IsShown)), crowd);
    }

    [Fact]
    public void ADecisionStandsForItsHoldBeforeItMayChange()
    {
        var tags = Tags((0, 0), (1, 0));
        var showings = new[] { TagShowing.Settled, TagShowing.Settled };

        CrowdedTags.Decide(tags, showings, 0.1f, Margin, Hold);
        Assert.Equal(new TagShowing(false, 0), showings[1]);
        // Parted at once, the tags wait out the hold before they come back.
        tags[1] = new Rect(10, 0, 2, 1);
        CrowdedTags.Decide(tags, showings, Hold - 0.1f, Margin, Hold);
        Assert.False(showings[1].IsShown);
        CrowdedTags.Decide(tags, showings, 0.1f, Margin, Hold);
        Assert.Equal(new TagShowing(true, 0), showings[1]);
    }

    static Node TagsNode(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mMsgObject;

    static Node HourglassNode(BattleMantisObjectData mantis) =>
        mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mUnitCanvasComponent.mCanvasGroupStatusObject;

    [Fact]
    public void InAFullGardenNoTagThatShowsOverlapsAnotherAndNoneBlinksAsTheMantisesWalk()
    {
        using var game = GameDriver.AtLevel(20);
        game.FillGarden();
        game.Run(5);
        var mantises = game.GardenMantises.Where(mantis => mantis.Place == MantisPlace.Breed).ToList();
        var lastTurn = mantises.ToDictionary(mantis => mantis, _ => float.NegativeInfinity);
        var wasFading = mantises.ToDictionary(mantis => mantis, _ => (bool?)null);
        var (blinks, hidden) = (0, 0);
        for (var time = 0f; time < 30; time += GameDriver.FrameTime)
        {
            var opacities = mantises.ToDictionary(mantis => mantis, mantis => TagsNode(mantis).Opacity);
            game.Step();
            foreach (var mantis in mantises)
            {
                var opacity = TagsNode(mantis).Opacity;
                if (opacity == opacities[mantis])
                    continue;
                // A tag that turns from fading out to fading in, or back, within moments, blinks.
                var isFading = opacity < opacities[mantis];
                if (wasFading[mantis] is { } was && was != isFading)
                {
                    if (time - lastTurn[mantis] < 0.4f)
                        blinks++;
                    lastTurn[mantis] = time;
                }
                wasFading[mantis] = isFading;
            }
            hidden = Math.Max(hidden, mantises.Count(mantis => TagsNode(mantis).Opacity == 0));
        }
        game.Picture("FullGardenTags");

        Assert.Equal(0, blinks);
        // Some gave way, never all but the nearest.
        Assert.InRange(hidden, 1, mantises.Count - 2);
        var settled = game
            .GardenMantises.Where(mantis =>
                mantis.Place == MantisPlace.Breed && TagsNode(mantis).Opacity == 1
            )
            .Select(mantis => BreedScene.TagsOf(mantis)!.Value)
            .ToList();
        for (var i = 0; i < settled.Count; i++)
        for (var j = i + 1; j < settled.Count; j++)
            Assert.False(settled[i].Overlaps(settled[j]), $"tags at {settled[i]} and {settled[j]} overlap");
    }

    /// <summary>
    /// Two mantises just behind one another, a little aside: the figures stand apart, but what shows over them would
    /// pile up. Their tags, or, hungry, their thoughts of food, or, resting, their hourglasses: what the one behind
    /// shows gives way, and comes back once the two part.
    /// </summary>
    [Theory]
    [InlineData("Tags", 5, 0.4f, 1)]
    [InlineData("Thoughts", 12, 0.3f, 1.5f)]
    [InlineData("Hourglasses", 12, 0.3f, 1.5f)]
    public void WhatAMantisBehindAnotherShowsFadesOutAndComesBackWhenTheTwoPart(
        string what,
        int level,
        float aside,
        float seconds
    )
    {
        using var game = GameDriver.AtLevel(level);
        game.Mantis(1);
        game.HoldGarden();
        var (front, behind) = (game.GardenMantises[0], game.GardenMantises[1]);
        // Starving, they stand where they are put: no food lies anywhere. Resting from a courtship as well, they
        // wait under an hourglass.
        if (what != "Tags")
            foreach (var mantis in (BattleMantisObjectData[])[front, behind])
                (mantis.CurHunger, mantis.mIsGuide) = (0, false);
        if (what == "Hourglasses")
            foreach (var mantis in (BattleMantisObjectData[])[front, behind])
                mantis.ResetBreedCoolDownTimer();
        Node Shown(BattleMantisObjectData mantis) =>
            what switch
            {
                "Thoughts" => mantis.mFoodThought!,
                "Hourglasses" => HourglassNode(mantis),
                _ => TagsNode(mantis),
            };
        var spot = new Vector3(0, -2, 0);

        front.SetPosWithOutZ(spot);
        behind.SetPosWithOutZ(spot + new Vector3(aside, 0.3f, 0));
        game.Run(seconds);
        game.Picture($"{what}GiveWay");
        Assert.True(Shown(front).IsLive && Shown(behind).IsLive, $"both show their {what}");
        Assert.Equal((1f, 0f), (Shown(front).Opacity, Shown(behind).Opacity));

        behind.SetPosWithOutZ(spot + new Vector3(3, 0.3f, 0));
        game.Run(seconds);
        Assert.Equal((1f, 1f), (Shown(front).Opacity, Shown(behind).Opacity));
    }

    /// <summary>
    /// A mantis at rest under its hourglass, and another just behind it, placed so that what it shows, its tags or,
    /// hungry, its thought of food, stands on that hourglass: that gives way to the hourglass in front.
    /// </summary>
    [Theory]
    [InlineData("Tags")]
    [InlineData("Thought")]
    public void WhatAMantisBehindShowsGivesWayToTheHourglassOfOneInFront(string what)
    {
        using var game = GameDriver.AtLevel(12);
        game.Mantis(1);
        var (front, behind) = (game.GardenMantises[0], game.GardenMantises[1]);
        // Held where it is put, it keeps the hourglass it is given.
        front.mIsGuide = true;
        front.mBattleBaseObjectUnit!.ShowStatusBubble(HorseStatusType.NOT_LOVE, 0);
        // Starving, it stands where it is put and thinks of food.
        (behind.CurHunger, behind.mIsGuide) = (0, what == "Tags");
        Node Shown() => what == "Tags" ? TagsNode(behind) : behind.mFoodThought!;
        Rect ShownRect() =>
            what == "Tags" ? BreedScene.TagsOf(behind)!.Value : behind.mFoodThought!.WorldRect;
        var (spot, aside) = (new Vector3(0, -2, 0), new Vector3(3, 0.3f, 0));
        front.SetPosWithOutZ(spot);
        behind.SetPosWithOutZ(spot + aside);
        game.Run(1);
        Assert.Equal((1f, 1f), (HourglassNode(front).Opacity, Shown().Opacity));

        var hourglass = HourglassNode(front).Children[0].WorldRect;
        var over = hourglass.Center - ShownRect().Center;
        behind.SetPosWithOutZ(spot + aside + new Vector3(over.X, what == "Tags" ? over.Y : 0, 0));
        game.Run(1.5f);
        Assert.True(behind.mPos.Y > front.mPos.Y && hourglass.Overlaps(ShownRect()));

        Assert.Equal((1f, 0f), (HourglassNode(front).Opacity, Shown().Opacity));
    }

    [Fact]
    public void WhatOneMantisShowsNeverMakesItsOwnGiveWay()
    {
        var shown = Tags((0, 0), (1, 0.5f), (1.5f, 0));
        var showings = new[] { TagShowing.Settled, TagShowing.Settled, TagShowing.Settled };

        CrowdedTags.Decide(shown, showings, 0, Margin, Hold, [7, 7, 8]);

        Assert.Equal([true, true, false], showings.Select(showing => showing.IsShown));
    }
}
