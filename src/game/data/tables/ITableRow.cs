namespace Mantis.Game;

/// <summary>A row of a keyed table, read from the cells of one line.</summary>
public interface ITableRow<TSelf>
    where TSelf : ITableRow<TSelf>
{
    static abstract TSelf Read(CSVRow cells);
}
