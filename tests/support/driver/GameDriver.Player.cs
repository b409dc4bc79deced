using Mantis.Game;

namespace Mantis.Tests;

// What a player who only looks at the screen can tell before tapping.
partial class GameDriver
{
    /// <summary>Whether a node of that name is on screen now and a tap would reach it; waits for nothing.</summary>
    public bool CanTap(string name) => FindAll(name).Exists(IsReachable);

    /// <summary>Taps a node of that name if a player could, and says whether it did.</summary>
    public bool TryTap(string name)
    {
        Settle();
        if (!CanTap(name))
            return false;
        try
        {
            Tap(name);
            return true;
        }
        catch (Xunit.Sdk.FailException)
        {
            // Something came over it while the screen settled, such as a popup that opens by itself.
            return false;
        }
    }

    /// <summary>Closes the topmost dialog by its close button, or by a tap beside it.</summary>
    public void CloseTopDialog()
    {
        var top = Dialogs[^1];
        // A panel within a dialog may have a close button of its own, which goes first.
        for (var tries = 0; tries < 3 && Dialogs.Contains(top); tries++)
        {
            if (!TryTap("Confirm") && !TryTap("Close"))
                TapOutside();
            // Some dialogs slide away on a tween of their own before they are gone.
            TryRunUntil(() => !Dialogs.Contains(top), 1);
        }
        if (Dialogs.Contains(top))
            Assert.Fail(
                $"{top.GetType().Name} offers no way to close it: {(IsShown("Close") ? $"a tap on its close button reaches {Pointer.RaycastAll(PointOf(FindAll("Close")[0])).FirstOrDefault()}" : "it has no close button")}; toasts: {string.Join(", ", Toasts.TakeLast(3))}."
            );
    }
}
