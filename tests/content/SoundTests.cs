/*
 * Holds the shipped sounds to common limits of loudness and peak, so that none stands out or
 * clips. Files whose names end in "Bgm" are music and must also loop cleanly; all others count as
 * effects and must fade out. Decibels and Peak do the measuring on decoded stereo frames.
 */
namespace Mantis.Tests;

/// <summary>Measures the shipped sounds as the game's own decoder delivers them.</summary>
public sealed class SoundTests
{
    const int TenthOfASecond = AudioMixer.SampleRate / 10;

    static readonly string sFolder = Repository.PathOf("assets/Sound");

    [Fact]
    public void EffectsAreEvenlyLoudAndEndQuietly()
    {
        var effects = Directory
            .GetFiles(sFolder)
            .Select(AudioClip.Load)
            .Where(clip => !clip.Name.EndsWith("Bgm"));

        Assert.All(
            effects,
            clip =>
            {
                Vector2[] frames = [.. clip.Frames];
                // The loudest tenth of a second counts, so a long quiet tail does not make an
                // effect seem too soft.
                Assert.InRange(frames.Chunk(TenthOfASecond).Max(Decibels), -21, -15);
                Assert.InRange(Peak(frames), 0, 0.95f);
                // The last 20 frames must be nearly silent, or the effect would end with a click.
                Assert.InRange(Peak(frames[^20..]), 0, 0.01f);
            }
        );
    }

    [Theory]
    [InlineData("MainBgm")]
    [InlineData("BattleBgm")]
    public void MusicLoopsWithoutAGapOrAClick(string name)
    {
        var clip = AudioClip.Load(Path.Combine(sFolder, name + ".ogg"));
        Vector2[] frames = [.. clip.Frames];

        Assert.InRange(clip.Length, 40, 300);
        Assert.Equal(clip.Length * AudioMixer.SampleRate, frames.Length, tolerance: 1);
        Assert.InRange(Decibels(frames), -21, -19);
        Assert.InRange(Peak(frames), 0, 0.95f);
        // Both ends must be audible, as silence at either would be heard as a gap in the loop.
        Assert.InRange(Decibels(frames[..TenthOfASecond]), -45, 0);
        Assert.InRange(Decibels(frames[^TenthOfASecond..]), -45, 0);
        // The last frame is followed by the first, so a large step between them would click.
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 0.03f);
    }

    /// <summary>
    /// The mean square of both channels on a logarithmic scale: a steady 0.1 in each gives 0.02 / 2
    /// = 0.01, or -20. Pure silence gives negative infinity, which fails every range here.
    /// </summary>
    static double Decibels(Vector2[] frames) =>
        10 * Math.Log10(frames.Average(frame => frame.LengthSquared() / 2));

    /// <summary>
    /// Takes the larger channel of each frame, since each channel clips by itself.
    /// </summary>
    static float Peak(Vector2[] frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
}
