namespace Mantis.Tests;

/// <summary>A campaign of the full pacing set, which runs only when MANTIS_PACING is "all" (see tools/pacing.sh).</summary>
sealed class PacingFactAttribute : FactAttribute
{
    public PacingFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("MANTIS_PACING") != "all")
            Skip = "Only with MANTIS_PACING=all.";
    }
}
