/*
 * Holds one line of IntruderLevel.csv; an empty HPMultiple cell reads as 0, not as 1.
 */
namespace Mantis.Game;

/// <summary>One factor on the intruders' health.</summary>
public sealed class Static_IntruderLevel_t(CSVRow row) : ITableRow<Static_IntruderLevel_t>
{
    public static Static_IntruderLevel_t Read(CSVRow cells) => new(cells);

    public readonly string Level = row.Text();
    public readonly float HPMultiple = row.Float();
}
