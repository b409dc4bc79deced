namespace Mantis.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
sealed record Row(string Name, double Limit, Func<double> Measure);
