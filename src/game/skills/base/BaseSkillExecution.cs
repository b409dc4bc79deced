/*
 * Gives phased skills a timer that restarts with each execution, a config cast to its concrete
 * type, and a list of units already hit, which subclasses check before a hit and extend after it.
 */
namespace Mantis.Game;

/// <summary>What the four skills without bullets share.</summary>
public abstract class BaseSkillExecution<TConfig> : BattleSkillExecution
    where TConfig : PhasedSkillConfig
{
    public List<BattleBaseObjectData> mAlreadyAttackUnit = [];

    protected TConfig Config => (TConfig)mSkillConfig;

    public override void StartExecution()
    {
        base.StartExecution();
        // Subclasses add each tick's time to this, so their delays count from here.
        mSkillTimer = 0;
    }

    public override void FinishExecution()
    {
        base.FinishExecution();
        Log.Debug("BattleSkillExecution FinishExecution");
    }

    public bool IsAlreadyAttack(BattleBaseObjectData data) => Manager.IsUnitInList(data, mAlreadyAttackUnit);

    public void AddAttackUnit(BattleBaseObjectData data) => mAlreadyAttackUnit.Add(data);
}
