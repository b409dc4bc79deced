namespace Mantis.Game;

/// <summary>Makes the label on its node count towards a number.</summary>
public sealed class NumberComponent : Behaviour
{
    const float UnitsPerSecond = 1000;
    const float SnapDistance = 0.1f;

    public float mSpeed = 1;

    int _number;
    float mTime;
    float mCurNumber;
    float mCurSpeed;

    public int mNumber
    {
        get => _number;
        set
        {
            _number = value;
            UpdateSpeed();
        }
    }

    Label mText => Node.Get<Label>()!;

    public void UpdateSpeed() =>
        (mTime, mCurSpeed) = (MathF.Abs(_number - mCurNumber) / UnitsPerSecond / mSpeed, 0);

    public void ForceSetNumber(int n) => Show(_number = n);

    protected override void Update()
    {
        if (mCurNumber == _number)
            return;
        var next = Maths.SmoothDamp(mCurNumber, _number, ref mCurSpeed, mTime, Time.Delta);
        // Near a large target the steps become too small for a float to take.
        var isStuck = next == mCurNumber && Time.Delta > 0;
        Show(isStuck || MathF.Abs(next - _number) < SnapDistance ? _number : next);
    }

    void Show(float number)
    {
        mCurNumber = number;
        mText.Text = $"{(number == _number ? _number : (int)number)}";
    }
}
