namespace Mantis.Game;

/// <summary>The derived view of a mantis: computed from its record and the tables, never stored.</summary>
public sealed class MantisProperty
{
    public string name = "";

    /// <summary>A <see cref="QualityType"/>: 100 is the best, 107 the lowest.</summary>
    public int quality;
    public float fightPower;
    public OrderedDictionary<AttributeType, float> attributes = [];

    /// <summary>A <see cref="MantisCareerType"/>.</summary>
    public int career;
    public OrderedDictionary<MantisPartType, string> parts = [];
    public float finialZiZhi;

    /// <summary>The aptitude grade: an index into the quality's appraisal steps.</summary>
    public int ziZhiScore;

    /// <summary>A <see cref="MantisKind"/>.</summary>
    public int specialUnits;

    /// <summary>A shallow copy: the two maps are shared.</summary>
    public MantisProperty Copy() => (MantisProperty)MemberwiseClone();
}
