namespace Zq.Combat;

/// <summary>A place in an action list that jumps can name.</summary>
[Action("添加标签", (int)ActionType.Tag, typeof(ActionExecutionEntity))]
public class ActionTag : ActionBase
{
    public string? Tag;

    public ActionTag() { }

    public ActionTag(ActionExcutionReason reason)
        : base(reason) { }
}
