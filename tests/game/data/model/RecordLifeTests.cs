/*
 * Follows a player's record from a new game through saving, restarts and new days to records that
 * are incomplete or unreadable. Several tests change User, call Restart with the time spent away,
 * and read User again, so what they see has gone through storage. The dates matter as much as the
 * values, since daily items and the challenge round move on when a later day is noticed.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class RecordLifeTests : RulesTest
{
    static readonly TimeSpan sDay = TimeSpan.FromDays(1);

    [Fact]
    public void ANewGameHasItsGiftsAndNoProgress()
    {
        Assert.Equal([new("Gold", 100), new("Shard_2_1", 1)], User.mProps);
        Assert.Equal(
            [("Mantis1", 1L, MantisPlace.Breed, 1000f, 0f), ("Leaf", 2, MantisPlace.Breed, 1000, 0)],
            User.mMyMantisInfos.Values.Select(each =>
                (each.ID, each.index, each.place, each.hunger, each.extraZiZhi)
            )
        );
        Assert.Equal(["Mantis1", "Leaf"], User.mSampleMantisTypeIDs);
        Assert.Equal(["Mantis1", "Leaf"], User.mSampleMantisTypeShows);
        Assert.Equal(
            (1, "MainTask1", TaskStatus.Pending),
            (User.mChapterID, User.mMainTaskID, User.mMainTaskStatus)
        );
        Assert.Equal(
            (1, 1, 1),
            (User.mSignInDayIndex, User.mChallengeTaskRoundIndex, User.mChallengeTaskDayIndex)
        );
        Assert.Equal(["Week_1_101", "Week_1_301", "Week_1_302"], User.mAllChallengeTaskInfos.Keys);
        Assert.Equal(
            (3, 100, 50),
            (User.mTrainEventPointCount, User.mTrainEventPointDownTime, User.mTrainEventTriggerDownTime)
        );
        // The flag starts as true because the first unstable breeding is still to come and has its
        // own rules.
        Assert.True(User.mIsFirstBuWenDingBreed);
    }

    [Fact]
    public void TheStartingMantisesAdvanceNoTask()
    {
        // The table is replaced before Load runs, so a report sent while the starting mantises are
        // handed out would be counted against this MainTask1. The record already in play is
        // checked as well.
        TestTables.Load("Task", "ID,TaskType,FinishCondition,CompleteNumber", "MainTask1,8,-1,5");
        Assert.Equal((0, 0), (UserModel.Load().mMainTaskTimes, User.mMainTaskTimes));
    }

    /// <summary>
    /// With group 2 finished and the guide on, the 5 gold are not saved and the restart brings back
    /// 100. With group 1 finished, or with the guide switched off, the record is saved and 105
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 100)]
    [InlineData(false, 1, 105)]
    [InlineData(true, 2, 105)]
    public void NothingIsSavedInTheMiddleOfTheOpeningTutorial(
        bool isGuideOff,
        int finishedGroup,
        long goldAfterRestart
    )
    {
        GameSettings.Instance.GAME_GUIDE_OFF = isGuideOff;
        ApiHelper.AddFinishedGuideGroupID(finishedGroup);
        ApiHelper.UpdateProps("Gold", 5);
        Restart();
        Assert.Equal(goldAfterRestart, Gold);
    }

    [Fact]
    public void DailyItemsSurviveARestartAndResetOnALaterDay()
    {
        ApiHelper.SignIn();
        User.ShowFiveStar();
        ApiHelper.ReceiveGoldNotEnoughAdsReward();
        ApiHelper.ReceiveDiamondNotEnoughAdsReward();
        ApiHelper.ReceiveExpNotEnoughAdsReward();
        ApiHelper.RefreshGuide(2, 4);

        Restart(TimeSpan.FromMinutes(1));
        Assert.Equal((true, true, 1, 1, 1, 1), Daily());
        // The position inside the guide is not carried over a restart, although RefreshGuide had
        // set it to 2 and 4.
        Assert.Equal((0, 0), (User.mGuideGroupID, User.mGuideIndexID));

        Restart(sDay);
        Assert.Equal((false, false, 0, 0, 0, 2), Daily());
        // A second restart on the same day must not count another day, so the index stays at 2.
        Restart();
        Assert.Equal(2, User.mChallengeTaskDayIndex);

        // The order is sign-in, five-star prompt, the three advert counters and the challenge day;
        // the expected tuples above rely on it.
        static (bool, bool, long, long, long, int) Daily() =>
            (
                User.mIsSignIn,
                User.mIsShowFiveStar,
                User.mGoldEnoughAdsTimes,
                User.mDiamondEnoughAdsTimes,
                User.mExpEnoughAdsTimes,
                User.mChallengeTaskDayIndex
            );
    }

    [Fact]
    public void ANewDayAlsoDawnsWhileTheGameRuns()
    {
        ApiHelper.SignIn();
        User.ShowFiveStar();
        // After OpenFiveStar the prompt's flag outlives the change of day. With ShowFiveStar
        // alone, as in the test before, a new day clears it.
        User.OpenFiveStar();
        Game.Clock.Advance(sDay);
        // No restart happens here, so the running game itself has to notice the new date within
        // these 61 seconds.
        Wait(61);
        Assert.Equal((false, true, 2), (User.mIsSignIn, User.mIsShowFiveStar, User.mChallengeTaskDayIndex));
    }

    [Fact]
    public void AYearAwayFillsEveryStockToItsCapAndCountsAsOneDay()
    {
        User.mChapterID = 2;
        // Takes the train points from 3 to 0, so that the 3 found after the year were really
        // refilled.
        User.UpdateTrainPoint(-3);
        ApiHelper.GenerateEgg(Grass.uid, Leaf.uid, 0);

        Restart(365 * sDay);

        Assert.Equal(
            (7200, 10, 3, 2),
            (
                User.mOnHookCumulativeTime,
                User.mFoodCount,
                User.mTrainEventPointCount,
                User.mTrainEventInfos.Count
            )
        );
        // With the stocks full, each countdown shows its full length and not a remainder of the
        // year.
        Assert.Equal(
            (60, 100, 50),
            (User.mFoodDownTime, User.mTrainEventPointDownTime, User.mTrainEventTriggerDownTime)
        );
        // However long the absence, the challenge day moves by one, from 1 to 2, and the egg's
        // time stops at 0 instead of going negative.
        Assert.Equal((0, 2), (User.mMantisEggInfos[0].downTime, User.mChallengeTaskDayIndex));
    }

    [Fact]
    public void AChallengeRoundEndsOnlyOnceItsRewardsAreClaimed()
    {
        ApiHelper.UpdateProps("7DayPoint", 10);
        // Nine steps from day 1 would reach day 10, but the index stops at 7 and the round stays
        // open because Chest1 is unclaimed.
        for (var day = 0; day < 9; day++)
            User.RefreshChallengeDayIndex();
        Assert.Equal((1, 7), (User.mChallengeTaskRoundIndex, User.mChallengeTaskDayIndex));

        ApiHelper.ReceiveChallengeTaskRoundReward("Chest1");
        // With the reward claimed, the next day opens round 2 at day 1, and the points, tasks and
        // rewards of round 1 are replaced.
        Restart(sDay);

        Assert.Equal(
            (2, 1, 0),
            (User.mChallengeTaskRoundIndex, User.mChallengeTaskDayIndex, User.GetPropsCount("7DayPoint"))
        );
        Assert.Equal(["Week_2_101"], User.mAllChallengeTaskInfos.Keys);
        Assert.Equal([new("Chest2", false)], User.mChallengeTaskRoundRewards);
    }

    [Fact]
    public void AnOlderRecordGainsWhatItLacksAndKeepsWhatItHas()
    {
        // This upgrade and the Breed page removed below are the player's own changes, which the
        // repair at loading must leave alone. The entries taken out directly stand for what an
        // older record lacks.
        ApiHelper.UpLevelStrength(StrengthType.BreedSlot);
        User.mStrengthInfos.Remove(StrengthType.Snail);
        User.mStrengthPageGroups.Remove(StrengthPageGroupType.Pet);
        User.RemoveStrengthPageIndex(StrengthPageGroupType.Breed);
        User.mAchievementInfos.Clear();

        Restart();

        // The missing Snail entry comes back at level 0, while BreedSlot keeps the level it had
        // reached.
        Assert.Equal(
            (1, 0),
            (User.mStrengthInfos[StrengthType.BreedSlot], User.mStrengthInfos[StrengthType.Snail])
        );
        // An existing page entry of false is a value to keep, and only the absent Pet entry
        // receives the starting value true.
        Assert.Equal(
            (false, true),
            (
                User.mStrengthPageGroups[StrengthPageGroupType.Breed],
                User.mStrengthPageGroups[StrengthPageGroupType.Pet]
            )
        );
        Assert.Equal(TaskStatus.Pending, User.mAchievementInfos["Hatcher"].taskStatus);
    }

    [Fact]
    public void AUidThatTheClockGivesAgainIsNotReused()
    {
        var next = IdGenerater.GenerateId();
        // Two calls in a row show how far apart ids are. They use up next and next + step, so the
        // generator would give next + 2 steps after that.
        var step = IdGenerater.GenerateId() - next;
        // Occupies steps 2 to 5, the next four ids in line. Own has to pass over all of them and
        // arrive at step 6; reusing one would clash with a key in the map.
        for (var i = 2; i < 6; i++)
            User.mMyMantisInfos.Add(next + i * step, Leaf);

        Assert.Equal(next + 6 * step, Own("Orchid").uid);
    }

    /// <summary>
    /// Load throws instead of starting a new game, and the stored text stays as it was, so a record
    /// that cannot be read is not overwritten.
    /// </summary>
    [Fact]
    public void AnUnreadableRecordIsNeitherReplacedNorTouched()
    {
        PrefsEx.SetString(Constant.KEY_USER_SAVE_DATA, "broken");
        Assert.Equal("存档反序列化失败", Assert.ThrowsAny<Exception>(UserModel.Load).Message);
        Assert.Equal("broken", PrefsEx.GetString(Constant.KEY_USER_SAVE_DATA));
        Game.ExpectError("无法反序列化");
    }
}
