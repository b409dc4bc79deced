namespace Mantis.Game;

public enum FormulaType
{
    None = 0,
    Addition = 1,
    Multiplication = 2,
}

/// <summary>How a configured value grows with the level of its skill.</summary>
public static class LevelFormula
{
    /// <summary>The value with the step applied once for each level above the first.</summary>
    public static T Grow<T>(this FormulaType formula, T value, T step, int level)
        where T : INumber<T>
    {
        for (var i = 1; i < level; i++)
            value = formula switch
            {
                FormulaType.Addition => value + step,
                FormulaType.Multiplication => value * step,
                _ => value,
            };
        return value;
    }
}
