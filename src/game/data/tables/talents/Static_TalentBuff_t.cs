/*
 * Holds one row of buff data. The initializers run in the order of declaration and each takes the
 * next cell of the row, so the fields must keep the order of the columns.
 */
namespace Mantis.Game;

/// <summary>A talent's attribute buff; no table holds such rows yet.</summary>
public sealed class Static_TalentBuff_t(CSVRow row)
{
    public readonly string BuffId = row.Text();
    public readonly string AttributeType = row.Text();
    public readonly string AttributeValueMin = row.Text();
    public readonly string AttributeValueMax = row.Text();
    public readonly float Condition = row.Float();
    public readonly string ConditionParameterMin = row.Text();
    public readonly string ConditionParameterMax = row.Text();

    public readonly int BuffTime = row.Int();
    public readonly int MaxBuffLayer = row.Int();
}
