using Mantis.Game;

namespace Mantis.Tests;

/// <summary>
/// A restless player cannot break the game: random taps, drags, absences, clock changes and restarts log no
/// error and always leave a button to press. CHAOS_ACTIONS sets how many acts all three saves share, and
/// CHAOS_SEED another series of them.
/// </summary>
public sealed class ChaosTests
{
    const string CountVariable = "CHAOS_ACTIONS";
    const string SeedVariable = "CHAOS_SEED";
    const int ActsInCi = 6000;
    const int Burst = 50;

    /// <summary>Acts remembered for the message of a failure.</summary>
    const int Remembered = 60;

    const float SaveInterval = 60;

    /// <summary>The longest frame of calm play, by which a record may be older than the moment it was stored.</summary>
    const double OneFrame = 0.11;

    /// <summary>The groups of the opening tutorial, which a player past it has finished.</summary>
    static readonly int[] sOpeningGroups = [101, 102, 103, 104, 105, 106, 13];

    public enum Save
    {
        Early,
        Middle,
        Finished,
    }

    static int ActsPerSave =>
        (int.TryParse(Environment.GetEnvironmentVariable(CountVariable), out var count) ? count : ActsInCi)
            / Enum.GetValues<Save>().Length
        + 1;

    [Theory]
    [InlineData(Save.Early)]
    [InlineData(Save.Middle)]
    [InlineData(Save.Finished)]
    public void RandomPlayLogsNoErrorAndNeverLeavesInputBlocked(Save save)
    {
        var seed =
            (int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var first) ? first : 100)
            + (int)save;
        using var game = From(save, seed);
        var random = new Random(seed);
        var history = new Queue<string>();

        for (var done = 0; done < ActsPerSave; )
        {
            for (var i = 0; i < Burst && done < ActsPerSave; i++, done++)
            {
                history.Enqueue($"{done}: {game.Fidget(random)}");
                if (history.Count > Remembered)
                    history.Dequeue();
                game.ReopenIfClosed();
                if (game.Log.Errors is [var error, ..])
                    Assert.Fail($"{error}\nafter:\n{string.Join('\n', history)}");
            }
            game.AssertPlayable(string.Join('\n', history));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AGameKilledAtARandomMomentLosesAtMostTheLastMinute(int seed)
    {
        using var game = GameDriver.AtLevel(
            3,
            new()
            {
                Seed = seed,
                HasTutorial = true,
                Record = record => record.mFinishedGuideGroupList.AddRange(sOpeningGroups),
            }
        );
        Store(game);
        var random = new Random(seed);
        for (var trial = 0; trial < 4; trial++)
        {
            var recorder = new RecordHistory();
            var node = new Node(nameof(RecordHistory));
            node.Attach(recorder);
            game.Stage.Persistent.Add(node);
            var killAt = Time.Elapsed + SaveInterval + random.Next(1, 240);
            while (Time.Elapsed < killAt)
                game.Fidget(random, calm: true);
            // Leaving the window stores everything, so that a kill while away loses nothing.
            var leaves = trial % 2 == 1;
            if (leaves)
                game.Stage.SetFocus(false);
            var played = Time.Elapsed;

            game.Relaunch();
            var stored = Summary(
                Assert.IsType<UserModel>(PrefsEx.GetObject<UserModel>(Constant.KEY_USER_SAVE_DATA))
            );
            var seen = recorder.LastSeen.TryGetValue(stored, out var at) ? at : double.NegativeInfinity;
            var allowed = leaves ? 0 : SaveInterval;
            Assert.True(
                seen >= played - allowed - OneFrame,
                $"Killed at {played:0.0} s{(leaves ? " while away" : "")}, the store holds the record of {seen:0.0} s."
            );
            game.Enter();
        }
    }

    static GameDriver From(Save save, int seed)
    {
        var game = save switch
        {
            Save.Early => GameDriver.AtLevel(2, new() { Seed = seed }),
            Save.Middle => GameDriver.AtLevel(20, new() { Seed = seed }),
            _ => GameDriver.AtLevel(
                StaticDataInterface.Chapter.GetLastChapter().LevelId + 1,
                new() { Seed = seed }
            ),
        };
        if (save != Save.Early)
        {
            foreach (var type in (string[])["Mantis3", "Mantis4", "Mantis5", "Mantis6"])
                game.GiveMantis(type);
            game.Give(Constant.Gold_ID, save == Save.Middle ? 50_000 : 5_000_000);
        }
        if (save == Save.Finished)
        {
            foreach (var upgrade in Enum.GetValues<StrengthType>())
                game.GiveUpgrade(upgrade, 5);
        }
        Store(game);
        return game;
    }

    /// <summary>The short cuts change the record in memory only; a close stores it as play would.</summary>
    static void Store(GameDriver game)
    {
        game.Record.mDataIsChanged = true;
        game.Restart();
    }

    /// <summary>What a lost minute would show: the goods, the mantises, the eggs, the upgrades and the level.</summary>
    static string Summary(UserModel record) =>
        string.Join(
            ';',
            record.mChapterID,
            record.mFoodCount,
            string.Join(',', record.mProps.Select(props => $"{props.Key}={props.Value}")),
            string.Join(',', record.mMyMantisInfos.Values.Select(mantis => $"{mantis.uid}:{mantis.ID}")),
            string.Join(',', record.mMantisEggInfos.Keys),
            string.Join(',', record.mStrengthInfos.Select(upgrade => $"{upgrade.Key}={upgrade.Value}"))
        );

    /// <summary>When each state of the record was last seen, at the end of a frame.</summary>
    sealed class RecordHistory : Behaviour
    {
        public Dictionary<string, double> LastSeen { get; } = [];

        protected internal override UpdatePhase Phase => UpdatePhase.Layout;

        protected internal override void Update() => LastSeen[Summary(UserModel.Instance)] = Time.Elapsed;
    }
}
