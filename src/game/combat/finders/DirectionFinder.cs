namespace Zq.Combat;

public enum DirectionType
{
    InputDirection,
    UnitDirection,
    TwoDotDirection,
}

/// <summary>Picks a direction: towards the run's input, a unit's facing, or from one point to another.</summary>
public class DirectionFinder(ActionExcutionReason reason)
{
    public bool Enable;
    public ActionExcutionReason mReason = reason;
    public DirectionType mDirectionType;
    public UnitFinder? mUnitFinder;
    public PositionFinder? mPositionFinderStart;
    public PositionFinder? mPositionFinderEnd;

    /// <summary>Degrees added to the result.</summary>
    public float mAngelOffset;

    public DirectionFinder()
        : this(ActionExcutionReason.None) { }

    public void OnValueChanged_DirectionType()
    {
        if (mDirectionType == DirectionType.UnitDirection)
            mUnitFinder ??= new(mReason);
        else if (mDirectionType == DirectionType.TwoDotDirection)
        {
            mPositionFinderStart ??= new(mReason);
            mPositionFinderEnd ??= new(mReason);
        }
    }
}
