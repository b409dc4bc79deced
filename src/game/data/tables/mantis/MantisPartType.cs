namespace Mantis.Game;

/// <summary>The three pieces of a mantis's look.</summary>
public enum MantisPartType
{
    None = 0,
    Head = 1,
    Claw = 2,
    Body = 3,
}
