namespace Zq.Combat;

/// <summary>Tests <see cref="AIComponent.mTargetDistance"/>.</summary>
[AICondition("目标距离", (int)AIConditionType.TargetDist)]
public class AICondition_TargetDist : AIDistanceCondition;
