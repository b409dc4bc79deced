namespace Mantis.Game;

/// <summary>Remembers which piece of an animated interface it stands for; showing and closing are left to the animation.</summary>
public sealed class UIAnimCtrl : Behaviour
{
    public int UIIndex { get; private set; }

    public void Init(int uiIndex) => UIIndex = uiIndex;

    public void ShowUI() { }

    public void CloseUI() { }
}
