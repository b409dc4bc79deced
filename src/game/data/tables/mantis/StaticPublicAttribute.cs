namespace Mantis.Game;

/// <summary>The starting values of attributes.</summary>
public sealed class StaticPublicAttribute()
    : KeyedTable<int, Static_PublicAttribute_t>("PublicAttribute", nameof(Static_PublicAttribute_t.ID))
{
    const int PartsPerAttribute = 100;

    public float GetAttribute(int attributeID) => Find(attributeID)?.InitialValue ?? 0;

    /// <summary>The values of an attribute and of its parts, by id.</summary>
    public Dictionary<int, float> GetAttributes(int attribute) =>
        Rows.Where(row => row.ID == attribute || row.ID / PartsPerAttribute == attribute)
            .ToDictionary(row => row.ID, row => (float)row.InitialValue);
}
