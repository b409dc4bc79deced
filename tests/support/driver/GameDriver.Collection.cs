using Mantis.Game;

namespace Mantis.Tests;

// Short cuts for the screens of the collection and of the daily rewards.
partial class GameDriver
{
    /// <summary>A game at the enter button whose next level is <paramref name="level"/>, so that its gates are open.</summary>
    public static GameDriver AtTitleOnLevel(int level, GameOptions? options = null) =>
        AtTitle(
            (options ?? new()) with
            {
                Record = record =>
                {
                    record.mChapterID = level;
                    options?.Record?.Invoke(record);
                },
            }
        );

    /// <summary>Gives the mantises of these types in turn, until there are <paramref name="count"/> of them.</summary>
    public List<MyMantisInfo> GiveMantises(int count, MantisPlace place, params string[] types) =>
        [.. Enumerable.Range(0, count).Select(i => GiveMantis(types[i % types.Length], place))];

    /// <summary>The cells of the owned list that show a mantis, top row first.</summary>
    public List<MantisWidget> FilledCells() =>
        [
            .. All<MantisWidget>()
                .Where(cell => cell.mUID != MantisWidget.NoMantis)
                .OrderBy(cell => cell.mDataIndex),
        ];
}
