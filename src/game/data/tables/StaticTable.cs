namespace Mantis.Game;

/// <summary>A read-only table of game content, loaded from the CSV file of its name.</summary>
public abstract class StaticTable(string fileName)
{
    public string FileName => fileName;

    /// <summary>The table's file, as messages name it: "Task.csv".</summary>
    public string FileLabel => $"{fileName}.csv";

    /// <summary>Replaces the rows by those of the table's file, which must hold some.</summary>
    /// <exception cref="InvalidDataException">The file is faulty; the message says where.</exception>
    public bool Init()
    {
        Load(StaticDataInterface.ReadCSV(fileName));
        // The game has no use for a table without rows: it would run with no tasks, or no levels.
        if (GetCount() == 0)
            throw new InvalidDataException($"{FileLabel}: has no rows");
        return true;
    }

    /// <summary>Replaces the rows by those of a text in the file's format.</summary>
    public void Load(string text)
    {
        var reader = new CSVReader { FileName = FileLabel };
        reader.LoadCSVFile(text);
        DeInit();
        for (var i = 0; i < reader.GetRowCount(); i++)
            Add(reader.GetRow(i));
    }

    public abstract void DeInit();

    public abstract int GetCount();

    protected abstract void Add(CSVRow cells);
}
