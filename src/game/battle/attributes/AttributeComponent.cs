namespace Mantis.Game;

/// <summary>A unit's attributes. An id that addresses nothing reads 0, and writes to it are dropped.</summary>
public sealed class AttributeComponent
{
    const int BasePart = 1;
    const int FixedPart = 2;
    const int PercentPart = 3;
    const int LastPart = 5;

    static readonly AttributeType[] sPrimaries =
    [
        .. Enum.GetValues<AttributeType>().Where(type => type < AttributeType.Max).Distinct(),
    ];

    // Attributes are read many times a frame, so an id leads straight to its place in the list.
    static readonly short[] sPlaceById =
    [
        .. Enumerable
            .Range(0, (int)AttributeType.Max)
            .Select(id => (short)Array.BinarySearch(sPrimaries, (AttributeType)id)),
    ];

    public List<AttributeData> mAttributeList = [];

    public void Init()
    {
        mAttributeList = new(sPrimaries.Length);
        foreach (var type in sPrimaries)
            mAttributeList.Add(new AttributeData { Type = type });
    }

    /// <summary>The whole value for a primary id, the single part for a part id.</summary>
    public float GetAbilityByType(AttributeType t)
    {
        if (t < AttributeType.Max)
            return Find(t)?.Get() ?? 0;
        return Address(t, out var part)?.Part(part) ?? 0;
    }

    /// <summary>Sets the base part for a primary id, the addressed part for a part id.</summary>
    public void SetAbilityByType(AttributeType t, float num)
    {
        if (Address(t, out var part) is { } attribute)
            attribute.Part(part) = num;
    }

    /// <summary>Adds to the base part for a primary id, to the addressed part for a part id.</summary>
    public void ChangeAbilityByType(AttributeType t, float num)
    {
        if (Address(t, out var part) is { } attribute)
            attribute.Part(part) += num;
    }

    public float SetBaseAbilityByType(AttributeType t, float value) => Write(t, BasePart, value, add: false);

    public float ChangeBaseAbilityByType(AttributeType t, float value) =>
        Write(t, BasePart, value, add: true);

    public float SetFixedAbilityByType(AttributeType t, float value) =>
        Write(t, FixedPart, value, add: false);

    public float ChangeFixedAbilityByType(AttributeType t, float value) =>
        Write(t, FixedPart, value, add: true);

    public float SetPercentAbilityByType(AttributeType t, float value) =>
        Write(t, PercentPart, value, add: false);

    public float ChangePercentAbilityByType(AttributeType t, float value) =>
        Write(t, PercentPart, value, add: true);

    float Write(AttributeType primary, int part, float value, bool add)
    {
        if (Find(primary) is { } attribute)
            attribute.Part(part) = add ? attribute.Part(part) + value : value;
        return 0;
    }

    AttributeData? Address(AttributeType type, out int part)
    {
        if (type < AttributeType.Max)
        {
            part = BasePart;
            return Find(type);
        }
        part = (int)type % 10;
        return part is >= BasePart and <= LastPart ? Find((AttributeType)((int)type / 100)) : null;
    }

    AttributeData? Find(AttributeType primary)
    {
        var place = (uint)primary < sPlaceById.Length ? sPlaceById[(int)primary] : -1;
        return (uint)place < mAttributeList.Count ? mAttributeList[place] : null;
    }
}
