namespace Mantis.Game;

/// <summary>The starting value of an attribute or of one of its parts.</summary>
public sealed class Static_PublicAttribute_t(CSVRow row) : ITableRow<Static_PublicAttribute_t>
{
    public static Static_PublicAttribute_t Read(CSVRow cells) => new(cells);

    public readonly int ID = row.Int();
    public readonly string Name = row.Text();
    public readonly int InitialValue = row.Int();
}
