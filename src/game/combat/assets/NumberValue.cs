namespace Zq.Combat;

public enum NumberValueType
{
    ConstantNumber,
    BuiltInFormula,
}

/// <summary>S1 is a skill's first parameter and B1 a buff's; X multiplies.</summary>
public enum BuiltInFormulaType
{
    S1,
    S1XAttack,
    B1XAttack,
    S1XMaxHp,
    B1XMaxHp,
}

/// <summary>A constant or a formula, which <see cref="ExecData.GetNumber"/> evaluates.</summary>
public class NumberValue
{
    public NumberValueType NumberValueType;
    public float ConstantNumber;
    public BuiltInFormulaType BuiltInFormulaType;
    public List<float> FormulaParameterList = [];
}
