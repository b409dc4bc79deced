namespace Mantis.Game;

/// <summary>What the still and the moving portrait share: the parts of a type, and where a drawing stands in its square.</summary>
public static class MantisPortrait
{
    /// <summary>The side of a mantis's drawing, in pixels.</summary>
    public const float DrawingSide = 480;

    /// <summary>How far the feet stand below the portrait's centre, as a fraction of its side.</summary>
    public const float FeetDepth = 0.4f;

    /// <summary>No mantis owns a portrait, so this uid stands in when a rule asks for one.</summary>
    const long NoUid = -1;

    internal static bool ShowsWings => GameFunction.GetMantisIsShowWing(NoUid);

    /// <summary>The rows of the head, the body and the claw, as far as the type and they exist.</summary>
    internal static IEnumerable<Static_MantisBodyParts_t> PartsOf(Static_MantisType_t type) =>
        new[] { type.AccessoryHead, type.AccessoryBody, type.AccessoryClaw }
            .Select(StaticDataInterface.MantisBodyParts.GetMantisPart)
            .OfType<Static_MantisBodyParts_t>();
}
