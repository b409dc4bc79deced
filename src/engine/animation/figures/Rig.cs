namespace Mantis.Engine;

/// <summary>
/// The bones and motions that figures of one kind share. Every piece of the drawing is a bone, and a slot of the
/// same name that can show that piece from any drawing in the same folder.
/// </summary>
public sealed class Rig
{
    const int ChannelCount = (int)Channel.ScaleY + 1;
    const int NoBone = -1;

    readonly string mFolder;
    readonly Piece[] mBones;
    readonly int[] mParents;
    readonly int[] mParentsFirst;
    readonly Dictionary<string, int> mIndices;
    readonly Dictionary<Clip, (Motion Motion, (int Index, Curve Curve)[] Tracks)> mMotions = new(
        ReferenceEqualityComparer.Instance
    );

    /// <param name="path">The catalog path of the drawing.</param>
    /// <param name="origin">The point of the SVG, y down, that lies on a figure's node.</param>
    public Rig(string path, Vector2 origin, params IEnumerable<Motion> motions)
    {
        Drawing = Drawing.At(path) ?? throw new FileNotFoundException($"No drawing at {path}");
        Origin = origin with { Y = -origin.Y };
        mFolder = path[..(path.LastIndexOf('/') + 1)];
        mBones = [.. Drawing.Pieces];
        mIndices = mBones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        mParents = [.. mBones.Select(bone => bone.Parent is { } parent ? IndexOf(parent) : NoBone)];
        mParentsFirst = [.. Enumerable.Range(0, mBones.Length).OrderBy(DepthOf)];
        foreach (var motion in motions)
        {
            var tracks = motion.Tracks.Select(track =>
                (IndexOf(track.Bone) * ChannelCount + (int)track.Channel, track.Curve)
            );
            mMotions.Add(motion.Clip, (motion, [.. tracks]));
        }
    }

    /// <summary>What a new figure wears.</summary>
    public Drawing Drawing { get; }

    /// <summary>From back to front.</summary>
    public IEnumerable<string> Slots => mBones.Select(bone => bone.Name);

    internal Vector2 Origin { get; }
    internal IEnumerable<Clip> Clips => mMotions.Keys;

    /// <summary>The attachment "piece_drawing", or null when the drawing or its piece is missing.</summary>
    public Attachment? FindAttachment(string name) =>
        name.Split('_', 2) is [var piece, var drawing] ? Drawing.At(mFolder + drawing)?.Cut(piece) : null;

    internal int IndexOf(string bone) =>
        mIndices.TryGetValue(bone, out var index)
            ? index
            : throw new ArgumentException($"The drawing {Drawing.Name} has no piece {bone}.");

    /// <summary>Writes where the animator's present moment takes each bone, and answers the expression.</summary>
    internal string? Pose(Animator animator, in Matrix3x2 root, Span<Matrix3x2> placements)
    {
        Span<float> values = stackalloc float[mBones.Length * ChannelCount];
        Mix(animator.Previous, animator.PreviousProgress, 1 - animator.Blend, values);
        var motion = Mix(animator.Current, animator.Progress, animator.Blend, values);
        foreach (var bone in mParentsFirst)
        {
            var parent = mParents[bone] == NoBone ? root : placements[mParents[bone]];
            placements[bone] =
                Local(values.Slice(bone * ChannelCount, ChannelCount), mBones[bone].Joint) * parent;
        }
        return motion?.ExpressionAt(animator.Progress);
    }

    static Matrix3x2 Local(ReadOnlySpan<float> values, Vector2 joint) =>
        Matrix3x2.CreateScale(1 + values[(int)Channel.ScaleX], 1 + values[(int)Channel.ScaleY], joint)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(values[(int)Channel.Turn]), joint)
        * Matrix3x2.CreateTranslation(values[(int)Channel.MoveX], values[(int)Channel.MoveY]);

    Motion? Mix(Clip? clip, float progress, float weight, Span<float> values)
    {
        if (clip is null || weight <= 0)
            return null;
        var (motion, tracks) = mMotions[clip];
        foreach (var (index, curve) in tracks)
            values[index] += weight * curve.At(progress);
        return motion;
    }

    int DepthOf(int bone) => bone == NoBone ? 0 : 1 + DepthOf(mParents[bone]);
}
