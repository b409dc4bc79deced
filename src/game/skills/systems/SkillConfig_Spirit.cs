using Zq.Combat;

namespace Mantis.Game;

/// <summary>The base of spirit skills, which have no parameters.</summary>
public class SkillConfig_Spirit : SkillConfigBase;
