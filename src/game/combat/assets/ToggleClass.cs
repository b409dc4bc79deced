namespace Zq.Combat;

/// <summary>A config that can be switched off.</summary>
public class ToggleClass
{
    public bool Enable;
}
