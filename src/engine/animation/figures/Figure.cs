namespace Mantis.Engine;

/// <summary>A jointed creature, with its animator on the same node. It is posed only when it is drawn.</summary>
public sealed class Figure : Graphic
{
    readonly Attachment?[] mAttachments;
    readonly Matrix3x2 mToNode;
    (Clip? Clip, Action? Action) mCompletion;

    Figure(Rig rig, float scale)
    {
        Rig = rig;
        Animator = new(rig.Clips);
        Animator.Completed += Complete;
        mAttachments = [.. rig.Slots.Select(rig.Drawing.Cut)];
        mToNode = Matrix3x2.CreateTranslation(-rig.Origin) * Matrix3x2.CreateScale(scale);
    }

    public Rig Rig { get; }

    /// <summary>Has a clip for each motion of the rig, and no rules yet.</summary>
    public Animator Animator { get; }

    /// <summary>At scale 1 it is as large as a sprite of its drawing would be.</summary>
    public static Figure InWorld(Rig rig, float scale = 1) => new(rig, scale / Screen.PixelsPerUnit);

    /// <inheritdoc cref="InWorld"/>
    public static Figure OnCanvas(Rig rig, float scale = 1) => new(rig, scale);

    public string? GetAttachment(string slot) => mAttachments[Rig.IndexOf(slot)]?.Name;

    /// <summary>Shows "piece_drawing" in a slot, or nothing for null. An unknown one is logged and changes nothing.</summary>
    public void SetAttachment(string slot, string? name)
    {
        var attachment = name is null ? null : Rig.FindAttachment(name);
        if (name is null || attachment is not null)
            mAttachments[Rig.IndexOf(slot)] = attachment;
        else
            EngineLog.Error($"No attachment {name}");
    }

    /// <summary>Fills each slot with its own piece of another drawing.</summary>
    public void Dress(IEnumerable<string> slots, string drawing)
    {
        foreach (var slot in slots)
            SetAttachment(slot, $"{slot}_{drawing}");
    }

    /// <summary>Starts a clip. <paramref name="completed"/> runs once at its end, unless another clip is played first.</summary>
    public void Play(string clip, Action? completed = null)
    {
        Animator.Play(clip);
        mCompletion = (Animator.Current, completed);
    }

    /// <summary>Around every piece that it wears, unposed.</summary>
    public override Rect? Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var attachment in mAttachments)
            {
                if (attachment?.Sprite?.Rect.Transformed(mToNode) is not { } piece)
                    continue;
                bounds = bounds?.Union(piece) ?? piece;
            }
            return bounds;
        }
    }

    /// <summary>
    /// Where the piece in a slot is drawn at this moment of its motions, or unposed, in the node's space; null while
    /// the slot is empty.
    /// </summary>
    public Rect? PieceBounds(string slot, bool posed = true)
    {
        var index = Rig.IndexOf(slot);
        if (mAttachments[index]?.Sprite is not { } sprite)
            return null;
        if (!posed)
            return sprite.Rect.Transformed(mToNode);
        Span<Matrix3x2> placements = stackalloc Matrix3x2[mAttachments.Length];
        Rig.Pose(Animator, mToNode, placements);
        return sprite.Rect.Transformed(placements[index]);
    }

    protected override void OnAttach() => Node.Attach(Animator);

    protected internal override void Draw(Painter painter)
    {
        Span<Matrix3x2> placements = stackalloc Matrix3x2[mAttachments.Length];
        var expression = Rig.Pose(Animator, mToNode, placements);
        for (var slot = 0; slot < mAttachments.Length; slot++)
        {
            if (mAttachments[slot] is not { Sprite: { } sprite, Expressions: var expressions })
                continue;
            painter.Draw(sprite, placements[slot]);
            if (expression is not null && expressions.GetValueOrDefault(expression) is { } overlay)
                painter.Draw(overlay, placements[slot]);
        }
    }

    void Complete(Clip clip)
    {
        if (!ReferenceEquals(clip, mCompletion.Clip))
            return;
        var action = mCompletion.Action;
        mCompletion = default;
        action?.Invoke();
    }
}
