namespace Mantis.Game;

/// <summary>The grade of a mantis or prop; a smaller number is better.</summary>
public enum QualityType
{
    None = 0,
    Q100 = 100,
    Q101 = 101,
    Q102 = 102,
    Q103 = 103,
    Q104 = 104,
    Q105 = 105,
    Q106 = 106,
    Q107 = 107,
}
