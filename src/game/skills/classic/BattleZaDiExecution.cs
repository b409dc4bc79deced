namespace Mantis.Game;

/// <summary>Ground smash: the ground shakes, and the blow grows with the distance charged in a line.</summary>
public class BattleZaDiExecution : BurstSkillExecution
{
    public const string Sound = "Sound/baozha";

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.ZaDiDamage];

    public override float GetDamageRate() => base.GetDamageRate() * LineFactor();

    /// <summary>1, plus the distance already charged over the distance that doubles the blow.</summary>
    public float LineFactor() =>
        GetParameter(SkillParameter.AlreadyMoveLineDis) is float distance
            ? 1 + distance / BattleConfigData.Instance.mLineDisAdditionBaseDis
            : 1;

    protected override void Burst()
    {
        Manager.Scene.Quake();
        AudioManager.Instance.PlaySound(Sound, true, 1);
        var count = Common.mBullets.Count;
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            var scale = Factor(AttributeType.ZaDiScale);
            bullet.mCollisionRange = mBaseDamageRange * LineFactor() * scale;
            bullet.mBulletScale *= scale;
            bullet.mStartDir = FanAngle(count, i);
            if (Passes(bullet, Draw()))
                Launch(bullet);
        }
    }
}
