namespace Mantis.Engine;

/// <summary>Why the store's file could not be written.</summary>
public enum WriteFailure
{
    None,
    DiskFull,

    /// <summary>The folder or the file takes no writes.</summary>
    NotAllowed,

    /// <summary>A folder stands where the file belongs.</summary>
    PathTaken,
    Other,
}
