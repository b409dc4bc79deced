namespace Mantis.Game;

/// <summary>The rule library: everything that is derived from the tables and the player's record.</summary>
public partial class GameFunction { }
