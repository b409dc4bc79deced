namespace Mantis.Game;

/// <summary>Lets touches through the cut-out's mask where its target lies, and stops them elsewhere.</summary>
public sealed class GuidanceEventPenetrate : Behaviour, IRaycastFilter
{
    public Image? targetImage;

    public void SetTargetImage(Image? target) => targetImage = target;

    public bool IsRaycastLocationValid(Vector2 sp) => IsRaycastLocationValid(sp, null);

    /// <summary>True where the mask takes the touch: everywhere without a target, else outside its rectangle.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera? eventCamera) =>
        targetImage is null || !targetImage.Node.WorldRect.Contains(sp);
}
