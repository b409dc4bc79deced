using Zq.Combat;

namespace Mantis.Game;

/// <summary>A skill with a wind-up and a recovery, both in seconds.</summary>
public abstract class PhasedSkillConfig : SkillConfigBase
{
    public float mBehindShakeTime = 0.2f;
    public float mAfterShakeTime = 0.3f;

    /// <summary>The label under which the class is registered, unless another one is set.</summary>
    public override string InfoLabel
    {
        get => field ?? Kinds.Of<SkillAttribute>(this).Type;
        set;
    }
}
