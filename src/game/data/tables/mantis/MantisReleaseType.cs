namespace Mantis.Game;

/// <summary>The one way in which a type can be obtained; None allows every way.</summary>
public enum MantisReleaseType
{
    None = 0,
    Breed = 1,
    Evolution = 2,
    Reward = 10,
}
