/*
 * Steers a bullet towards its target point frame by frame: NextHeading limits the turn, Fly moves
 * the node along that heading, and contacts go to the base class's handlers.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Turns at a limited rate, reports what it touches, and gives up beyond its range.</summary>
public class BulletInertialTracking : BulletBase
{
    const float HalfTurn = 180;

    /// <summary>Degrees a second.</summary>
    public float mAngelSpeed = 100;
    public float mMaxDestance = 20;

    /// <summary>The distance flown so far.</summary>
    public float mMoveLength;

    public override void UpdateBullet()
    {
        var heading = NextHeading();
        MathHelper.SetRotation(Node, heading);
        // Fly has already called Arrived when it returns false, so going on could report a second
        // arrival.
        if (!Fly(MathHelper.GetDirectionByRotation(heading), ToTarget.Length()))
            return;
        mMoveLength += Step;
        if (mMoveLength > mMaxDestance)
            Arrived();
    }

    protected override void Start() => ListenToContacts();

    float NextHeading()
    {
        var wanted = MathHelper.FixAngle(MathHelper.GetRotationByDirection(ToTarget) + HalfTurn);
        var current = MathHelper.GetRotation(Node);
        var difference = MathHelper.FixAngle(wanted - current);
        // Takes the shorter way round: 350 becomes -10.
        if (difference > HalfTurn)
            difference -= 2 * HalfTurn;
        var turn = mAngelSpeed * BattleContext.Live.mTimeDelta;
        // At 100 degrees a second, a frame of 0.02 seconds turns at most 2 degrees; a smaller
        // difference is closed exactly, without overshoot.
        return MathF.Abs(difference) <= turn ? wanted : current + MathF.CopySign(turn, difference);
    }
}
