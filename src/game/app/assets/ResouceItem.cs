namespace Mantis.Game;

/// <summary>One entry of the asset cache. Its asset is null when the load failed.</summary>
public sealed class ResouceItem
{
    public uint m_Crc;
    public string m_Path = "";
    public string m_AssetName = "";
    public object? m_Obj;
    public int m_Guid;
    public float m_LastUseTime;
    public int m_RefCount;
    public bool m_Clear = true;
}
