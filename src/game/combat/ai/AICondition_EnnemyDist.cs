namespace Zq.Combat;

/// <summary>Tests <see cref="AIComponent.mEnemyDistance"/>.</summary>
[AICondition("敌人距离", (int)AIConditionType.EnemyDist)]
public class AICondition_EnnemyDist : AIDistanceCondition;
