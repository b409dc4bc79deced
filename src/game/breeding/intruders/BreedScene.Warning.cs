namespace Mantis.Game;

// The warning that an intruder has come, which keeps off the intruder and the mantises round it.
partial class BreedScene
{
    /// <summary>The warning's usual place, above the middle of the lawn, in world units.</summary>
    static readonly Vector2 sWarningPlace = new(0, 2.3f);

    /// <summary>The warning's pill in canvas units; it swells by its pulse.</summary>
    static readonly Vector2 sWarningSize = new(420, 84);

    const float WarningPulse = 0.06f;

    /// <summary>World units between the warning and what it keeps off.</summary>
    const float WarningClearance = 0.15f;

    readonly List<Rect> mWarningBlockers = [];

    /// <summary>
    /// In its usual place, or else just above or below the intruder, whichever first covers neither it nor a
    /// mantis; where each covers a mantis, the first that leaves the intruder clear.
    /// </summary>
    void PlaceWarning()
    {
        if (
            !mWarningObject.Active
            || mBreedManager.mIntruder?.mBattleBaseObjectUnit?.mObj is not { } view
            || Drawn.Around(view) is not { } intruder
        )
            return;
        mWarningBlockers.Clear();
        mWarningBlockers.Add(intruder);
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData mantis && CoverOf(mantis) is { } cover)
                mWarningBlockers.Add(cover);
        var size = sWarningSize * (1 + WarningPulse) / Screen.PixelsPerUnit;
        var reach = size.Y / 2 + WarningClearance;
        Span<Vector2> places =
        [
            sWarningPlace,
            new(sWarningPlace.X, intruder.Top + reach),
            new(sWarningPlace.X, intruder.Y - reach),
        ];
        var chosen = sWarningPlace;
        var leavesIntruder = false;
        foreach (var place in places)
        {
            var warning = Rect.Around(place, size);
            if (warning.Overlaps(intruder))
                continue;
            if (!leavesIntruder)
                (chosen, leavesIntruder) = (place, true);
            if (!CoversAny(warning))
            {
                chosen = place;
                break;
            }
        }
        mWarningObject.LocalPosition = chosen.WithZ(mWarningObject.LocalPosition.Z);
    }

    bool CoversAny(Rect warning)
    {
        foreach (var blocker in mWarningBlockers)
            if (warning.Overlaps(blocker))
                return true;
        return false;
    }
}
