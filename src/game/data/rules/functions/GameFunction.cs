/*
 * Gives the rules short access to the player's record and the content tables. The properties fetch
 * their object at each use, so they hold no copy that could go stale. Lookups named Find answer
 * null for a missing row, while those named Require throw and name the row.
 */
namespace Mantis.Game;

/// <summary>The rule library: everything that is derived from the tables and the player's record.</summary>
public partial class GameFunction
{
    static UserModel User => UserModel.Instance;
    static StaticConfig Config => StaticDataInterface.Configs;
    /// <summary>
    /// If the last LevelId is 50, an mChapterID of 51 still gives row 50, while 52 gives null.
    /// </summary>
    static Static_Chapter_t? CurrentChapter => StaticDataInterface.Chapter.GetChapter(User.mChapterID);

    public static void OpenUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            PlatformHelper.GotoOtherApp(url);
    }

    static Static_MantisType_t? FindType(string? mantisTypeID) =>
        mantisTypeID is null ? null : StaticDataInterface.MantisType.GetMantisType(mantisTypeID);

    static Static_MantisType_t RequireType(string mantisTypeID) =>
        FindType(mantisTypeID)
        ?? throw new InvalidDataException($"MantisType has no row \"{mantisTypeID}\".");

    /// <summary>
    /// Null if the mantis, its type's row or the quality's row is missing.
    /// </summary>
    static Static_Quality_t? FindQuality(MantisBaseInfo? mantis) =>
        FindType(mantis?.ID) is { } type ? StaticDataInterface.Quality.GetQuality(type.Quality) : null;

    static Static_Quality_t RequireQuality(Static_MantisType_t type) =>
        StaticDataInterface.Quality.GetQuality(type.Quality)
        ?? throw new InvalidDataException($"Quality has no row {type.Quality}, which \"{type.Id}\" needs.");

    static Static_CareerAttrTemplate_t? FindCareer(int career) =>
        StaticDataInterface.CareerAttrTemplate.GetCareerAttrTemplate(career);
}
