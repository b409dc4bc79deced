namespace Mantis.Game;

/// <summary>A part of a breeding dialog that has no behaviour of its own.</summary>
public sealed class BreedPartDialog : CustomBehaviour;
