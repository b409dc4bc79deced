namespace Mantis.Tests;

/// <summary>Every intruder has a drawing for its template.</summary>
sealed class IntruderCheck : IContentCheck
{
    public void Run(Content content)
    {
        foreach (var intruder in content["Intruder"].Rows)
            intruder["Mod"].NeedsAsset($"Figures/Garden/{intruder["Mod"].Text}.svg");
    }
}
