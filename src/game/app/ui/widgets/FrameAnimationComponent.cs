namespace Mantis.Game;

/// <summary>A frame animation in the image on its node.</summary>
public sealed class FrameAnimationComponent : FrameAnimation
{
    Image frameImage => Node.Get<Image>()!;

    protected override void Show(Sprite sprite) => frameImage.OverrideSprite = sprite;
}
