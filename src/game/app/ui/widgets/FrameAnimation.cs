/*
 * Play picks a run by name and rewinds it, Update turns elapsed time into steps, and PlayFrame
 * hands each sprite to the subclass's Show. The chosen run is kept in curSprites, which Stop sets
 * to null, and then neither Update nor PlayFrame does anything. Awake starts defaultName when one
 * is set.
 */
namespace Mantis.Game;

/// <summary>A named run of frames.</summary>
public sealed record AnimationInfo(string name, Sprite[] sprites);

/// <summary>Steps through the frames of one of its animations; a subclass says where they are shown.</summary>
public abstract class FrameAnimation : Behaviour
{
    public float timeSclae = 1;
    public AnimationInfo[] animations = [];
    public bool autoPlay = true;
    public bool loop = true;

    /// <summary>Stopping destroys the node.</summary>
    public bool autoDestroy;
    public string defaultName = "";
    public float intervalTime = 0.1f;

    float curTime;
    bool isPlaying;
    int curIndex;
    Sprite[]? curSprites;

    public bool IsPlaying() => isPlaying;

    public AnimationInfo? GetAnimation(string name) =>
        Array.Find(animations, animation => animation.name == name);

    /// <summary>Shows no frame itself: the first step shows the second one.</summary>
    public virtual void Play(string animationName, bool loop)
    {
        curIndex = 0;
        if (GetAnimation(animationName) is { } animation)
            (curSprites, this.loop, isPlaying) = (animation.sprites, loop, true);
        else
            Log.Error("animation not find");
    }

    public void PlayFrame(int index)
    {
        if (curSprites is null || index < 0)
            return;
        if (index < curSprites.Length)
            Show(curSprites[index]);
        else
            Log.Warning("帧数超过最大帧数");
    }

    public virtual void Stop()
    {
        (curSprites, isPlaying) = (null, false);
        if (autoDestroy)
            Node.Destroy();
    }

    public void StopAndSetFrame(int index)
    {
        // The frame must come first, since Stop drops the sprites that PlayFrame reads.
        PlayFrame(index);
        Stop();
    }

    protected abstract void Show(Sprite sprite);

    protected override void Awake()
    {
        if (defaultName.Length == 0)
            return;
        if (GetAnimation(defaultName) is null)
        {
            Log.Warning("FrameAnimationComponent dault animtion not find");
            return;
        }
        Play(defaultName, loop);
        PlayFrame(0);
    }

    protected override void Update()
    {
        if (curSprites is not { Length: > 1 and var count })
            return;
        var step = intervalTime / timeSclae;
        // One long update may take several steps: at interval 0.1 and scale 2 a step is 0.05, so
        // 0.12 of gathered time advances two frames and carries 0.02 over. Stop may run inside the
        // loop, hence the test of isPlaying, and a step of zero would never end it.
        for (curTime += Time.Delta; isPlaying && step > 0 && curTime >= step; curTime -= step)
        {
            PlayFrame(curIndex = (curIndex + 1) % count);
            // Without loop, the run ends on the wrap, with its first frame on show.
            if (curIndex == 0 && !loop)
                Stop();
        }
    }
}
