namespace Mantis.Game;

/// <summary>Bobs its node up and down by a step of phase each frame, so its period is counted in frames.</summary>
public sealed class FlutterCtrl : Behaviour
{
    const float Swing = 0.8f;

    public float radian = 0.05f;
    public float mRadian;

    protected override void Update()
    {
        mRadian += radian;
        Node.LocalPosition += new Vector3(0, MathF.Cos(mRadian) * Swing, 0);
    }
}
