/*
 * Casts the skill's template when created, then after the wind-up builds a run of its action list
 * and passes it to RunAndEnd.
 */
namespace Zq.Combat;

/// <summary>Runs a skill's action list and ends with it.</summary>
public class SkillExecution_ActionList : SkillExecution
{
    public SkillConfig_ActionList? mSkillConfig;

    public ExecutionEntity? mCurExecutionEntity => InnerRun;

    public override void OnCreate(object? initData)
    {
        base.OnCreate(initData);
        // Null for a template of another type, on which SkillExecuting would throw.
        mSkillConfig = mSkillData.SkillTemplateConfig as SkillConfig_ActionList;
    }

    public override void SkillExecuting() =>
        RunAndEnd(CreateEventExecution(mSkillConfig!.mEventData, mExecutor!, mInputTarget, mInputPoint));
}
