namespace Mantis.Game;

/// <summary>How rare a type is within its quality: ordinary, precious, exotic or divine.</summary>
public enum MantisKind
{
    PuTong = 0,
    Zhen = 1,
    Yi = 2,
    Shen = 10,
}
