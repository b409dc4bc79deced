namespace Mantis.Game;

/// <summary>One fighter of a battle, on either side.</summary>
public sealed class BattleMantisInfo
{
    /// <summary>The value of <see cref="px"/> and <see cref="py"/> while it stands on no cell.</summary>
    public const int Unplaced = -1;

    /// <summary>An owned mantis's uid, or an enemy's running number.</summary>
    public long uid;

    /// <summary>The mantis type; empty for a boss.</summary>
    public string ID = "";
    public float hunger;
    public float extraZiZhi;
    public OrderedDictionary<string, TalentInfo> talentInfos = [];

    /// <summary>For a boss, the id of its row in the Enemy table.</summary>
    public string name = "";
    public float fight;
    public OrderedDictionary<AttributeType, float> attributes = [];
    public long index;
    public MantisPlace place;
    public QualityType quality;
    public MantisCareerType career;
    public OrderedDictionary<MantisPartType, string> parts = [];
    public int px;
    public int py;

    /// <summary>The name of its normal-attack skill.</summary>
    public string baseAttack = "";
    public bool isBoss;
}
