/*
 * Puts sprites on an image through ViewHelper.UpdateSprite and checks the outcome both in the
 * image's properties and in the colour drawn at its centre.
 */
using Mantis.Game;
using SkiaSharp;

namespace Mantis.Tests;

public sealed class SpriteLoadingTests : IDisposable
{
    const string Missing = "Common/ImageRes/Ui/ui_nothing_here.png";

    readonly GameDriver mGame = GameDriver.AtTitle();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ALoadedSpriteIsDrawnOverTheImagesOwnAndAMissingOneLeavesItsOwnShowing()
    {
        var own = Sprite.At(UiArt.RoundBlue)!;
        var image = new Image(own).Sized(120);
        // On white, so that an image that draws nothing is told apart.
        mGame.Show(Image.Solid(Color.White).Sized(300).With(image));
        List<Sprite?> heard = [];

        ViewHelper.UpdateSprite(UiArt.RoundRed, image, callback: heard.Add);
        mGame.Step();
        Assert.True(IsRed(Centre(image)), $"{Centre(image)}");
        // The loaded sprite becomes the active one while Sprite keeps the image's own, which is
        // what shows again below.
        Assert.Equal((own, "ui_round_red"), (image.Sprite, image.ActiveSprite?.Name));

        mGame.ExpectError("图集中未加载到图片：" + Missing);
        // The callback still comes, with null, and the request for the native size must leave the
        // 120 alone.
        ViewHelper.UpdateSprite(Missing, image, isSetNativeSize: true, callback: heard.Add);
        mGame.Step();
        Assert.True(IsBlue(Centre(image)), $"{Centre(image)}");
        Assert.Equal(["ui_round_red", null], heard.Select(sprite => sprite?.Name));
        Assert.Equal(new Vector2(120), image.Node.Size);
        Assert.Same(own, image.ActiveSprite);
    }

    /// <summary>
    /// The margin of 80 keeps white, with red and blue both 255, from passing as either colour.
    /// </summary>
    static bool IsRed(SKColor colour) => colour.Red > colour.Blue + 80;

    static bool IsBlue(SKColor colour) => colour.Blue > colour.Red + 80;

    /// <summary>
    /// Maps the node's centre to window pixels, so the capture size has to match the window that
    /// Screen.ToWindow maps to.
    /// </summary>
    SKColor Centre(Image image)
    {
        using var picture = mGame.Stage.Renderer.Capture(540, 960);
        var pixel = Vector2.Transform(image.Node.WorldRect.Center, Screen.ToWindow);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
