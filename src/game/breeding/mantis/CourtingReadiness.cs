namespace Mantis.Game;

/// <summary>What keeps a garden mantis from courting now: its hunger, its rest after courting, or its place.</summary>
/// <param name="RestSeconds">Seconds of rest still to come; 0 when it may court again.</param>
public readonly record struct CourtingReadiness(bool IsHungry, float RestSeconds, bool IsInTreeHole)
{
    const int SecondsPerMinute = 60;

    /// <summary>The whole seconds that a line tells, so that it changes only when they do.</summary>
    public int RestShown => (int)MathF.Ceiling(RestSeconds);

    /// <summary>The line of the mantis's details.</summary>
    public string Describe() =>
        (IsInTreeHole, IsHungry, RestShown > 0) switch
        {
            (true, _, _) => "在树洞里休息：带回花园才能繁育",
            (_, true, true) => $"刚繁育过，还需{Duration(RestShown)}；也饿了，记得喂它",
            (_, true, false) => "饿了，繁育不动：打开食物袋喂喂它",
            (_, false, true) => $"刚繁育过，休息中：还需{Duration(RestShown)}",
            _ => "可以繁育：把它拖到另一只螳螂身上",
        };

    static string Duration(int seconds) =>
        seconds < SecondsPerMinute
            ? $"{seconds}秒"
            : $"{seconds / SecondsPerMinute}分{seconds % SecondsPerMinute}秒";
}
