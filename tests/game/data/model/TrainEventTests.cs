/*
 * Checks which train events can be drawn, when pending ones lapse, and what settling one costs.
 * Draw samples the random choice many times, so its distinct results stand for what is possible in
 * the current state. Pend places a chosen event by hand, and AssertDrops compares the pending
 * events before and after a change.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class TrainEventTests : RulesTest
{
    [Fact]
    public void OnlyUnlockedEventsThatSomeMantisCanTakeAreDrawn()
    {
        Assert.Equal([1, 3, 6], Draw().Select(drawn => drawn.eventID).Distinct().Order());

        // Each line changes what can be drawn: the chapter unlocks more events, the talents open
        // event 4 for Shell and event 5, the raised aptitude closes event 6, and the move to
        // TreeHole takes Leaf out of the choice.
        User.mChapterID = 3;
        Teach(Grass, ("Sting", 3), ("Shell", 2));
        User.UpMyMantisZiZhi(Grass.uid, 50);
        User.UpdateMantisStatus(Leaf.uid, MantisPlace.TreeHole);
        Assert.Equal(
            [
                (1, 0L, null, 2f),
                (4, Grass.uid, "Shell 2", 0),
                (5, Grass.uid, null, 0),
                (7, 0, (string?)null, 0),
            ],
            Draw()
                .Select(each =>
                    (
                        each.eventID,
                        each.mantisUID,
                        each.talentInfo is { } talent ? Text([talent]) : null,
                        each.selectRewardCount
                    )
                )
                .Distinct()
                .Order()
        );
    }

    [Fact]
    public void ANewTalentIsOneThatTheMantisLacks()
    {
        Teach(Grass, ("Sting", 1));
        // Leaf can be offered talents too, so the draws are narrowed to Grass, which already has
        // Sting.
        var offers = Draw().Where(drawn => drawn.eventID == 3 && drawn.mantisUID == Grass.uid);
        Assert.Equal(
            ["Leap 1", "Roar 1", "Shell 1"],
            offers.Select(offer => Text([offer.talentInfo!])).Distinct().Order()
        );
    }

    /// <summary>
    /// The order matters, because each change starts from the talents the one before has left.
    /// Event 17 names a mantis that is not owned and goes with the first change. Event 12 survives
    /// Shell but not Leap, although its own talent Roar was never learned. Event 15 lasts until the
    /// last talent is removed.
    /// </summary>
    [Fact]
    public void EventsLapseOneByOneAsTheirMantisOutgrowsThem()
    {
        var orchid = Own("Orchid");
        Pend(10, eventID: 1, mantisUID: 0);
        Pend(11, eventID: 3, orchid.uid, "Shell");
        Pend(12, eventID: 3, orchid.uid, "Roar");
        Pend(13, eventID: 4, orchid.uid, "Sting");
        Pend(14, eventID: 4, orchid.uid, "Shell");
        Pend(15, eventID: 5, orchid.uid);
        Pend(16, eventID: 6, orchid.uid);
        Pend(17, eventID: 6, mantisUID: 404);
        Pend(18, eventID: 3, Leaf.uid, "Roar");

        AssertDrops([11, 17], () => ApiHelper.AddMantisTalent(orchid.uid, "Shell", 1));
        AssertDrops([12], () => ApiHelper.AddMantisTalent(orchid.uid, "Leap", 1));
        AssertDrops([13], () => ApiHelper.UpLevelMyMantisTalent(orchid.uid, "Sting"));
        AssertDrops([14], () => ApiHelper.RemoveMyMantisTalent(orchid.uid, "Shell"));
        AssertDrops([], () => ApiHelper.RemoveMyMantisTalent(orchid.uid, "Leap"));
        AssertDrops([15], () => ApiHelper.RemoveMyMantisTalent(orchid.uid, "Sting"));
        AssertDrops([16], () => ApiHelper.UpMyMantisZiZhi(orchid.uid, 99));
        AssertDrops([18], () => User.RemoveMyMantis(Leaf.uid));
        // Event 10 is bound to no mantis, so none of the changes above could end it.
        AssertDrops([10], () => User.RemoveTrainEvent(-1));
    }

    /// <summary>
    /// A new game has 3 points: choice 1 leaves 2, and choice 2 leaves all 3. Either way the event
    /// is gone, and a second attempt is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void OnlyAcceptingCostsAPointAndAnEventIsSettledOnce(int choice, long pointsLeft)
    {
        Pend(10, eventID: 1, mantisUID: 0);
        AssertDone(done => ApiHelper.ExectTrainEvent(10, choice, done));
        Assert.Equal(pointsLeft, User.mTrainEventPointCount);
        AssertRefused(null, done => ApiHelper.ExectTrainEvent(10, choice, done));
    }

    [Fact]
    public void AMilestoneOfAdvertsEarnsARareMantisOfTheNewestQuality()
    {
        User.mChapterID = 2;
        var answers = new List<string>();
        // One advert is added at a time. Just the second call reaches the milestone and returns
        // goods; the others answer 10 with no goods, which leaves the text after the space empty.
        for (var i = 0; i < 3; i++)
            ApiHelper.AddTrainAdsTimes(1, (code, goods) => answers.Add($"{code} {goods?[0].ID}"));
        Assert.Equal(["10 ", "0 Pearl", "10 "], answers);
    }

    /// <summary>
    /// Clears the pending events and draws 200 times, so that an outcome which is possible is very
    /// unlikely to be missed. AddTrainEvent does not stop at the two events that the clock allows.
    /// </summary>
    static List<TrainEventInfo> Draw()
    {
        User.RemoveTrainEvent(UserModel.AllTrainEvents);
        for (var i = 0; i < 200; i++)
            User.AddTrainEvent();
        return [.. User.mTrainEventInfos.Values];
    }

    static void Pend(long uid, int eventID, long mantisUID, string? talentID = null) =>
        User.mTrainEventInfos.Add(
            uid,
            new()
            {
                eventUID = uid,
                eventID = eventID,
                mantisUID = mantisUID,
                talentInfo = talentID is null ? null : new() { Id = talentID },
            }
        );

    /// <summary>
    /// Looks only at events that disappeared, in the order they were pending; an event added by the
    /// change would go unnoticed.
    /// </summary>
    static void AssertDrops(long[] eventUIDs, Action change)
    {
        var before = User.mTrainEventInfos.Keys.ToList();
        change();
        Assert.Equal(eventUIDs, before.Except(User.mTrainEventInfos.Keys));
    }
}
