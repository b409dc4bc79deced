namespace Mantis.Game;

/// <summary>One body part of a mantis.</summary>
public sealed class MantisPartInfo
{
    public MantisPartType type;
    public string partID = "";
    public bool isNew;

    /// <summary>Whether the part is a mutation.</summary>
    public bool isBianYi;
    public int quality;
}
