namespace Mantis.Game;

/// <summary>Makes the figures of mantises and bosses. They face left, with the origin in mid-body.</summary>
public static class MantisFigure
{
    /// <summary>Holds one drawing for each Mod.</summary>
    public const string Folder = "Figures/Mantis/";

    /// <summary>World units from the origin down to the feet and up to the tallest crest. A boss has them times <see cref="BossScale"/>.</summary>
    public const float FeetDepth = 120 * WorldScale / Screen.PixelsPerUnit,
        CrestHeight = 290 * WorldScale / Screen.PixelsPerUnit;

    public const float BossScale = 2.1f;

    const float WorldScale = 0.38f;
    const string PlainMod = "11";
    const string PlainShadow = "yingzi_1";
    const string EnemyShadow = "yingzi_3";

    /// <summary>Steps of this fraction of a loop never repeat, so that a crowd does not breathe in time.</summary>
    const float GoldenStep = 0.618034f;

    /// <summary>The point of a drawing, y down, that lies on the node.</summary>
    public static readonly Vector2 Origin = new(240, 320);

    static readonly Global<Rig> sRig = new(() => new(Folder + PlainMod, Origin, MantisMotions.All()));
    static readonly Global<float> sLastPhase = new(() => 0);

    public static Rig Rig => sRig.Value;

    /// <summary>A plain mantis for the world, to be dressed in its own parts.</summary>
    public static Figure Create() => Animated(Figure.InWorld(Rig, WorldScale), PlainShadow);

    /// <summary>The boss of that Enemy Mod, for the world.</summary>
    public static Figure CreateBoss(string mod)
    {
        var figure = Animated(Figure.InWorld(Rig, WorldScale * BossScale), EnemyShadow);
        figure.Dress(MantisSlots.Parts, mod);
        return figure;
    }

    /// <summary>A mantis all of one Mod, to enliven a screen. At scale 1 it is some 400 pixels long.</summary>
    public static Figure CreateOnCanvas(string mod, float scale)
    {
        var figure = Animated(Figure.OnCanvas(Rig, scale), PlainShadow);
        figure.Dress(MantisSlots.Parts, mod);
        return figure;
    }

    static Figure Animated(Figure figure, string shadow)
    {
        figure.SetAttachment(MantisSlots.Shadow, shadow);
        var animator = figure
            .Animator.Rest(MantisMotions.Rest)
            .While("Controlled", MantisMotions.Held)
            .While("Moving", MantisMotions.Walk)
            .While("Hunger", MantisMotions.Hunger)
            .On(MantisMotions.Dead, MantisMotions.Dead, holds: true);
        foreach (var action in MantisMotions.Actions)
            animator.On(action, action);
        animator.Play(MantisMotions.Rest, sLastPhase.Value = (sLastPhase.Value + GoldenStep) % 1);
        return figure;
    }
}
