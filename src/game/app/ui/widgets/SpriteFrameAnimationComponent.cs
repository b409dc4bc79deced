namespace Mantis.Game;

/// <summary>A frame animation in the sprite renderer on its node, which is active only while it plays.</summary>
public sealed class SpriteFrameAnimationComponent : FrameAnimation
{
    SpriteRenderer frameSprite => Node.Get<SpriteRenderer>()!;

    public override void Play(string animationName, bool loop)
    {
        Node.Active = true;
        base.Play(animationName, loop);
    }

    public override void Stop()
    {
        Node.Active = false;
        base.Stop();
    }

    public void SetEffectScale(float scale) => frameSprite.Scaled(scale);

    protected override void Show(Sprite sprite) => frameSprite.Sprite = sprite;
}
