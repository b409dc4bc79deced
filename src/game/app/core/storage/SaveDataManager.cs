/*
 * Emits MSG_SAVE_DATA and then calls PrefsEx.Save, driven by a repeating timer and by the hide and
 * quit messages that Start subscribes to.
 */
using static Mantis.Game.CommonEventType;

namespace Mantis.Game;

/// <summary>Saves and flushes every minute, and whenever the window loses focus or closes.</summary>
public sealed class SaveDataManager : CustomBehaviour, IMessageHandler
{
    const float SaveInterval = 60;

    public void SaveGameData() => MessageManager.Instance.EmitMessage(Constant.MSG_SAVE_DATA);

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route is COMMON_EVENT_TYPE_GAME_HIDE or COMMON_EVENT_TYPE_GAME_QUIT)
            SaveAndFlush();
    }

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        StartScheduler(SaveAndFlush, SaveInterval, Forever);
        MessageManager.Instance.AddListener(COMMON_EVENT_TYPE_GAME_HIDE, this);
        MessageManager.Instance.AddListener(COMMON_EVENT_TYPE_GAME_QUIT, this);
    }

    /// <summary>
    /// The message comes first, so that what its listeners put into the store can be part of this
    /// flush.
    /// </summary>
    void SaveAndFlush()
    {
        SaveGameData();
        PrefsEx.Save();
    }
}
