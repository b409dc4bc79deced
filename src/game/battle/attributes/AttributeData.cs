/*
 * Holds the five parts of an attribute and combines them on demand. Nothing is cached, so a change
 * made through a setter, a Change method or the reference from Part shows in the next Get. The two
 * percent parts are multipliers whose neutral value is 1, while the other three are sums that
 * start at 0.
 */
namespace Mantis.Game;

/// <summary>One attribute of one unit, built from five parts.</summary>
public sealed class AttributeData
{
    AttributeType mType;
    float mBaseValue;
    float mFixedValue;
    float mPercentValue = 1;
    float mFinalFixedValue;
    float mFinalPercentValue = 1;

    public AttributeType Type
    {
        get => mType;
        set => mType = value;
    }

    public void Init(AttributeType type)
    {
        // Restores the neutral values, after which Get returns 0 until a part is set.
        mType = type;
        mBaseValue = mFixedValue = mFinalFixedValue = 0;
        mPercentValue = mFinalPercentValue = 1;
    }

    /// <summary>
    /// The order matters: base 100, fixed 20, percent 1.5, final fixed 10 and final percent 2 give
    /// (120 * 1.5 + 10) * 2 = 380.
    /// </summary>
    public float Get() =>
        ((mBaseValue + mFixedValue) * mPercentValue + mFinalFixedValue) * mFinalPercentValue;

    public float GetBaseValue() => mBaseValue;

    public void SetBaseValue(float value) => mBaseValue = value;

    public void ChangeBaseValue(float value) => mBaseValue += value;

    public float GetFixedValue() => mFixedValue;

    public void SetFixedValue(float value) => mFixedValue = value;

    public void ChangeFixedValue(float value) => mFixedValue += value;

    public float GetPercentValue() => mPercentValue;

    public void SetPercentValue(float value) => mPercentValue = value;

    /// <summary>
    /// Changes add up instead of compounding: two changes of 0.2 turn 1 into 1.4, not 1.44.
    /// </summary>
    public void ChangePercentValue(float value) => mPercentValue += value;

    public float GetFinalFixedValue() => mFinalFixedValue;

    public void SetFinalFixedValue(float value) => mFinalFixedValue = value;

    public void ChangeFinalFixedValue(float value) => mFinalFixedValue += value;

    public float GetFinalPercentValue() => mFinalPercentValue;

    public void SetFinalPercentValue(float value) => mFinalPercentValue = value;

    public void ChangeFinalPercentValue(float value) => mFinalPercentValue += value;

    /// <summary>The part numbered 1 to 5, as in the last digit of a part id.</summary>
    internal ref float Part(int number)
    {
        switch (number)
        {
            case 1:
                return ref mBaseValue;
            case 2:
                return ref mFixedValue;
            case 3:
                return ref mPercentValue;
            case 4:
                return ref mFinalFixedValue;
            // Takes 5 and also any number outside 1 to 4.
            default:
                return ref mFinalPercentValue;
        }
    }
}
