/*
 * Checks the pure parsing, time and reflection helpers of Utils, which need no services and
 * therefore no ServiceTest base. Each test passes fixed input and compares the result directly.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class UtilsTests
{
    /// <summary>
    /// Text that is not a plain number gives 0, not its leading digits. Fractions are cut towards
    /// zero. The int result carries float rounding, so 123456789 becomes 123456792, while the long
    /// stays exact.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 0)]
    [InlineData("-", 0, 0, 0)]
    [InlineData("+", 0, 0, 0)]
    [InlineData(".", 0, 0, 0)]
    [InlineData("1e3", 0, 0, 0)]
    [InlineData("1,000", 0, 0, 0)]
    [InlineData("+7", 7, 7, 7)]
    [InlineData(".5", 0, 0.5f, 0)]
    [InlineData("-12.7", -12, -12.7f, -12)]
    [InlineData("123456789", 123456792, 123456792f, 123456789)]
    public void NumbersAreReadLeniently(string? text, int asInt, float asFloat, long asLong) =>
        Assert.Equal(
            (asInt, asFloat, asLong),
            (Utils.IntParseByString(text), Utils.FloatParseByString(text), Utils.LongParseByString(text))
        );

    [Fact]
    public void ListsKeepEmptyPartsButAnEmptyTextHasNone()
    {
        Assert.Equal([1, 0, 3], Utils.ParseIntStrings("1;;3", ';'));
        Assert.Equal(["a", ""], Utils.ParseStrings("a;", ';'));
        // A plain Split would return one empty part here.
        Assert.Empty(Utils.ParseStrings("", ';'));
    }

    [Theory]
    [InlineData(3725, "01:02:05", "02:05")]
    [InlineData(360000, "100:00:00", "00:00")]
    public void SecondsBecomeClockTexts(long seconds, string withHours, string without) =>
        Assert.Equal((withHours, without), (Utils.GetTimeHMS(seconds), Utils.GetTimeMS(seconds)));

    [Fact]
    public void DaysChangeAtMidnightOfTheGivenZone()
    {
        var midnight = Utils.DateTimeToTimestamp(new DateTime(1970, 1, 2), 8);
        // Midnight at UTC+8 is 16:00 UTC of the day before, so one millisecond crosses a day there
        // but not in UTC.
        Assert.Equal(16 * 3_600_000, midnight);
        Assert.Equal(1, Utils.GetDaysInterval(midnight, midnight - 1, 8));
        Assert.Equal(-1, Utils.GetDaysInterval(midnight - 1, midnight, 8));
        Assert.Equal(0, Utils.GetUtcDaysInterval(midnight, midnight - 1));
    }

    [Fact]
    public void MembersAreReachedByNameOnlyWithTheirExactType()
    {
        var settings = new GameSettings();
        Assert.True(Utils.SetProperty(settings, "GAME_FRAME", 5));
        // A long is refused for an int member, which keeps its 5.
        Assert.False(Utils.SetProperty(settings, "GAME_FRAME", 6L));
        Assert.Equal(5, Utils.GetProperty(settings, "GAME_FRAME", -1));
        Assert.Equal(-1L, Utils.GetProperty(settings, "GAME_FRAME", -1L));
        Assert.Equal(3, Utils.GetProperty("abc", "Length", -1));
    }
}
