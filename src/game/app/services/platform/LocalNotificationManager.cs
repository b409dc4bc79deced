/*
 * Answers permission and scheduling calls with fixed values or empty bodies, so callers see a
 * permission that was requested but not granted, and nothing scheduled. Regaining focus calls
 * ScheduleDefaultNotification, which is empty.
 */
using System.Collections;

namespace Mantis.Game;

/// <summary>The calls for local notifications. The game never schedules one, so they have no effect.</summary>
public sealed class LocalNotificationManager : Manager<LocalNotificationManager>
{
    public static IReadOnlyList<string> Texts { get; } = ["喵喵喵"];

    public void RequestNotificationPermission()
    {
        Log.Debug("请求权限");
        StartRoutine(AskForPermission());
    }

    public bool IsHasPermission() => false;

    public bool IsRequestedPermission() => true;

    public bool IsHasScheduled() => false;

    public void ScheduleDailyNotification(string title, string des, int hour, int minute) { }

    public void ScheduleDefaultNotification() { }

    public void ClearAllNotification() { }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            ScheduleDefaultNotification();
    }

    /// <summary>
    /// The yield break makes this an iterator, so the routine ends on its first step without
    /// waiting.
    /// </summary>
    static IEnumerator AskForPermission()
    {
        yield break;
    }
}
