namespace Zq.Combat;

/// <summary>Where and when something is made, relative to its maker.</summary>
public class CreateConfig
{
    /// <summary>Degrees.</summary>
    public float mOffsetAngel;
    public Vector3 mOffset;
    public float mDelayTime;
}
