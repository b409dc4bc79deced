namespace Mantis.Game;

/// <summary>The list that a task belongs to.</summary>
public enum TaskKind
{
    None = 0,
    Achievement = 3,
    Main = 4,
    Challenge = 9,
}
