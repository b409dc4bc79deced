namespace Zq.Combat;

/// <summary>Flies straight to its target point and reports what it touches on the way.</summary>
public class BulletCollider : BulletBase
{
    public override void UpdateBullet() => Fly(ToTarget, ToTarget.Length());

    protected override void Start() => ListenToContacts();
}
