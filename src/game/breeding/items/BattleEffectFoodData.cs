/*
 * UpdateAI makes at most one state change per call: the food flies, lies without a time limit
 * until mIsEat is set, and retires on the following update.
 */
namespace Mantis.Game;

/// <summary>A piece of food: thrown, it flies to where it lands and lies there until a mantis eats it.</summary>
public sealed class BattleEffectFoodData : BattleEffectObjectData
{
    public const int Flying = 1;
    public const int Lying = 2;
    public const int Leaving = 4;
    public const int Gone = 5;

    public int mBoxQuality;
    public Vector3 mStartPos;
    public Vector3 mTargetPos;
    public int mBoxState = Flying;

    /// <summary>World units per second.</summary>
    public float mFlySpeed = 10;
    public int mGetNum;
    public float checkTime;
    public bool mIsEat;

    public ref int BoxQuality => ref mBoxQuality;
    public ref Vector3 StartPos => ref mStartPos;
    public ref Vector3 TargetPos => ref mTargetPos;

    /// <summary>
    /// Needs mStartPos set beforehand; mTargetPos is read later, during the flight.
    /// </summary>
    public void StartAnim()
    {
        (mBoxState, mBattleEffectTimer) = (Flying, 0);
        SetPos(mStartPos);
    }

    public override void UpdateAI(float time)
    {
        if (mIsStatic)
            return;
        switch (mBoxState)
        {
            // The guard itself moves the food: at speed 10, a 0.02 s frame steps 0.2 units, and
            // once no more than that remains it lands exactly on the target.
            case Flying when Flight.Fly(this, mTargetPos, mFlySpeed * time):
                (mBoxState, mBattleEffectTimer) = (Lying, 0);
                break;
            case Lying when mIsEat:
                mBoxState = Leaving;
                break;
            case Leaving:
                Retire();
                mBoxState = Gone;
                break;
        }
        SetPosWithOutZ(mPos);
    }
}
