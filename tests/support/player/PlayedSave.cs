namespace Mantis.Tests;

/// <summary>
/// A save that a steady scripted player made from a new game, as a returning player's would be: its file, and the
/// moment the game was closed, from which a test goes on.
/// </summary>
sealed record PlayedSave(string Store, DateTimeOffset ClosedAt)
{
    static readonly Dictionary<(int, int, DateTimeOffset), PlayedSave> sMade = [];

    /// <summary>
    /// Plays a new game on <paramref name="seed"/> from <paramref name="start"/> (the usual test start if null)
    /// until <paramref name="goal"/> is passed, closes it and keeps a copy of its store. The same save is made
    /// once a process.
    /// </summary>
    public static PlayedSave Make(int goal, int seed = 1, DateTimeOffset? start = null)
    {
        var options = new GameOptions { HasTutorial = true, Seed = seed };
        options = options with { Now = start ?? options.Now };
        lock (sMade)
        {
            if (sMade.TryGetValue((goal, seed, options.Now), out var made))
                return made;
            using var game = GameDriver.Start(options);
            new ScriptedPlayer(game, PlayerPolicy.Steady with { Goal = goal }, seed).Play();
            Assert.True(
                game.Record.mChapterID > goal,
                $"The steady player stopped at level {game.Record.mChapterID} of {goal}."
            );
            game.Stage.Quit();
            var folder = Directory.CreateTempSubdirectory("mantis-save-").FullName;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
            var store = Path.Combine(folder, "store.dat");
            File.Copy(Path.Combine(game.DataFolder, "store.dat"), store);
            made = new(store, game.Clock.GetUtcNow());
            sMade[(goal, seed, options.Now)] = made;
            return made;
        }
    }
}
