namespace Mantis.Bench;

/// <summary>Prints "name figure limit ok|over" for all rows, or for the named ones.</summary>
static class Program
{
    static readonly Row[] sRows =
    [
        .. EngineRows.All,
        .. AppRows.All,
        .. BattleRows.All,
        .. GardenRows.All,
        .. PlayRows.All,
    ];

    static int Main(string[] names)
    {
        // As the game does, so that the memory measured is the player's.
        Mantis.Desktop.NativeHeap.ReturnLargeBlocks();
        if (Trial.TryRunAsChild(names))
            return 0;
        if (names.Except(sRows.Select(row => row.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"No row is named {unknown}. There are: {string.Join(' ', sRows.Select(row => row.Name))}"
            );
            return 2;
        }

        var allHold = true;
        foreach (var row in sRows.Where(row => names.Length == 0 || names.Contains(row.Name)))
        {
            var figure = row.Measure();
            var holds = figure <= row.Limit;
            Console.WriteLine($"{row.Name} {figure:0.##} {row.Limit} {(holds ? "ok" : "over")}");
            allHold &= holds;
        }
        return allHold ? 0 : 1;
    }
}
