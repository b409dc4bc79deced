using System.Collections;

namespace Mantis.Game;

/// <summary>The confirmation popup as a step of a routine.</summary>
static class Prompt
{
    public static IEnumerator WaitForOk(string content)
    {
        var isConfirmed = false;
        Log.Warning(content);
        while (!isConfirmed)
            yield return null;
    }
}
