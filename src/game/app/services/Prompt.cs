using System.Collections;

namespace Mantis.Game;

/// <summary>The confirmation popup as a step of a routine.</summary>
static class Prompt
{
    public static IEnumerator WaitForOk(string content)
    {
        var isConfirmed = false;
        DialogManager.Instance.AddPopDialog(content, () => isConfirmed = true);
        while (!isConfirmed)
            yield return null;
    }
}
