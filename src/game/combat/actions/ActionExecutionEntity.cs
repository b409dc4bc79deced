namespace Zq.Combat;

/// <summary>The execution of one action; this base ends as soon as it executes.</summary>
public class ActionExecutionEntity : ExecutionEntity
{
    public ExecutionIncomingData? mData => InitData as ExecutionIncomingData;
    public ExecData? mExecData => mData?.mExecData;

    public override void Executing() => EndExecute();

    public virtual void InputAttack() { }

    public virtual void InputSkill(SkillDataObject skillData) { }
}
