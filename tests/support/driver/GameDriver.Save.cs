namespace Mantis.Tests;

sealed partial class GameDriver
{
    /// <summary>
    /// The game of a played save, entered <paramref name="after"/> its close; <paramref name="options"/> keep their
    /// seed and hooks, and their clock starts at the close.
    /// </summary>
    public static GameDriver FromSave(PlayedSave save, TimeSpan after = default, GameOptions? options = null)
    {
        var game = new GameDriver((options ?? new()) with { Now = save.ClosedAt + after });
        try
        {
            File.Copy(save.Store, Path.Combine(game.DataFolder, "store.dat"));
            game.LaunchStage();
            game.Enter();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
