namespace Mantis.Game;

/// <summary>One node of a scene's pool.</summary>
public sealed class ObjectPoolData
{
    const float ParkedDepth = -10000;

    /// <summary>A template's path or its name.</summary>
    public string mKey = "";
    public int mUniqueKey = 1;
    public bool mIsUse;
    public Node mObject = null!;

    public ref string Key => ref mKey;
    public ref int UniqueKey => ref mUniqueKey;
    public ref bool IsUse => ref mIsUse;
    public ref Node Object => ref mObject;

    /// <summary>Hands the node back for its next use.</summary>
    public void Destory()
    {
        mIsUse = false;
        mObject.Hidden().AtDepth(ParkedDepth);
    }
}

public enum ObjectPoolMode
{
    ByPath = 1,
    ByTemplate = 2,
}

/// <summary>How many nodes of a template a pool should begin with.</summary>
public sealed class ObjectPoolSetting
{
    public ObjectPoolMode mMode = ObjectPoolMode.ByPath;
    public string mName = "";
    public Template? mObject;
    public int mNum = 50;
}
