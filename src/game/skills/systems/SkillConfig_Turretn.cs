using Zq.Combat;

namespace Mantis.Game;

/// <summary>The base of turret skills, which have no parameters.</summary>
public class SkillConfig_Turretn : SkillConfigBase;
