namespace Zq.Combat;

/// <summary>Describes a bullet: its template, size and speed.</summary>
public class BulletConfig : ToggleClass
{
    public Template? mBulletRes;

    /// <summary>0 or less counts as 1.</summary>
    public float mScale = 1;
    public float mBulletCurvature;

    /// <summary>World units a second.</summary>
    public float mBulletSpeed = 4;

    /// <summary>A <see cref="BulletNormal"/> follows its target unit.</summary>
    public bool mBulletAutoAim = true;
}
