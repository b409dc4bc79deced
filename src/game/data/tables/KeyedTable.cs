using System.Runtime.CompilerServices;

namespace Mantis.Game;

/// <summary>A table whose rows have a unique key and keep the order of the file.</summary>
public abstract class KeyedTable<TKey, TRow>(
    string fileName,
    Func<CSVRow, TRow> readRow,
    Func<TRow, TKey> keyOf,
    [CallerArgumentExpression(nameof(keyOf))] string keyOfText = ""
) : StaticTable(fileName)
    where TKey : notnull
    where TRow : class
{
    // The key is the field of its column, as in row => row.Id.
    readonly string mKeyColumn = keyOfText[(keyOfText.LastIndexOf('.') + 1)..];

    protected readonly OrderedDictionary<TKey, TRow> mDatas = [];

    /// <summary>Every row, in file order.</summary>
    public IReadOnlyList<TRow> Rows => mDatas.Values;

    public override void DeInit() => mDatas.Clear();

    public override int GetCount() => mDatas.Count;

    protected override void Add(CSVRow cells)
    {
        var row = readRow(cells);
        var key = keyOf(row);
        if (!mDatas.TryAdd(key, row))
            throw cells.Fault(
                mKeyColumn,
                $"\"{cells.GetValueOrDefault(mKeyColumn) ?? $"{key}"}\" stands twice"
            );
    }

    protected TRow? Find(TKey? key) => key is null ? null : mDatas.GetValueOrDefault(key);

    protected List<TRow> FindAll(Func<TRow, bool> matches) => [.. Rows.Where(matches)];

    protected TRow? FindRandom(Func<TRow, bool> matches) => RandomHelper.RandomItem(FindAll(matches));
}
