namespace Mantis.Game;

/// <summary>The folder of the templates of world objects: units, bullets and effects.</summary>
public static class WorldTemplates
{
    public const string Mantis = "Mantis";
    public const string FightStart = "FightStart";

    /// <summary>Where the sprites of bullets, effects and bubbles lie.</summary>
    public const string ArtFolder = "Common/ImageRes/World/";

    /// <summary>The path that skill assets name a template by.</summary>
    public static string PathOf(string name) => $"Common/Template/{name}";

    /// <summary>Start-up loads it, so that a spawn never has to wait.</summary>
    public static void RegisterWorldObject(this AssetCatalog catalog, string name, Func<IElement> build) =>
        catalog.RegisterTemplate(PathOf(name), () => build().Named(name), AssetCatalogHelper.PreloadLabel);

    /// <summary>A world object that plays one clip, whose pose is given the progress from 0 to 1.</summary>
    public static Node Animated<T>(T look, float seconds, Action<T, float> pose, bool loops = false)
        where T : IElement
    {
        var animator = new Animator(new Clip("play", seconds, loops, progress => pose(look, progress)));
        animator.Play("play");
        return new Node().With(look).Having(animator);
    }

    /// <summary>A sprite of <see cref="ArtFolder"/> that swells and fades.</summary>
    public static Node Burst(string sprite, float seconds = 0.3f) =>
        Animated(new SpriteRenderer(ArtFolder + sprite).Node, seconds, Swell);

    /// <summary>The pose of a <see cref="Burst"/>.</summary>
    public static void Swell(Node node, float progress) =>
        node.Scaled(0.4f + 0.7f * Ease.OutCubic.At(progress)).Faded(Maths.Clamp01(2 - 2 * progress));
}
