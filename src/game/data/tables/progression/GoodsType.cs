namespace Mantis.Game;

/// <summary>What one entry of a reward or cost stands for.</summary>
public enum GoodsType
{
    None = 0,
    Props = 1,
    MantisPart = 2,
    Mantis = 3,
}
