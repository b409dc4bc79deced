namespace Mantis.Game;

/// <summary>A camera's window on a map, and how near its edge the view begins to follow.</summary>
public sealed class CameraData
{
    public float mPosX;
    public float mPosY;
    public float mWidth = 750;
    public float mHeight = 550;
    public float mChangeWidth = 375;
    public float mChangeHeight = 275;
}
