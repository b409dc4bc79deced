namespace Mantis.Game;

/// <summary>The whole numbers a setting may hold, both ends included; a settings file outside them is refused.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class SettingRangeAttribute(int minimum, int maximum) : Attribute
{
    public int Minimum => minimum;
    public int Maximum => maximum;

    public bool Holds(int value) => value >= minimum && value <= maximum;
}
