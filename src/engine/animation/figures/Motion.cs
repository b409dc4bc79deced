namespace Mantis.Engine;

/// <summary>The ways in which a motion moves a bone.</summary>
enum Channel
{
    Turn,
    MoveX,
    MoveY,
    ScaleX,
    ScaleY,
}

/// <summary>One clip of a rig: curves that move bones away from where they were drawn. Curves on one bone add up.</summary>
public sealed class Motion(string name, float duration, bool loops = false)
{
    public Clip Clip { get; } = new(name, duration, loops);

    internal List<(string Bone, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(string Name, float From, float Until)> Expressions { get; } = [];

    /// <summary>A loop of several motions, one after another.</summary>
    public static Motion Chain(string name, params Motion[] parts)
    {
        var chain = new Motion(name, parts.Sum(part => part.Clip.Duration), loops: true);
        var elapsed = 0f;
        foreach (var part in parts)
        {
            var start = elapsed / chain.Clip.Duration;
            var end = (elapsed += part.Clip.Duration) / chain.Clip.Duration;
            foreach (var (bone, channel, curve) in part.Tracks)
                chain.Add(
                    bone,
                    channel,
                    new(at => at >= start && at < end ? curve.At((at - start) / (end - start)) : 0)
                );
            foreach (var (expression, from, until) in part.Expressions)
                chain.Show(expression, float.Lerp(start, end, from), float.Lerp(start, end, until));
        }
        return chain;
    }

    /// <summary>In degrees, counter-clockwise about the joint.</summary>
    public Motion Turn(string bone, Curve degrees) => Add(bone, Channel.Turn, degrees);

    /// <summary>In pixels of the drawing.</summary>
    public Motion MoveX(string bone, Curve rightwards) => Add(bone, Channel.MoveX, rightwards);

    /// <inheritdoc cref="MoveX"/>
    public Motion MoveY(string bone, Curve upwards) => Add(bone, Channel.MoveY, upwards);

    /// <summary>0.1 is a tenth larger, and -1 is gone.</summary>
    public Motion Grow(string bone, Curve amount) =>
        Add(bone, Channel.ScaleX, amount).Add(bone, Channel.ScaleY, amount);

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public Motion Stretch(string bone, Curve amount) =>
        Add(bone, Channel.ScaleX, amount * -0.6f).Add(bone, Channel.ScaleY, amount);

    /// <summary>Shows an expression on every attachment that has it.</summary>
    public Motion Show(string expression, float from = 0, float until = 1)
    {
        Expressions.Add((expression, from, until));
        return this;
    }

    internal string? ExpressionAt(float progress)
    {
        foreach (var (expression, from, until) in Expressions)
        {
            if (progress >= from && progress <= until)
                return expression;
        }
        return null;
    }

    Motion Add(string bone, Channel channel, Curve curve)
    {
        Tracks.Add((bone, channel, curve));
        return this;
    }
}
