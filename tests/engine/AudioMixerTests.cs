/*
 * Checks the sound that the mixer writes into a buffer for the voices played on it. Each test
 * starts voices and draws frames through Pull, where every pull goes on from where the last one
 * ended. The decoded frames of one click, shared by the tests, are the sound to expect, while
 * xUnit gives each test a mixer of its own.
 */
namespace Mantis.Tests;

public sealed class AudioMixerTests
{
    static readonly AudioClip sClick = AudioClip.Load(Repository.PathOf("assets/Sound/defaultButton.ogg"));
    static readonly Vector2[] sClickFrames = [.. sClick.Frames];

    readonly AudioMixer mMixer = new();

    [Fact]
    public void VoicesAddUpByTheirVolumesAndEndWithTheirClips()
    {
        mMixer.Play(sClick, volume: 0.25f);
        mMixer.Play(sClick, volume: 0.5f);

        var heard = Pull(sClickFrames.Length + 100);

        AssertSameSound(sClickFrames.Select(frame => frame * 0.75f), heard);
        Assert.All(heard[^100..], frame => Assert.Equal(Vector2.Zero, frame));
        Assert.Empty(mMixer.Voices);
    }

    [Fact]
    public void ALoopHasNoGapAndKeepsItsPlaceWhileHeld()
    {
        var voice = mMixer.Play(sClick, loop: true);
        var before = Pull(1000);
        voice.IsPaused = true;
        var paused = Pull(500);
        (voice.IsPaused, voice.Pitch) = (false, 0);
        var frozen = Pull(500);
        voice.Pitch = 1;
        var after = Pull(sClickFrames.Length * 2);
        voice.Stop();

        // The paused and frozen frames are left out, so the 1000 frames before them must join
        // those after without a gap, across the loop's seam too.
        AssertSameSound([.. sClickFrames, .. sClickFrames], [.. before, .. after]);
        Assert.All([.. paused, .. frozen, .. Pull(500)], frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void ManyLoudVoicesStayWithinFullScale()
    {
        for (var i = 0; i < 20; i++)
            mMixer.Play(sClick);

        // Twenty equal voices could add up to twenty times the clip: the peak must be held to 1,
        // yet not pushed below 0.9.
        Assert.InRange(Pull(2000).Max(frame => MathF.Abs(frame.X)), 0.9f, 1);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void FrameTimeEndsVoicesOnlyWithoutADevice(bool hasDevice, bool ends)
    {
        mMixer.HasDevice = hasDevice;
        var once = mMixer.Play(sClick);
        var looping = mMixer.Play(sClick, loop: true);

        // Two steps of 0.6 make 1.2 clip lengths, so the end falls within the second.
        mMixer.Advance(sClick.Length * 0.6f);
        Assert.False(once.IsFinished);
        mMixer.Advance(sClick.Length * 0.6f);

        Assert.Equal(ends, once.IsFinished);
        Assert.False(looping.IsFinished);
    }

    [Fact]
    public void AnUndecodableClipIsLoggedOnceAndSilencesNoOther()
    {
        Globals.Reset();
        using var log = new LogRecorder();
        mMixer.Play(AudioClip.Load(Repository.PathOf("Mantis.slnx")));
        mMixer.Play(sClick);

        // The second pull gives the broken clip another chance to log.
        AssertSameSound(sClickFrames, [.. Pull(100), .. Pull(100)]);
        Assert.StartsWith("Cannot play Mantis", Assert.Single(log.Errors));
    }

    Vector2[] Pull(int frames)
    {
        var output = new Vector2[frames];
        mMixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Zip stops at the shorter side, so surplus frames go uncompared.
    /// </summary>
    static void AssertSameSound(IEnumerable<Vector2> expected, Vector2[] heard) =>
        Assert.InRange(expected.Zip(heard, Vector2.Distance).Max(), 0, 0.001f);
}
