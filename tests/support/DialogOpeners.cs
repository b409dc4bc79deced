/*
 * Finds by reflection the concrete dialogs that have an asset path, and builds the named
 * parameters to open any one of them with. A caller takes a type from All and passes it to
 * ParametersOf with a mantis, whose uid, ID or whole record goes into the dialogs that show one.
 * The other values come from the current user and the static data, so both must be loaded before
 * ParametersOf is called.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>
/// Every dialog that the game opens by its path, each with what its opener would hand it: the tests measure them
/// and the benchmark times their first opening.
/// </summary>
public static class DialogOpeners
{
    const string StatueShard = "Shard_7_2";

    /// <summary>
    /// Built once, when the class is first initialised, from the assembly that declares BaseDialog;
    /// a dialog declared in another assembly is not found. The ordinal sort by name keeps the order
    /// independent of the machine's culture.
    /// </summary>
    public static readonly Type[] All =
    [
        .. typeof(BaseDialog)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseDialog)) && !type.IsAbstract)
            .Where(type => AssetCatalogHelper.DialogPathOf(type) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>What each dialog's opener hands it.</summary>
    public static Dictionary<string, object?> ParametersOf(Type dialog, MyMantisInfo mantis)
    {
        // The user and the first talent are looked up before the dialog is known, so every call
        // needs them, even one that ends in an empty dictionary.
        var user = UserModel.Instance;
        var talent = StaticDataInterface.Talent.GetAllTalent()[0];
        // An unlisted dialog gets an empty dictionary rather than an error, so a new dialog that
        // needs parameters must have its own arm here. The values are boxed, so their exact types
        // count: 5f unboxes as a float but not as an int.
        return dialog.Name switch
        {
            nameof(BattleMantisMsgDialog) => new()
            {
                ["BattleMantisInfo"] = GameFunction.GenerateBattleData(user.mChapterID)!.enemyMantisInfos[0],
            },
            nameof(ChapterEndDialog) => new()
            {
                ["isWin"] = true,
                ["mantisUid"] = mantis.uid,
                ["chapterID"] = user.mChapterID,
            },
            nameof(CocoonBreakDialog) => new() { ["slotIndex"] = 0 },
            nameof(EnvironmentalUPDialog) => new() { ["page"] = 1 },
            nameof(MantisHandbookDialog) => new() { ["isSpecail"] = false },
            nameof(MantisHandbookPartDialog) => new()
            {
                ["MantisPartID"] = StaticDataInterface.MantisType.GetMantisType(mantis.ID)!.AccessoryHead,
            },
            nameof(MantisHandbookInfoDialog) => new() { ["MantisHandbookInfo"] = mantis.ID },
            nameof(MantisMsgDialog) => new() { ["MantisBaseInfo"] = mantis },
            nameof(NewGetMantisDialog) => new() { ["mantisUid"] = mantis.uid },
            nameof(ObtainStatueDialog) => new() { ["propID"] = StatueShard },
            nameof(PropMsgDialog) => new() { ["propID"] = Constant.Gold_ID, ["goodType"] = GoodsType.Props },
            nameof(PropNoEnoughDialog) => new() { ["propID"] = Constant.Gold_ID },
            nameof(ShowRewardMantisDialog) => new()
            {
                ["mantisInfo"] = new GoodsInfo
                {
                    type = GoodsType.Mantis,
                    ID = mantis.ID,
                    count = 1,
                    mantisInfo = mantis,
                },
            },
            nameof(ShowRewardPropsDialog) => new()
            {
                ["goodlist"] = new List<GoodsInfo> { GoodsInfo.Props(Constant.Gold_ID, 100) },
            },
            nameof(SkillMsgDialog) => new() { ["skillID"] = talent.ID, ["lv"] = 1 },
            nameof(ThrowMantisTalentDialog) or nameof(UpMantisTalentDialog) => new()
            {
                ["mantisUid"] = mantis.uid,
                ["talentInfo"] = new TalentInfo { Id = talent.ID, level = 1 },
                ["isGet"] = true,
            },
            nameof(UpMantisQualificationDialog) => new() { ["mantisUid"] = mantis.uid, ["zizhi"] = 5f },
            _ => [],
        };
    }
}
