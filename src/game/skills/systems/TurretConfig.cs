namespace Mantis.Game;

/// <summary>A turret's settings; no skill has any yet.</summary>
public class TurretConfig;
