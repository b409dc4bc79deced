using System.Reflection;

namespace Mantis.Bench;

/// <summary>Every dialog that the game opens by its path, each with what its opener would hand it.</summary>
static class Dialogs
{
    /// <summary>Long enough for a dialog's pop and its first animations.</summary>
    const int OpeningFrames = 40;

    /// <summary>Long enough for the fade of a closing dialog.</summary>
    const int ClosingFrames = 40;

    const string StatueShard = "Shard_7_2";

    public static readonly Type[] All =
    [
        .. typeof(BaseDialog)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseDialog)) && !type.IsAbstract)
            .Where(type => AssetCatalogHelper.DialogPathOf(type) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>Gives the record what the dialogs show: an egg in the first nest.</summary>
    public static void Prepare(UserModel user)
    {
        var (father, mother) = (user.mMyMantisInfos.GetAt(0).Key, user.mMyMantisInfos.GetAt(1).Key);
        ApiHelper.GenerateEgg(father, mother, 0);
    }

    /// <summary>Opens a dialog, runs its opening, and closes it again; answers its longest frame, in seconds.</summary>
    public static double OpenAndClose(this Rig rig, Type dialog)
    {
        var path = AssetCatalogHelper.DialogPathOf(dialog)!;
        var manager = DialogManager.Instance;
        var longest = Samples.Seconds(() => manager.CreateDialog(path, ParametersOf(dialog)));
        for (var i = 0; i < OpeningFrames; i++)
            longest = Math.Max(longest, Samples.Seconds(rig.Frame));
        if (!manager.IsDialogExist(path))
            throw new InvalidOperationException($"{dialog.Name} did not open.");
        manager.DestroyAllDialog();
        for (var i = 0; i < ClosingFrames; i++)
            rig.Frame();
        return longest;
    }

    static Dictionary<string, object?> ParametersOf(Type dialog)
    {
        var user = UserModel.Instance;
        var mantis = user.mMyMantisInfos.GetAt(0).Value;
        var talent = StaticDataInterface.Talent.GetAllTalent()[0];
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
