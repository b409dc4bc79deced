/*
 * Computes a number from a formula through a replaceable parser, and turns every exception on the
 * way into a logged null.
 */
using System.Globalization;
using NCalc;

namespace Mantis.Game;

/// <summary>Evaluates arithmetic written as text.</summary>
public static class ExpressionHelper
{
    /// <summary>
    /// The invariant culture keeps 1.5 one and a half whatever the device's language.
    /// </summary>
    static readonly Global<Func<string, Expression>> sParser = new(() =>
        text => new Expression(text, CultureInfo.InvariantCulture)
    );

    public static Func<string, Expression> ExpressionParser
    {
        get => sParser.Value;
        set => sParser.Value = value;
    }

    /// <summary>The value, or null for a text that has none.</summary>
    public static double? TryEvaluate(string expressionStr)
    {
        try
        {
            // Parsing, evaluating and converting all sit inside the try, so a result that is not a
            // number also gives null.
            return Convert.ToDouble(ExpressionParser(expressionStr).Evaluate(), CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            Log.Error(expressionStr);
            Log.Error(exception);
            return null;
        }
    }
}
