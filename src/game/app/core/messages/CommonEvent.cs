namespace Mantis.Game;

/// <summary>Turns the window's focus changes and its closing into messages.</summary>
public sealed class CommonEvent : CustomBehaviour
{
    public void OnGameQuit() => Leave(CommonEventType.COMMON_EVENT_TYPE_GAME_QUIT);

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void OnQuit() => OnGameQuit();

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Leave(CommonEventType.COMMON_EVENT_TYPE_GAME_HIDE);
            return;
        }
        Log.Debug("游戏进入前台");
        MessageManager.Instance.EmitMessage(CommonEventType.COMMON_EVENT_TYPE_GAME_SHOW);
    }

    static void Leave(string route)
    {
        Log.Debug("游戏进入后台");
        MessageManager.Instance.EmitMessage(route);
    }
}
