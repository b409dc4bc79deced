namespace Mantis.Game;

/// <summary>The tutorial's part of the main scene, above everything else on it.</summary>
static class GuideLayout
{
    public static IEnumerable<IElement> Build() => [new MainGuideSteps()];
}
