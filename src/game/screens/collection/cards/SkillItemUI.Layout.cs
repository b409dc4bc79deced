/*
 * Lays the plaque out as one button: the light, hidden until SetLight, then mSkillIcon, which
 * carries the frame for the talent's level, then the name inside margins.
 */
namespace Mantis.Game;

partial class SkillItemUI
{
    public static readonly Vector2 Size = new(200, 84);

    readonly Image mLightObj = new(UiArt.Selection);
    readonly Image mSkillIcon = new();
    readonly Label mNameTxt = Ui.Caption();

    protected override Node Layout() =>
        new Node()
            .Sized(Size)
            .Having(new PushButton(ButtonClick))
            .With(
                mLightObj.Named("Light").Stretched(-14).Hidden(),
                mSkillIcon.Stretched(),
                mNameTxt.Stretched(16, 8, 16, 24)
            );
}
