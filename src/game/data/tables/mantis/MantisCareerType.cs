namespace Mantis.Game;

/// <summary>A mantis's role in battle.</summary>
public enum MantisCareerType
{
    None = 0,
    Warrior = 1,
    Guard = 2,
    Shooter = 3,
}
