namespace Zq.Combat;

/// <summary>Continues the list after the first tag of that name.</summary>
[Action("跳转标签", (int)ActionType.GotoTag, typeof(ActionExecutionEntity))]
public class ActionGotoTag : ActionTag
{
    public ActionGotoTag() { }

    public ActionGotoTag(ActionExcutionReason reason)
        : base(reason) { }
}
