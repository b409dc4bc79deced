/*
 * Checks how CSV text turns into typed, keyed table rows, from splitting lines in CSVReader up to
 * loading the whole set with Init. Init takes a function from path to text, so a test can swap one
 * table's text and let Shipped supply the real files for the others. A row with the wrong number
 * of cells is logged and skipped, whereas a bad column, value or key throws and stops the load.
 * The tables are static, so the constructor resets the globals before each test.
 */
using System.Text.RegularExpressions;
using Mantis.Game;
using static Mantis.Game.StaticDataInterface;

namespace Mantis.Tests;

public sealed class TableLoadingTests
{
    public TableLoadingTests() => Globals.Reset();

    [Fact]
    public void DataStartsOnTheFourthLineThatIsNotEmpty()
    {
        var reader = new CSVReader();

        Assert.False(reader.LoadCSVFile(""));
        // The line holding one space counts as not empty, so it is the third line and data starts
        // at "1, x ,dropped". The header's last name is empty, so "dropped" gets no entry, and the
        // spaces around x are kept.
        Assert.True(reader.LoadCSVFile("\r\ntitle\r\n\r\na,b,\r\n \n1, x ,dropped\n\n2,y,\n"));

        Assert.Equal(2, reader.GetRowCount());
        Assert.Equal(new CSVRow { ["a"] = "1", ["b"] = " x " }, reader.GetRow(0));
    }

    [Fact]
    public void ALineWithTheWrongNumberOfCellsIsSkippedWithItsPlace()
    {
        using var logged = new LogRecorder();
        var reader = new CSVReader { FileName = "Some.csv" };

        reader.LoadCSVFile("title\r\na,b\r\nnotes\r\n1\r\n\r\n1,2,\n\"x,y\",2\rkept,2");

        Assert.Equal((1, "kept"), (reader.GetRowCount(), reader.GetRow(0)["a"]));
        Assert.Equal(
            [
                "load csv file error: Some.csv, line 4: has 1 cells, not 2",
                "load csv file error: Some.csv, line 6: has 3 cells, not 2",
                "load csv file error: Some.csv, line 7: has 3 cells, not 2",
            ],
            logged.Warnings
        );
    }

    [Fact]
    public void CellsAreReadByTheTypeOfTheirField()
    {
        // Numbers may have spaces around them and empty cells read as 0. The whole-number price
        // cuts 2.9 to 2 and accepts 3e10, which needs a long.
        TestTables.Load(
            "MantisBreed",
            "Generation,FlairInterval,FlairPrice,PromoteQualificationsMax",
            "1, -7 ,2.9,1.5e1",
            "2,,3e10,"
        );
        TestTables.Load("Guide", "GuideID,IsBegin", "a,true", "b,1", "c,");

        Assert.Equal(
            [(-7, 2L, 15f), (0, 30_000_000_000L, 0f)],
            MantisBreed.Rows.Select(row => (row.FlairInterval, row.FlairPrice, row.PromoteQualificationsMax))
        );
        // Only "true" of these cells reads as true; "1" and an empty cell are false.
        Assert.Equal([true, false, false], Guide.Rows.Select(row => row.IsBegin));
    }

    [Theory]
    [InlineData(
        "t\nEgg,EggTime,Mod\nn\n107,5,1\n107,6,1",
        "MantisEgg.csv, line 5, column Egg: \"107\" stands twice"
    )]
    [InlineData(
        "t\nEgg,EggTime,Mod\nn\n107,2.5,1",
        "MantisEgg.csv, line 4, column EggTime: \"2.5\" is not a whole number"
    )]
    [InlineData(
        "t\nEgg,EggTime,Mod\nn\n107,3000000000,1",
        "MantisEgg.csv, line 4, column EggTime: \"3000000000\" is not a whole number"
    )]
    [InlineData("t\n\nEgg,EggTime\nn\n107,5", "MantisEgg.csv, line 3, column Mod: is missing")]
    [InlineData("t\nEgg,Egg,Mod\nn\n107,5,1", "MantisEgg.csv, line 2, column Egg: stands twice")]
    [InlineData("t\nEgg,EggTime,Mod\nn\n", "MantisEgg.csv: has no rows")]
    [InlineData("title only", "MantisEgg.csv: the line of column names is missing")]
    public void AFaultyTableStopsTheLoadAndIsNamed(string text, string message)
    {
        var fault = Assert.Throws<InvalidDataException>(() =>
            Init(path => path == "CSV/MantisEgg" ? text : Shipped(path))
        );

        Assert.Equal(message, fault.Message);
        // The load stops at the fault: Chapter, loaded before the eggs, keeps its rows and
        // MantisType, loaded after them, is empty. Both checks depend on the load order of the
        // tables.
        Assert.NotEqual(0, Chapter.GetCount());
        Assert.Equal(0, MantisType.GetCount());
    }

    [Fact]
    public void ATestGroupFallsBackToTheDefaultFolderTableByTable()
    {
        // The group has to be set before Init, which picks the folder by it.
        ABTestManager.Instance.Init(ABTestGroup.Test_2);
        var files = new Dictionary<string, string>
        {
            ["CSV_Test_2/Config"] = TestTables.Text("Config", "Key,Value", "StartGold,2"),
            ["CSV/Config"] = TestTables.Text("Config", "Key,Value", "StartGold,1"),
            ["CSV/Quality"] = TestTables.Text("Quality", "Quality", "107"),
        };

        // Empty text stands for a file that is not there. Config exists in both folders and the
        // test folder's 2 wins; Quality is found only in the default one.
        Init(path => files.GetValueOrDefault(path) ?? (path.StartsWith("CSV/") ? Shipped(path) : ""));

        Assert.Equal((2, 1), (Configs.GetIntDataById("StartGold"), Quality.GetCount()));
    }

    [Fact]
    public void EveryShippedRowLoadsAndLoadsAgain()
    {
        Init(Shipped);
        // The second load must replace the rows; if it added to them, the counts below would
        // double or the keys would clash.
        Init(Shipped);

        // Three lines of each file are headings, so the rest that are not empty must be rows.
        // Comparing whole dictionaries also catches a file without a table, a table without a file
        // and a skipped row.
        var files = Directory
            .GetFiles(Repository.PathOf("assets/CSV"))
            .ToDictionary(
                file => Path.GetFileNameWithoutExtension(file),
                file => File.ReadLines(file).Count(line => line != "") - 3
            );
        Assert.Equal(files, Tables.ToDictionary(table => table.FileName, table => table.GetCount()));
    }

    /// <summary>
    /// A keyed table's file with its first row doubled is faulted at a column, quoting the doubled row's cell there;
    /// it is the key's column when a new value there lets the file load.
    /// </summary>
    [Fact]
    public void EveryKeyedTableNamesItsOwnKeyColumnWhenAKeyStandsTwice()
    {
        const string Unused = "987654321";
        // The generic type's name carries a suffix for its type parameters, hence StartsWith. Only
        // direct subclasses are found, and the check for an empty list matters because Assert.All
        // passes on one.
        var keyed = Tables.Where(table => table.GetType().BaseType!.Name.StartsWith("KeyedTable")).ToList();
        Assert.NotEmpty(keyed);
        Assert.All(
            keyed,
            table =>
            {
                var lines = Shipped(table.FileName).ReplaceLineEndings("\n").Split('\n');
                var (columns, first) = (lines[1].Split(','), lines[3].Split(','));
                string Doubled(string row) => string.Join('\n', [.. lines.Where(line => line != ""), row]);

                var fault = Assert.Throws<InvalidDataException>(() => table.Load(Doubled(lines[3]))).Message;

                var named = Regex.Match(
                    fault,
                    $@"^{Regex.Escape(table.FileLabel)}, line \d+, column (\w+): ""(.*)"" stands twice$"
                );
                Assert.True(named.Success, fault);
                var column = Array.IndexOf(columns, named.Groups[1].Value);
                Assert.Equal(first[column], named.Groups[2].Value);
                // The new value must not occur in a shipped key column, or the second load would
                // fail for the wrong reason.
                first[column] = Unused;
                table.Load(Doubled(string.Join(',', first)));
            }
        );
    }

    /// <summary>A keyed table whose key column is no field of its row's, or one of another type, is refused when made.</summary>
    [Fact]
    public void AKeyedTableMustNameAFieldOfItsKeysType()
    {
        // A missing field and a field of another type get the same message, since the field is
        // sought by name and type together.
        Assert.Equal(
            "Static_MantisEgg_t has no Int32 field Nothing.",
            Assert.Throws<ArgumentException>(() => new EggsBy<int>("Nothing")).Message
        );
        Assert.Equal(
            "Static_MantisEgg_t has no Int64 field Egg.",
            Assert.Throws<ArgumentException>(() => new EggsBy<long>("Egg")).Message
        );
        // Both rows have Egg 107 but different EggTimes, so they load under this key although the
        // same rows clash when keyed by Egg.
        var eggs = new EggsBy<int>(nameof(Static_MantisEgg_t.EggTime));
        eggs.Load("t\nEgg,EggTime,Mod\nn\n107,5,1\n107,6,1");
        Assert.Equal(2, eggs.GetCount());
    }

    sealed class EggsBy<TKey>(string column) : KeyedTable<TKey, Static_MantisEgg_t>("MantisEgg", column)
        where TKey : notnull;

    /// <summary>
    /// Drops the folder, so both "CSV/Chapter" and a bare table name work.
    /// </summary>
    static string Shipped(string path) => Content.ReadShipped(Path.GetFileName(path));
}
