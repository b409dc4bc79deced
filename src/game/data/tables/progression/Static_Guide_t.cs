namespace Mantis.Game;

/// <summary>One step of the tutorial.</summary>
public sealed class Static_Guide_t(CSVRow row) : ITableRow<Static_Guide_t>
{
    public static Static_Guide_t Read(CSVRow cells) => new(cells);

    public readonly string GuideID = row.Text();

    /// <summary>The step's group.</summary>
    public readonly int ID = row.Int();
    public readonly int Index = row.Int();
    public readonly bool IsBegin = row.Bool();
    public readonly int ReleaseOperation = row.Int();
    public readonly string Remark = row.Text();
    public readonly string Tip = row.Text();
    public readonly int RequireStage = row.Int();
    public readonly string OpenMod = row.Text();
    public readonly int RequireGuideGroupID = row.Int();

    /// <summary>A group that counts as finished when this step ends.</summary>
    public readonly int SkipGuideGroupID = row.Int();

    /// <summary>Past this level the step's group counts as finished; 0 for never.</summary>
    public readonly int SkipStageID = row.Int();
    public readonly int RequireLevel = row.Int();
}
