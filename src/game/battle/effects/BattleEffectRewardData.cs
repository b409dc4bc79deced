namespace Mantis.Game;

/// <summary>A reward that comes by itself, or at once when it is recalled.</summary>
public class BattleEffectRewardData() : BattleEffectPickupData(flySpeed: 10)
{
    protected override bool IsDoneWaiting(float time) => IsRecalled || base.IsDoneWaiting(time);
}
