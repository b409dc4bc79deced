namespace Mantis.Game;

/// <summary>The sign-in rewards, numbered from 1.</summary>
public sealed class StaticSignIn()
    : KeyedTable<int, Static_SignIn_t>("SignIn", nameof(Static_SignIn_t.DayIndex))
{
    /// <summary>The reward of a day; after the last day they start over.</summary>
    public Static_SignIn_t? GetSignInData(int dayIndex)
    {
        if (Rows.Count == 0)
            return null;
        var day = dayIndex % Rows.Count;
        return Find(day == 0 ? Rows.Count : day);
    }
}
