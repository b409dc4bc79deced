namespace Mantis.Game;

/// <summary>Cuts a table's text into rows: a title line, the column names, a line of notes, then data without quoting.</summary>
public sealed class CSVReader
{
    const int NameLine = 1;
    const int FirstDataLine = 3;

    readonly List<CSVRow> mDataArr = [];
    int mCloumn;
    string[] mNameStr = [];
    int mNameLineNumber;

    /// <summary>The file that the text comes from, as messages name it: "Task.csv".</summary>
    public string FileName { get; init; } = "";

    /// <summary>Answers false for an empty text.</summary>
    /// <exception cref="InvalidDataException">The column names are missing, or one stands twice.</exception>
    public bool LoadCSVFile(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        var lines = NumberedLines(text).ToList();
        if (lines.Count <= NameLine)
            throw new InvalidDataException($"{FileName}: the line of column names is missing");
        (mNameLineNumber, var names) = lines[NameLine];
        ParseColumnName(names);
        foreach (var (number, line) in lines.Skip(FirstDataLine))
            ParseRowData(line, number);
        return true;
    }

    public int GetRowCount() => mDataArr.Count;

    public CSVRow GetRow(int iIndex) => mDataArr[iIndex];

    public void ParseColumnName(string line)
    {
        mNameStr = line.Split(',');
        mCloumn = mNameStr.Length;
    }

    /// <param name="number">The line's number in the file, for messages.</param>
    public void ParseRowData(string line, int number = 0)
    {
        var cells = line.Split(',');
        if (cells.Length != mCloumn)
        {
            Log.Warning(
                $"load csv file error: {FileName}, line {number}: has {cells.Length} cells, not {mCloumn}"
            );
            return;
        }
        var row = new CSVRow
        {
            FileName = FileName,
            Line = number,
            NameLine = mNameLineNumber,
        };
        foreach (var (name, cell) in mNameStr.Zip(cells))
        {
            if (name.Length > 0 && !row.TryAdd(name, cell))
                throw row.Fault(name, "stands twice", mNameLineNumber);
        }
        mDataArr.Add(row);
    }

    /// <summary>The lines that are not empty, numbered as an editor numbers them: from 1, blank ones included.</summary>
    /// <remarks>CR LF ends one line; a CR or an LF alone ends one too.</remarks>
    static IEnumerable<(int Number, string Text)> NumberedLines(string text)
    {
        var number = 1;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not ('\r' or '\n'))
                continue;
            if (i > start)
                yield return (number, text[start..i]);
            if (i + 1 < text.Length && text[i] == '\r' && text[i + 1] == '\n')
                i++;
            number++;
            start = i + 1;
        }
    }
}
