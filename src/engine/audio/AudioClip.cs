using NVorbis;

namespace Mantis.Engine;

/// <summary>An Ogg Vorbis sound. Nothing is decoded until it is heard.</summary>
public sealed class AudioClip
{
    /// <summary>Longer clips are decoded while they play; shorter ones once, and kept.</summary>
    const float StreamAfterSeconds = 2;
    const int BlockFrames = 1024;

    readonly byte[] mBytes;
    readonly Lazy<(int SampleRate, float Length)> mHeader;
    readonly Lazy<Vector2[]> mFrames;

    AudioClip(string name, byte[] bytes)
    {
        Name = name;
        mBytes = bytes;
        mHeader = new(ReadHeader);
        mFrames = new(() => [.. Decode()]);
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => mHeader.Value.Length;

    internal int SampleRate => mHeader.Value.SampleRate;

    /// <summary>The sound from its start, as (left, right) pairs.</summary>
    internal IEnumerable<Vector2> Frames => Length > StreamAfterSeconds ? Decode() : mFrames.Value;

    public static AudioClip Load(string file) =>
        new(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));

    VorbisReader Open() => new(new MemoryStream(mBytes), closeOnDispose: true);

    (int, float) ReadHeader()
    {
        using var reader = Open();
        return (reader.SampleRate, (float)reader.TotalTime.TotalSeconds);
    }

    IEnumerable<Vector2> Decode()
    {
        using var reader = Open();
        var channels = reader.Channels;
        var right = channels > 1 ? 1 : 0;
        var block = new float[BlockFrames * channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            for (var i = 0; i < count; i += channels)
                yield return new(block[i], block[i + right]);
        }
    }
}
