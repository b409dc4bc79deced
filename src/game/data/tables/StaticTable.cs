namespace Mantis.Game;

/// <summary>A read-only table of game content, loaded from the CSV file of its name.</summary>
public abstract class StaticTable(string fileName)
{
    public string FileName => fileName;

    /// <summary>Replaces the rows by those of the table's file.</summary>
    /// <exception cref="InvalidDataException">The file is faulty; the message says where.</exception>
    public bool Init()
    {
        Fill(() => StaticDataInterface.LoadCSV(fileName));
        return true;
    }

    /// <summary>Replaces the rows by those of a text in the file's format.</summary>
    public void Load(string text) =>
        Fill(() =>
        {
            var reader = new CSVReader();
            reader.LoadCSVFile(text);
            return reader;
        });

    public abstract void DeInit();

    public abstract int GetCount();

    protected abstract void Add(CSVRow cells);

    void Fill(Func<CSVReader> read)
    {
        DeInit();
        var place = $"{fileName}.csv";
        try
        {
            var reader = read();
            for (var i = 0; i < reader.GetRowCount(); i++)
            {
                place = $"{fileName}.csv, data row {i + 1}";
                Add(reader.GetRow(i));
            }
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"{place}: {fault.Message}", fault);
        }
    }
}
