namespace Mantis.Game;

/// <summary>Shows a sample of six values on its chart.</summary>
public sealed class RadarChartCtrl(RadarChart radarChart) : Behaviour
{
    public readonly RadarChart radarChart = radarChart;

    protected override void Start()
    {
        radarChart.SetRadarChart();
        radarChart.SetRatioList([0.5f, 0.4f, 0.3f, 0.5f, 0.7f, 1.0f]);
    }
}
