/*
 * Checks that a node fitted to the safe area pulls in its edges while the canvas scaler's
 * reference area changes to match, once for a full screen and once for a notched one.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SafeAreaFitterTests : ServiceTest
{
    [Theory]
    [InlineData(1920, 0, 0, 1080, 1920)]
    [InlineData(1800, 20, -100, 960, 2020)]
    public void OnANotchedScreenItDrawsItsEdgesInAndGivesItsCanvasATallerArea(
        float safeHeight,
        float bottom,
        float top,
        float width,
        float height
    )
    {
        // The area starts at the screen's origin, so what is missing lies at the top; the notched
        // case still expects 20 drawn in at the bottom besides 100 at the top.
        Screen.SafeArea = new(default, new(Screen.Width, safeHeight));
        var scaler = new CanvasScaler();
        var fitted = new Node().Stretched().Having(new SafeAreaFitter());
        var canvas = Canvas.OnScreen(0, new Node().Stretched().With(fitted)).Having(scaler);
        Stage.Scene.Root.Add(canvas);
        Stage.Step(0);

        Assert.Equal((new Vector2(0, bottom), new Vector2(0, top)), (fitted.OffsetMin, fitted.OffsetMax));
        Assert.Equal(new Vector2(width, height), scaler.ReferenceResolution);
        // The whole of the canvas's area stays on the screen, centred.
        var fit = MathF.Min(Screen.Width / width, Screen.Height / height);
        // The smaller ratio decides the scale, so neither side of the area overflows the screen.
        var area = canvas.Node.WorldRect;
        Assert.Equal(Screen.Center, area.Center);
        Assert.Equal(new Vector2(width, height) * fit, area.Size);
    }
}
