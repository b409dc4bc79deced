namespace Mantis.Game;

/// <summary>A settings record whose fields must agree with one another, beyond each field's own range.</summary>
interface ICheckedSettings
{
    /// <summary>What is wrong with the fields together, as a line for the player; null when nothing is.</summary>
    string? Disagreement { get; }
}
