namespace Mantis.Game;

/// <summary>One step of the tutorial, as a screen offers it.</summary>
public sealed class GuideItem;
