namespace Mantis.Game;

/// <summary>A skill whose execute phase takes time, during which the caster may say a line.</summary>
public abstract class SpokenSkillConfig : PhasedSkillConfig
{
    /// <summary>Seconds that the execute phase lasts; with 0 it lasts one tick.</summary>
    public float mNeedTime;
    public bool mIsTalk;
    public float mTalkDelayTime;
    public string mTalkString = "";
}
