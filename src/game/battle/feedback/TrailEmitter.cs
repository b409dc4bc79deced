/*
 * Spaces motes by distance travelled rather than by frame: each Update adds the path since
 * mLastPos to mMotesDue, drops the whole motes and carries the fraction over.
 */
namespace Mantis.Game;

/// <summary>Drops fading motes in the world as its node moves.</summary>
public sealed class TrailEmitter(Sprite mote) : Behaviour
{
    const float MoteLifetime = 0.4f;

    Vector3 mLastPos;
    float mMotesDue;

    /// <summary>Motes per world unit.</summary>
    public float RateOverDistance { get; set; }

    protected override void Start() => mLastPos = Node.Position;

    protected override void Update()
    {
        var position = Node.Position;
        mMotesDue += Vector3.Distance(mLastPos, position) * RateOverDistance;
        // With 2.5 due, count is 2 and the motes fall 0.75 and 0.25 of the way back to mLastPos,
        // leaving 0.5.
        for (var count = (int)mMotesDue; mMotesDue >= 1; mMotesDue--)
            Drop(Vector3.Lerp(position, mLastPos, (mMotesDue - 1) / count));
        mLastPos = position;
    }

    void Drop(Vector3 position)
    {
        var node = new SpriteRenderer(mote).Node;
        node.SetParent(null);
        node.Position = position;
        node.TweenOpacity(0, MoteLifetime).OnComplete(node.Destroy);
    }
}
