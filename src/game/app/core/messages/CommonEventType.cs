namespace Mantis.Game;

/// <summary>The application's own message routes. None carries a payload.</summary>
public static class CommonEventType
{
    public const string COMMON_EVENT_TYPE_GAME_SHOW = "COMMON_EVENT_TYPE_GAME_SHOW";
    public const string COMMON_EVENT_TYPE_GAME_HIDE = "COMMON_EVENT_TYPE_GAME_HIDE";
    public const string COMMON_EVENT_TYPE_GAME_QUIT = "COMMON_EVENT_TYPE_GAME_QUIT";

    /// <summary>A new day has begun and the daily store was cleared.</summary>
    public const string COMMON_EVENT_REFLASH_DATA = "COMMON_EVENT_REFLASH_DATA";

    /// <summary>A dialog was created or destroyed.</summary>
    public const string COMMON_DIALOG_CHANGED = "COMMON_DIALOG_CHANGED";
}
