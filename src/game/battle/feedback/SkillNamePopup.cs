namespace Mantis.Game;

/// <summary>The name of a skill, rising over the unit that has just used it.</summary>
public sealed class SkillNamePopup : Behaviour
{
    const float Rise = 50;
    const float RiseTime = 2;
    const float FadeTime = 0.2f;
    const float FadeOutStart = 1.2f;

    Sequence? mRising;

    public Image Icon { get; } = Ui.Icon(null, 32);
    public Label Label { get; } = Ui.Caption("", Theme.SmallText).Tinted(Theme.Paper);

    public void Show(string name, int level)
    {
        mRising?.Kill();
        // As large on the screen as on the smallest grid, however far the camera draws back.
        this.At(0, 0).Scaled(BattleManager.Instance.mScene?.TextGrowth ?? 1).Faded(0).SetActive(true);
        Label.Text = name;
        Icon.At(-(name.Length * Label.FontSize + Icon.Node.Width) / 2, 0);
        ViewHelper.UpdateSprite($"Common/ImageRes/TalentTag/race_tianfu_colour_{level}.png", Icon);
        mRising = new Sequence(this)
            .Insert(0, this.TweenLocalY(Rise, RiseTime))
            .Insert(0, this.TweenOpacity(1, FadeTime))
            .Insert(FadeOutStart, this.TweenOpacity(0, FadeTime));
        mRising.OnComplete(() => this.Hidden());
    }

    /// <summary>
    /// The world area that the name covers over its whole rise, from where it started to where it stops, while it
    /// shows; null while it does not.
    /// </summary>
    public Rect? Path
    {
        get
        {
            if (!Node.IsLive || !Node.Active || Node.Opacity <= 0 || Node.Parent is not { } parent)
                return null;
            var now = Label.TextRect.Transformed(Label.Node.WorldMatrix).Union(Icon.Node.WorldRect);
            var matrix = parent.WorldMatrix;
            var perUnit = new Vector2(matrix.M21, matrix.M22).Length();
            var (risen, left) = (Node.LocalPosition.Y * perUnit, (Rise - Node.LocalPosition.Y) * perUnit);
            return now with { Y = now.Y - risen, Height = now.Height + risen + left };
        }
    }

    protected override Node Layout() => Ui.Box(0, 0, Icon, Label).Hidden();
}
