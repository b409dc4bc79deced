namespace Mantis.Game;

/// <summary>The button beside an aptitude that has the grades explained.</summary>
public sealed class ZhiZiQualityWeight : Behaviour
{
    /// <summary>Turns something that shows an aptitude into such a button, named "Aptitude".</summary>
    public static PushButton On(IElement look) =>
        Ui.Tappable("Aptitude", look, look.Node.Attach(new ZhiZiQualityWeight()).ButtonClick);

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.QualificationDescriptionDialog);
    }
}
