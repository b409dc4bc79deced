using System.Reflection;

namespace Mantis.Game;

/// <summary>A table whose rows have a unique key and keep the order of the file.</summary>
/// <param name="keyColumn">The column of the key; the row's field of that name holds it, as the row read it.</param>
public abstract class KeyedTable<TKey, TRow>(string fileName, string keyColumn) : StaticTable(fileName)
    where TKey : notnull
    where TRow : class, ITableRow<TRow>
{
    readonly FieldInfo mKeyField =
        typeof(TRow).GetField(keyColumn) is { } field && field.FieldType == typeof(TKey)
            ? field
            : throw new ArgumentException(
                $"{typeof(TRow).Name} has no {typeof(TKey).Name} field {keyColumn}."
            );

    protected readonly OrderedDictionary<TKey, TRow> mDatas = [];

    /// <summary>Every row, in file order.</summary>
    public IReadOnlyList<TRow> Rows => mDatas.Values;

    public override void DeInit() => mDatas.Clear();

    public override int GetCount() => mDatas.Count;

    protected override void Add(CSVRow cells)
    {
        var row = TRow.Read(cells);
        if (!mDatas.TryAdd((TKey)mKeyField.GetValue(row)!, row))
            throw cells.Fault(keyColumn, $"\"{cells.Text(keyColumn)}\" stands twice");
    }

    protected TRow? Find(TKey? key) => key is null ? null : mDatas.GetValueOrDefault(key);

    protected List<TRow> FindAll(Func<TRow, bool> matches) => [.. Rows.Where(matches)];

    protected TRow? FindRandom(Func<TRow, bool> matches) => RandomHelper.RandomItem(FindAll(matches));
}
