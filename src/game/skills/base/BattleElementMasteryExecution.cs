namespace Mantis.Game;

/// <summary>Passes through its three phases without an effect.</summary>
public class BattleElementMasteryExecution : BaseSkillExecution<SkillConfig_ElementMastery>
{
    public override void ExecuteUpdate(float time)
    {
        Log.Debug("BattleElementMasteryExecution BattleElementMasteryExecution");
        Recover();
    }
}
