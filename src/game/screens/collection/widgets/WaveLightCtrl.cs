namespace Mantis.Game;

/// <summary>Sweeps a shine across the image on its node, then rests a while before the next sweep.</summary>
public sealed class WaveLightCtrl : Behaviour
{
    /// <summary>A sweep from 0 to 1 takes 1.25 s.</summary>
    const float SweepRate = 0.8f;

    public float mDelayTime = 1;
    public Image? mImage;
    public float mValue;
    public bool mIsDelay;
    public float mCurDelayTime;

    protected override void Start()
    {
        mImage = Node.Get<Image>();
        mImage?.Material.SetFloat(Material.ShineLocationName, mValue);
    }

    protected override void Update()
    {
        mValue += Time.Delta * SweepRate;
        mImage?.Material.SetFloat(Material.ShineLocationName, mValue);
        if (mValue < 1)
            return;
        mCurDelayTime += Time.Delta;
        if (mCurDelayTime >= mDelayTime)
            (mValue, mCurDelayTime) = (0, 0);
    }
}
