namespace Mantis.Game;

/// <summary>Lifts the health bars of fighters who stand close, so that every bar reads as its own.</summary>
/// <remarks>
/// The bar of the fighter in front stays over its head; a bar of one behind or beside it that would touch it goes
/// up, just over it. Each frame starts from the bars where their units put them.
/// </remarks>
sealed class BarSpacing
{
    /// <summary>World units kept between two bars.</summary>
    const float Gap = 0.04f;

    readonly List<(BattleUnitConfig Config, Rect Bar)> mBars = [];
    readonly List<Rect> mPlaced = [];

    public void Spread(List<BattleBaseObjectUnit> views)
    {
        mBars.Clear();
        foreach (var view in views)
            if (view.mBattleUnitConfig is { mHpBarObject: { IsLive: true, Opacity: > 0 } } config)
                mBars.Add((config, config.mHpBarTrack.Node.WorldRect));
        mBars.Sort(static (a, b) => a.Bar.Y.CompareTo(b.Bar.Y));
        mPlaced.Clear();
        foreach (var (config, bar) in mBars)
        {
            var placed = bar;
            // Each move takes it higher, just over one of the bars placed before, so the moves come to an end.
            for (var moved = true; moved; )
            {
                moved = false;
                foreach (var other in mPlaced)
                {
                    var over = other.Top + Gap;
                    if (over <= placed.Y || !placed.Grown(Gap).Overlaps(other))
                        continue;
                    placed = placed with { Y = over };
                    moved = true;
                }
            }
            mPlaced.Add(placed);
            if (placed.Y != bar.Y)
                config.mHpBarObject.Position += new Vector3(0, placed.Y - bar.Y, 0);
        }
    }
}
