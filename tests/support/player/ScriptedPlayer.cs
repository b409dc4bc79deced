using System.Diagnostics;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>
/// Plays a whole campaign as a person would, through what the screens offer: it follows the tutorial, then in each
/// sitting takes the idle income, the sign-in and the challenge, picks up coins, hatches, breeds, feeds, upgrades,
/// claims the quest, sends the best team and fights level after level, at double speed once it is open, until it
/// loses. Between sittings the game is closed, and the clock runs on.
/// </summary>
sealed class ScriptedPlayer(GameDriver game, PlayerPolicy policy, int seed)
{
    /// <summary>The local hours (UTC+8) at which a day's sittings begin.</summary>
    static readonly int[][] sSittingHours =
    [
        [],
        [20],
        [9, 20],
        [8, 13, 20],
        [8, 12, 16, 20],
    ];

    static readonly TimeSpan sLocal = TimeSpan.FromHours(8);

    /// <summary>How often, on the game's clock, the garden is looked after while the player waits.</summary>
    const int ChoreSeconds = 20;

    /// <summary>The game's clock that a frame of a fight at normal speed takes, in seconds.</summary>
    const float BattleFrame = 1 / 30f;

    readonly Stopwatch mWatch = new();
    DateTimeOffset mStarted;
    DateTimeOffset mSittingEnd;
    bool mHasLostSinceUpgrade;
    Sitting mSitting = null!;

    public PlayLog Log { get; } = new(policy, seed);

    DateTimeOffset Now => game.Clock.GetUtcNow();

    UserModel Record => game.Record;

    int Level => Record.mChapterID;

    /// <summary>Days since the first launch, counted from 1, by the local date.</summary>
    int Day => (Now.ToOffset(sLocal).Date - mStarted.ToOffset(sLocal).Date).Days + 1;

    /// <summary>A new game with the tutorial, played by a policy on a seed, first launched at <paramref name="start"/>.</summary>
    public static PlayLog Campaign(PlayerPolicy policy, int seed, DateTimeOffset? start = null)
    {
        var options = new GameOptions { HasTutorial = true, Seed = seed };
        using var game = GameDriver.Start(start is { } at ? options with { Now = at } : options);
        return new ScriptedPlayer(game, policy, seed).Play();
    }

    /// <summary>Plays from a new game until the goal is passed or the policy gives up.</summary>
    public PlayLog Play()
    {
        mWatch.Start();
        mStarted = Now;
        Log.Start = Now.ToOffset(sLocal);
        PlayTheTutorial();
        while (Level <= policy.Goal && Day <= policy.MaxDays && Log.PlayTime < policy.MaxPlay)
        {
            foreach (var hour in sSittingHours[Math.Min(policy.SittingsPerDay, sSittingHours.Length - 1)])
            {
                var local = Now.ToOffset(sLocal);
                var start = new DateTimeOffset(local.Date.AddHours(hour), sLocal);
                if (start < Now)
                    continue;
                game.Restart(after: start - Now);
                PlaySitting();
                if (Level > policy.Goal)
                    break;
            }
            if (Level > policy.Goal)
                break;
            // On to the morning of the next day.
            var tomorrow = new DateTimeOffset(Now.ToOffset(sLocal).Date.AddDays(1).AddHours(6), sLocal);
            game.Restart(after: tomorrow - Now);
        }
        Log.WallTime = mWatch.Elapsed;
        return Log;
    }

    void PlayTheTutorial()
    {
        var from = Now;
        mSitting = Log.Begin(1, Level, Record, Now);
        mSittingEnd = DateTimeOffset.MaxValue;
        game.FollowTutorial(() => game.IsOpen<ChapterEndDialog>());
        game.Settle();
        Assert.True(game.Dialog<ChapterEndDialog>().mIsWin, "The tutorial's battle was lost.");
        game.Tap("Claim");
        game.AwaitMainScene();
        Log.TutorialTime = Now - from;
        NoteFeatures();
        TakeWhatIsOffered();
        mSitting.End(Level, Record, Now - from);
    }

    void PlaySitting()
    {
        var from = Now;
        mSitting = Log.Begin(Day, Level, Record, Now);
        mSittingEnd = Now + policy.Sitting;
        // Back after a while, the player tries the level that beat it once more.
        mHasLostSinceUpgrade = false;
        game.Settle();
        while (Now < mSittingEnd && Level <= policy.Goal)
        {
            Chores();
            if (Now >= mSittingEnd)
                break;
            if (!mHasLostSinceUpgrade)
            {
                var won = PlayLevel();
                mHasLostSinceUpgrade = !won;
                continue;
            }
            // Beaten: the player looks after the garden and saves up until something has grown stronger.
            WaitInTheGarden(ChoreSeconds);
        }
        mSitting.End(Level, Record, Now - from);
    }

    /// <summary>Everything but fighting that a visit to the main screen offers.</summary>
    void Chores()
    {
        TakeWhatIsOffered();
        CollectIdleIncome();
        SignIn();
        TakeChallenge();
        ClaimQuest();
        PickUpCoins();
        if (policy.Breeds)
        {
            HatchEggs();
            Breed();
            Feed();
        }
        if (policy.Upgrades)
            BuyUpgrades();
        TakeWhatIsOffered();
    }

    // Fighting.

    /// <summary>Plays the next level from the map, with the best team. True for a win.</summary>
    bool PlayLevel()
    {
        var level = Level;
        game.Tap("DownWeight/Chapter");
        if (!game.CanTap("StartChapter"))
        {
            CloseDialogs();
            return false;
        }
        game.StartChapterFromPanel();
        FollowAnyStep();
        game.OpenTeamSelection();
        game.Tap("OneClickBattle");
        game.CloseTeamSelection();
        FollowAnyStep();
        game.Tap("Fight");
        if (game.Popup is not null)
            game.Tap("ok");
        // Once it is open, the player fights at double speed.
        if (GameFunction.IsUnlockBattleAccelerate(false) && game.Battle.mBattleTimeRate == 1)
            game.Tap("Speed");
        var start = Time.Elapsed;
        // At double speed each frame is half as long, so that it steps the fight by the same battle time as at
        // normal speed, as a window does that draws as many frames: the outcome does not hang on the speed.
        var rate = game.Battle.mBattleTimeRate;
        game.RunUntil(() => game.Battle.mIsGameOver, within: 180, frameTime: BattleFrame / rate);
        // What the battle would last at normal speed.
        var seconds = (Time.Elapsed - start) * rate;
        var won = game.Battle.mBattleResult == BattleManager.Won;
        game.RunToResult();
        Log.Battles.Add(new(level, Day, (float)seconds, won));
        game.Tap(won && policy.TakesAdverts && game.CanTap("DoubleClaim") ? "DoubleClaim" : "Claim");
        game.AwaitMainScene();
        if (won)
        {
            Log.Passed(level, Day, Log.PlayTime + (Now - mSitting.Start));
            NoteFeatures();
        }
        FollowAnyStep();
        CloseDialogs();
        return won;
    }

    // The garden.

    void WaitInTheGarden(int seconds)
    {
        var until = Now + TimeSpan.FromSeconds(seconds);
        if (until > mSittingEnd)
            until = mSittingEnd;
        game.Wait(Math.Max(1, (int)(until - Now).TotalSeconds));
    }

    void PickUpCoins()
    {
        foreach (var coin in game.Coins.Where(coin => coin.mIsActive).Take(12).ToList())
        {
            if (coin.mBattleBaseObjectUnit is { } view && view.mObj.IsLive && coin.mIsActive)
                TryTap(view.mObj);
        }
    }

    void HatchEggs()
    {
        foreach (var (slot, egg) in Record.mMantisEggInfos.OrderBy(pair => pair.Key).ToList())
        {
            if (egg.downTime > 0 && !policy.TakesAdverts)
                continue;
            if (!GameFunction.BreedAreaIsHasEmptySlot())
                SellTheWeakest();
            if (!GameFunction.BreedAreaIsHasEmptySlot() || !game.TryTap($"Nest{slot}"))
                continue;
            if (!game.IsOpen<CocoonBreakDialog>())
                continue;
            game.Run(0.4f);
            // A reward of the advert may come over the cocoon while the screen settles.
            if (egg.downTime > 0)
                game.TryTap("AdSkipClick");
            // A reward that opens by itself may come over the cocoon; then the egg waits for the next round.
            if (game.Props(Constant.Gold_ID) >= egg.openPrice && game.TryTap("BroodClick"))
            {
                // The egg bursts, the new mantis's card opens beneath it, and the burst fades by itself.
                for (var waited = 0; waited < 40 && game.IsOpen<CocoonBreakDialog>(); waited++)
                {
                    if (!game.TryTap("Confirm"))
                        game.Run(0.25f);
                }
                mSitting.Hatched++;
            }
            CloseDialogs();
        }
    }

    void Breed()
    {
        if (game.CanTap("AutoBreed"))
        {
            // An event that opens by itself may come over the button while the screen settles.
            if (!game.Garden.mIsAutoBreed)
                game.TryTap("AutoBreed");
            return;
        }
        var nests = game.Garden.GetCurNestNum();
        if (Record.mMantisEggInfos.Count >= nests)
            return;
        // The best mantis of the garden that is free to court, with the best one of another name, for a chance of
        // a new kind; with the best of its own when the garden holds one name.
        var free = game
            .GardenMantises.Where(mantis =>
                mantis.mIsActive
                && mantis.mBattleBaseObjectUnit is not null
                && mantis.mBreedCoolDownTimer <= 0
                && mantis.mCurMantisActionType is not (MantisActionType.Love or MantisActionType.Breed)
            )
            .OrderByDescending(mantis => Power(mantis.mMyMantisInfo))
            .ToList();
        if (free.Count < 2)
            return;
        var other = free.Skip(1)
            .FirstOrDefault(mantis => NameOf(mantis.mMyMantisInfo) != NameOf(free[0].mMyMantisInfo));
        List<BattleMantisObjectData> pair = [free[0], other ?? free[1]];
        if (
            Try(() =>
                game.Drag(pair[0].mBattleBaseObjectUnit!.mObj, onto: pair[1].mBattleBaseObjectUnit!.mObj)
            )
        )
            game.Run(1);
    }

    void Feed()
    {
        var hungry = game.GardenMantises.FirstOrDefault(mantis =>
            mantis.mMantisUnitState == MantisUnitState.HUNGRY && mantis.mIsActive
        );
        if (hungry is null || Record.mFoodCount <= 0 || !game.TryTap("FoodBag") || !game.Garden.mIsFoodMode)
            return;
        game.TapAt(game.ScreenOf(hungry.mPos + new Vector3(0.6f, -0.6f, 0)));
        if (game.Garden.mIsFoodMode)
            game.TryTap("FoodBag");
    }

    /// <summary>
    /// Carries the weakest mantis to the toad, to make room: first one whose name another mantis of the garden
    /// shares, so that the garden keeps its kinds, and among those one that does not fight before one that does. A
    /// fighter goes when nothing else will do (late on, the team is the whole garden): an egg is worth more than the
    /// weakest of the team.
    /// </summary>
    void SellTheWeakest()
    {
        var team = Record.mBattleMantisPostions.Select(place => place.uid).ToHashSet();
        var garden = game
            .GardenMantises.Where(mantis => mantis.mIsActive && mantis.mBattleBaseObjectUnit is not null)
            .ToList();
        var names = garden.CountBy(mantis => NameOf(mantis.mMyMantisInfo)).ToDictionary();
        var weakest = garden
            .OrderBy(mantis => names[NameOf(mantis.mMyMantisInfo)] > 1 ? 0 : 1)
            .ThenBy(mantis => team.Contains(mantis.Uid) ? 1 : 0)
            .ThenBy(mantis => Power(mantis.mMyMantisInfo))
            .FirstOrDefault();
        if (weakest is null)
            return;
        game.Drag(game.ScreenOf(weakest.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(GardenPlan.Toad));
        TakeWhatIsOffered();
    }

    // The side of the main screen.

    void CollectIdleIncome()
    {
        if (Record.mOnHookCumulativeTime < 600 || !game.TryTap("HangUp") || !game.IsOpen<HangUpDialog>())
            return;
        var gold = game.Props(Constant.Gold_ID);
        // A reward that opens by itself may come over the buttons; then the income waits for the next visit.
        var taken = (policy.TakesAdverts && game.TryTap("MultGet")) || game.TryTap("OneGet");
        if (taken && game.Props(Constant.Gold_ID) > gold)
            mSitting.Gained.Add("idle income");
        CloseDialogs();
    }

    void SignIn()
    {
        if (Record.mIsSignIn || !game.TryTap("SignIn") || !game.IsOpen<SignInDialog>())
            return;
        if (game.All<SignInItem>().FirstOrDefault(cell => cell.IsToday) is { } today)
        {
            game.Tap($"SignInDay{today._ItemIndex}");
            mSitting.Gained.Add("sign-in");
        }
        CloseDialogs();
    }

    void TakeChallenge()
    {
        if (!game.TryTap("SevenChallenge") || !game.IsOpen<SevenDayTaskDialog>())
            return;
        for (var taps = 0; taps < 20 && game.CanTap("GetReward"); taps++)
        {
            game.Tap("GetReward");
            mSitting.Gained.Add("challenge");
            DismissRewards();
        }
        foreach (var prize in game.All<SevenRewardItem>().Select(item => item.Node.Name).ToList())
        {
            var before = Record.mChallengeTaskRoundRewards.Count(pair => pair.Value);
            if (!game.TryTap(prize))
                continue;
            DismissRewards();
            if (Record.mChallengeTaskRoundRewards.Count(pair => pair.Value) > before)
                mSitting.Gained.Add("challenge prize");
        }
        CloseDialogs();
    }

    void ClaimQuest()
    {
        if (
            !game.CanTap("MainQuest/Complete")
            || !game.TryTap("MainQuest")
            || !game.IsOpen<MainQuestDialog>()
        )
        {
            CloseDialogs();
            return;
        }
        if (game.TryTap("Receive"))
            mSitting.Gained.Add("quest");
        CloseDialogs();
    }

    void BuyUpgrades()
    {
        if (!game.TryTap("DownWeight/UpLv") || !game.IsOpen<EnvironmentalUPDialog>())
        {
            CloseDialogs();
            return;
        }
        game.Run(0.5f);
        // Battle first, then the garden's pages; within a page the cheapest affordable upgrade first.
        foreach (var page in new[] { "fight", "payBack", "mantis", "other" })
        {
            if (!game.TryTap(page))
                continue;
            game.Run(0.3f);
            for (var bought = 0; bought < 40; bought++)
            {
                var item = game.All<EnvironmentalUPItem>()
                    .Where(item => item.Node.Subtree().Any(node => node.Name == "RedDot" && node.IsLive))
                    .OrderBy(item => Cost(item.Type))
                    .FirstOrDefault();
                if (item is null)
                    break;
                var level = Record.GetStrengthLevel(item.Type);
                var button = item.Node.Subtree().First(node => node.Name == "Upgrade" && node.IsLive);
                if (!TryTap(button) || Record.GetStrengthLevel(item.Type) == level)
                    break;
                mSitting.Gained.Add($"upgrade {item.Type}");
                mHasLostSinceUpgrade = false;
            }
        }
        CloseDialogs();
    }

    static long Cost(StrengthType type)
    {
        var next = StaticDataInterface.StrengthenLevel.GetStrength(
            (int)type,
            UserModel.Instance.GetStrengthLevel(type) + 1
        );
        return next is null ? long.MaxValue : Utils.ParseLongStrings(next.ConsumeNum, ';').Sum(Math.Abs);
    }

    static string NameOf(MyMantisInfo mantis) =>
        StaticDataInterface.MantisType.GetMantisType(mantis.ID)?.Name ?? mantis.ID;

    static float Power(MyMantisInfo mantis) =>
        GameFunction.GetMantisFightPower(
            GameFunction.GetMantisAttribute(mantis, AttributeType.Attack),
            GameFunction.GetMantisAttribute(mantis, AttributeType.MaxHp),
            mantis.talentInfos.Values
        );

    // Popups.

    /// <summary>Takes the popups that come by themselves: rewards, finds, offers and tutorial steps.</summary>
    void TakeWhatIsOffered()
    {
        for (var round = 0; round < 12; round++)
        {
            game.Settle();
            FollowAnyStep();
            if (game.Popup is not null)
            {
                game.Tap(policy.TakesAdverts ? "ok" : "cancel");
                continue;
            }
            if (game.Dialogs.Count == 0)
                return;
            var top = game.Dialogs[^1];
            if (top is EventDialog && game.CanTap(policy.TakesAdverts ? "agree" : "disagree"))
                game.Tap(policy.TakesAdverts ? "agree" : "disagree");
            // A new mantis's card has no close button, only its confirmation.
            else if (top is ShowRewardMantisDialog && game.CanTap("Confirm"))
                game.Tap("Confirm");
            else
                game.CloseTopDialog();
        }
    }

    void DismissRewards()
    {
        for (var round = 0; round < 6; round++)
        {
            game.Settle();
            if (game.Dialogs is [.., ShowRewardPropsDialog or ShowRewardMantisDialog or NewGetMantisDialog])
                game.Tap("Confirm");
            else
                return;
        }
    }

    void CloseDialogs() => TakeWhatIsOffered();

    /// <summary>A later lesson of the tutorial, followed to its end as a new player would.</summary>
    void FollowAnyStep()
    {
        if (game.Director.mCurGuide is null)
            return;
        game.FollowTutorial(() => game.Director.mCurGuide is null, within: 120);
    }

    bool TryTap(IElement target) => Try(() => game.Tap(target));

    /// <summary>Does what a tap or a drag would, unless its target was out of reach, covered or gone.</summary>
    static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Xunit.Sdk.FailException)
        {
            return false;
        }
    }

    void NoteFeatures()
    {
        foreach (var gate in StaticDataInterface.Unlock.Rows)
        {
            if (!Log.FeatureLevels.ContainsKey(gate.Key) && StaticDataInterface.Unlock.IsUnlcokKey(gate.Key))
                Log.FeatureLevels[gate.Key] = Level - 1;
        }
    }
}
