namespace Zq.Combat;

/// <summary>A number that grows with a level.</summary>
public class SkillParameter
{
    public string Note = "备注";
    public float Value;

    /// <summary>Added for each level above 1.</summary>
    public float Grow;
}
