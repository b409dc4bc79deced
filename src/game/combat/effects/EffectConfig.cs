namespace Zq.Combat;

/// <summary>The attachment points of a unit's model.</summary>
public enum ViewPointType
{
    Root,
    HardTop,
    Body,
    Foot,
    BulletLaunch,
    WeaponBind,
}

public enum LayerOrder
{
    Terrain = 0,
    Foot = Terrain,
    UnitBody = 1,
    Head = 2,
    Top = 100,
}

/// <summary>Froward mirrors an effect unless its creator is of SelfTeam; Backward only then.</summary>
public enum EffectDirectionType
{
    None,
    Froward,
    Backward,
}

/// <summary>Describes a visual effect: its template, its place and its life.</summary>
public class EffectConfig : ToggleClass
{
    public Template? EffectRes;
    public bool IsAttachUnit;
    public ViewPointType ViewPointType;
    public LayerOrder LayerOrder;

    /// <summary>0 or less keeps the template's own scale.</summary>
    public float Scale = 1;
    public bool IsAutoDestory = true;
    public float AutoDestoryTime = 2;
    public EffectDirectionType EffectDirection;
}
