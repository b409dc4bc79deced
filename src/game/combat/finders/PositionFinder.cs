namespace Zq.Combat;

public enum PositionFinderType
{
    Custom,
    Input,
    UnitPosition,
}

/// <summary>Picks a point: a fixed one, the run's input or a unit's position, with an optional offset.</summary>
public class PositionFinder : ExcutionReason
{
    public PositionFinderType mPositionFinderType;
    public Vector3 mCustomPosition;
    public UnitFinder? mUnitFinder;
    public ViewPointType mViewPointType = ViewPointType.Body;
    public OffsetPositionFinder? mOffsetPositionFinder;

    public PositionFinder() { }

    public PositionFinder(ActionExcutionReason reason)
        : base(reason) => mOffsetPositionFinder = new(reason);

    public void OnValueChanged_PositionFinderType()
    {
        if (mPositionFinderType == PositionFinderType.UnitPosition)
            mUnitFinder ??= new(mReason);
    }

    /// <summary>The point before any offset, given the unit that <see cref="mUnitFinder"/> found.</summary>
    internal Vector3 BasePoint(UnitEntity? unit, Vector3 inputPoint) =>
        mPositionFinderType switch
        {
            PositionFinderType.Custom => mCustomPosition,
            PositionFinderType.UnitPosition when unit is not null => unit.mPosition,
            _ => inputPoint,
        };
}
