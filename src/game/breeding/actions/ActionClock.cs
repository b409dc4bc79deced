namespace Mantis.Game;

/// <summary>The waits of the garden's actions: a timer grows by each frame's time until it reaches its mark.</summary>
static class ActionClock
{
    /// <summary>True in the frame in which the wait is over; the timer then starts again at 0.</summary>
    public static bool Waited(ref float timer, float time, float seconds)
    {
        timer += time;
        if (timer < seconds)
            return false;
        timer = 0;
        return true;
    }
}
