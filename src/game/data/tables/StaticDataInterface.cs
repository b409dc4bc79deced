/*
 * Holds the access points to the content tables and loads them. Init stores the text reader and
 * then calls each table's own Init, which comes back to ReadCSV with its file name and fills its
 * rows. Call Init before using the tables, since a lookup in an empty one finds nothing.
 */
namespace Mantis.Game;

/// <summary>The registry of all content tables. Each exists, empty, before it is loaded.</summary>
public static class StaticDataInterface
{
    const string DefaultFolder = "CSV";

    /// <summary>
    /// Starts as the resource manager's reader and is replaced by Init, so a table loaded on its
    /// own later uses the reader set last.
    /// </summary>
    static readonly Global<Func<string, string>> sReadText = new(() => ResourceManager.LoadResourceEditText);

    /// <summary>
    /// A new table needs a property here and an entry in Tables; without the entry Init does not
    /// load it.
    /// </summary>
    public static StaticConfig Configs => Globals.Get<StaticConfig>();
    public static StaticGuide Guide => Globals.Get<StaticGuide>();
    public static StaticProp Props => Globals.Get<StaticProp>();
    public static StaticTask Task => Globals.Get<StaticTask>();
    public static StaticChapter Chapter => Globals.Get<StaticChapter>();
    public static StaticMantisBodyParts MantisBodyParts => Globals.Get<StaticMantisBodyParts>();
    public static StaticMantisEgg ManTisEgg => Globals.Get<StaticMantisEgg>();
    public static StaticMantisType MantisType => Globals.Get<StaticMantisType>();
    public static StaticQuality Quality => Globals.Get<StaticQuality>();
    public static StaticCareerAttrTemplate CareerAttrTemplate => Globals.Get<StaticCareerAttrTemplate>();
    public static StaticStrengthenLevel StrengthenLevel => Globals.Get<StaticStrengthenLevel>();
    public static StaticSignIn SignIn => Globals.Get<StaticSignIn>();
    public static StaticSevenDayTaskReward SevenDayTaskReward => Globals.Get<StaticSevenDayTaskReward>();
    public static StaticTalent Talent => Globals.Get<StaticTalent>();
    public static StaticFormation Formation => Globals.Get<StaticFormation>();
    public static StaticIntruder Intruder => Globals.Get<StaticIntruder>();
    public static StaticIntruderLevel IntruderLevel => Globals.Get<StaticIntruderLevel>();
    public static StaticAdsCountReward AdsCountReward => Globals.Get<StaticAdsCountReward>();
    public static StaticEnemy Enemy => Globals.Get<StaticEnemy>();
    public static StaticUnlock Unlock => Globals.Get<StaticUnlock>();
    public static StaticMantisBreed MantisBreed => Globals.Get<StaticMantisBreed>();
    public static StaticMantisEvent MantisEvent => Globals.Get<StaticMantisEvent>();
    public static StaticChapterParagraph ChapterParagraph => Globals.Get<StaticChapterParagraph>();
    public static StaticTalentGroup TalentGroup => Globals.Get<StaticTalentGroup>();
    public static StaticPublicAttribute PublicAttribute => Globals.Get<StaticPublicAttribute>();

    /// <summary>Every table, in loading order.</summary>
    public static IReadOnlyList<StaticTable> Tables =>
        [
            Configs,
            Guide,
            Props,
            StrengthenLevel,
            Task,
            Chapter,
            MantisBodyParts,
            ManTisEgg,
            MantisType,
            Quality,
            CareerAttrTemplate,
            SignIn,
            SevenDayTaskReward,
            Talent,
            Formation,
            Intruder,
            IntruderLevel,
            AdsCountReward,
            Enemy,
            Unlock,
            MantisBreed,
            MantisEvent,
            ChapterParagraph,
            TalentGroup,
            PublicAttribute,
        ];

    /// <summary>Loads every shipped table.</summary>
    public static void Init() => Init(ResourceManager.LoadResourceEditText);

    /// <summary>Loads every table through <paramref name="readText"/>, which answers the text at a path such as "CSV/Chapter".</summary>
    /// <exception cref="InvalidDataException">A table is faulty; those after it stay empty.</exception>
    public static void Init(Func<string, string> readText)
    {
        // Must be set before the loop, because each table's Init reads its text through ReadCSV.
        sReadText.Value = readText;
        foreach (var table in Tables)
            table.Init();
        // Reached only if no table threw. On a first load, a fault in Task leaves Configs, Guide,
        // Props and StrengthenLevel filled and stops there.
        EngineLog.Write(LogLevel.Info, "Common Static Data Init");
    }

    /// <summary>The text of a table in the A/B group's folder, or else in the default one.</summary>
    public static string ReadCSV(string csvName)
    {
        EngineLog.Write(LogLevel.Info, "csvName === " + csvName);
        var folder = ABTestManager.Instance.GetStaticDataPath();
        var text = sReadText.Value($"{folder}/{csvName}");
        // An empty text means that the group has no version of this table, so its folder need hold
        // only the tables that differ. For a folder "X", Task is read from "X/Task" and, if that
        // is empty, from "CSV/Task". In the default folder a second read would repeat the first,
        // so it is skipped. If both are empty, the table's Init throws for want of rows.
        return text.Length == 0 && folder != DefaultFolder
            ? sReadText.Value($"{DefaultFolder}/{csvName}")
            : text;
    }

    public static void PreInit() { }

    public static void Deinit() { }
}
