namespace Mantis.Game;

/// <summary>What a prop is; the time vouchers are worth minutes of idle income.</summary>
public enum PropType
{
    None = 0,
    Gold = 1,
    Diamond = 2,
    Exp = 3,
    TimeGold = 101,
    TimeDiamond = 102,
    StatuePart = 300,
}
