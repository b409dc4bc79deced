namespace Mantis.Engine;

/// <summary>Shows its node's children only inside the node's rectangle, or only outside it.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>A corner radius that makes any square a circle.</summary>
    public const float Round = float.MaxValue;

    public float CornerRadius { get; set; }

    /// <summary>Cuts a hole instead. Unlike a plain mask, it leaves hit tests alone.</summary>
    public bool IsInverse { get; set; }
}
