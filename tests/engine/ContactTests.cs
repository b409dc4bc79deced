/*
 * Checks when two bodies begin and cease to touch, by moving one from just within reach to just
 * beyond it and counting the entries of one and the exits of the other.
 */
namespace Mantis.Tests;

public sealed class ContactTests
{
    [Theory]
    [InlineData(false, false, 0, "", 1)]
    [InlineData(false, false, 5, "", 0)]
    [InlineData(true, true, 5, "", 1)]
    [InlineData(true, false, 0, "", 0)]
    [InlineData(false, false, 0, "Ghost", 0)]
    public void BodiesMeetOnceInTheirOwnSpaceUnlessALayerIsIgnored(
        bool isFlat,
        bool otherIsFlat,
        float depth,
        string layer,
        int expected
    )
    {
        using var stage = new TestStage();
        var body = stage.Add(new Body { IsFlat = isFlat, IgnoredLayers = { "Ghost" } }.Scaled(4));
        var other = stage.Add(new Body { IsFlat = otherIsFlat, Layer = layer });
        var (entries, exits) = (0, 0);
        other.Entered += _ => entries++;
        body.Exited += _ => exits++;

        // Half-widths of 4 * 0.5 and 0.5 would part at 2.5, between the two positions tried. A
        // depth of 5 is ignored only where both are flat.
        other.Node.Position = new(2.4f, 0, depth);
        stage.Run(0.1f);
        Assert.Equal((expected, 0), (entries, exits));

        other.Node.Position = new(2.6f, 0, depth);
        stage.Run(0.1f);
        Assert.Equal((expected, expected), (entries, exits));
    }
}
