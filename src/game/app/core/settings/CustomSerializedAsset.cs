namespace Mantis.Game;

/// <summary>The base of the combat framework's data assets.</summary>
public class CustomSerializedAsset
{
    public string Id = "Unknow";
    public string Name = "未设置";
}
