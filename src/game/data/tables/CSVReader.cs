namespace Mantis.Game;

/// <summary>Cuts a table's text into rows: a title line, the column names, a line of notes, then data without quoting.</summary>
public sealed class CSVReader
{
    const int NameLine = 1;
    const int FirstDataLine = 3;

    readonly List<CSVRow> mDataArr = [];
    int mCloumn;
    string[] mNameStr = [];

    /// <summary>Answers false for an empty text.</summary>
    /// <exception cref="InvalidDataException">The column names are missing, or one stands twice.</exception>
    public bool LoadCSVFile(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length <= NameLine)
            throw new InvalidDataException("the line of column names is missing");
        ParseColumnName(lines[NameLine]);
        foreach (var line in lines.Skip(FirstDataLine))
            ParseRowData(line);
        return true;
    }

    public int GetRowCount() => mDataArr.Count;

    public CSVRow GetRow(int iIndex) => mDataArr[iIndex];

    public void ParseColumnName(string line)
    {
        mNameStr = line.Split(',');
        mCloumn = mNameStr.Length;
    }

    public void ParseRowData(string line)
    {
        var cells = line.Split(',');
        if (cells.Length != mCloumn)
        {
            Console.WriteLine("load csv file error");
            return;
        }
        var row = new CSVRow();
        foreach (var (name, cell) in mNameStr.Zip(cells))
        {
            if (name.Length > 0 && !row.TryAdd(name, cell))
                throw new InvalidDataException($"the column {name} stands twice");
        }
        mDataArr.Add(row);
    }
}
