/*
 * Holds the offset settings that ExecData.GetPosition applies to a base point, and only while
 * Enable is set.
 */
namespace Zq.Combat;

/// <summary>Shifts a found point some length along a direction.</summary>
public class OffsetPositionFinder(ActionExcutionReason reason) : ExcutionReason(reason)
{
    public bool Enable;
    public DirectionFinder? mOffsetDirectionFinder;
    public float mOffsetLength;

    public OffsetPositionFinder()
        : this(ActionExcutionReason.None) { }

    public bool IsShowOffsetDirectionFinder => mOffsetDirectionFinder is not null;

    /// <summary>
    /// Each call puts a fresh finder in place, so direction settings made before are dropped.
    /// </summary>
    public void OnValueChanged_IsOffset() => mOffsetDirectionFinder = new(mReason);
}
