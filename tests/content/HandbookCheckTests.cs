/*
 * Gives a mantis type a third bonus and expects the content check to report more than the header
 * shows.
 */
namespace Mantis.Tests;

public sealed class HandbookCheckTests
{
    [Fact]
    public void AHeaderTypeWithMoreBonusesThanTheHeaderShowsIsNamed()
    {
        // The value list grows along with the type list, so their lengths still agree.
        var types = Content
            .ReadShipped("MantisType")
            .Replace(",101;201,0.01;0.01,", ",101;201;203,0.01;0.01;0.01,");
        var faults = Content.Check(name => name == "MantisType" ? types : Content.ReadShipped(name));
        Assert.Contains(
            faults,
            fault => fault.Contains("SampleAddAttributyeType") && fault.Contains("header shows")
        );
    }
}
