using Mantis.Game;

namespace Zq.Combat;

/// <summary>A condition that compares a distance with a limit.</summary>
public abstract class AIDistanceCondition : AIConditionBase
{
    public float Dist = 4;
    public JudgeType JudgeType = JudgeType.LTE;

    public bool IsTrue(float distance) => MathHelper.IsJudgeTrue(distance, Dist, JudgeType);
}
