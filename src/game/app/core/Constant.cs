/*
 * Gathers the fixed texts by which separate parts of the game refer to the same thing, and holds
 * the current language. A text has to be unique within its group unless sharing is meant, as with
 * MSG_UPDATE_HANDBOOK, since two equal routes reach the same listeners. Store keys must also stay
 * the same from one run to the next, or values saved under the old key are no longer found.
 * VersionLanguage is the one member that changes at run time.
 */
using Zq.Settings;

namespace Mantis.Game;

/// <summary>Store keys, message routes, scene names, dialog paths and prop ids.</summary>
public static class Constant
{
    /// <summary>
    /// The function supplies the starting value, so a read before any assignment gives CN.
    /// </summary>
    static readonly Global<LANGUAGE> sVersionLanguage = new(() => LANGUAGE.CN);

    /// <summary>
    /// Setting this does no more than assign the holder's value. Nothing here writes
    /// KEY_VERSION_LANGUARE or sends MSG_CHANGE_LANGUAGE, so code that needs the choice stored or
    /// announced has to do that itself.
    /// </summary>
    public static LANGUAGE VersionLanguage
    {
        get => sVersionLanguage.Value;
        set => sVersionLanguage.Value = value;
    }

    // Keys of the key-value store.
    public const string KEY_VERSION_LANGUARE = "KEY_VERSION_LANGUARE";
    /// <summary>
    /// The stored text ends in _MANTIS, unlike the constant's name. Search the store by the value,
    /// and keep it: another text would leave existing saves unread.
    /// </summary>
    public const string KEY_USER_SAVE_DATA = "KEY_USER_SAVE_DATA_MANTIS";
    public const string KEY_GM_OFFLINE_TIME = "KEY_GM_OFFLINE_TIME";
    public const string KEY_FAKE_DEVICE_ID = "KEY_FAKE_DEVICE_ID";
    public const string KEY_DAY_LOTTERY = "KEY_DAY_LOTTERY";

    // Marks in the daily store.
    public const string KEY_SHOW_FIVE_STAR = "KEY_SHOW_FIVE_STAR";
    public const string KEY_SIGN_IN = "KEY_SIGN_IN";
    public const string KEY_7_DAY_CHALLENGE_TASK = "KEY_7_DAY_CHALLENGE_TASK";
    /// <summary>
    /// Gold, diamond and exp have a key each, so what is stored under one leaves the other two
    /// alone.
    /// </summary>
    public const string KEY_GOLD_ENOUGH_ADS_TIMES = "KEY_GOLD_ENOUGH_ADS_TIMES";
    public const string KEY_DIAMOND_ENOUGH_ADS_TIMES = "KEY_DIAMOND_ENOUGH_ADS_TIMES";
    public const string KEY_EXP_ENOUGH_ADS_TIMES = "KEY_EXP_ENOUGH_ADS_TIMES";

    // Routes without a payload.
    public const string MSG_SAVE_DATA = "MSG_SAVE_DATA";
    public const string MSG_CHANGE_LANGUAGE = "MSG_CHANGE_LANGUAGE";
    public const string MSG_SHAKE_SCREEN = "MSG_SHAKE_SCREEN";
    public const string MSG_UPDATE_PROPS = "MSG_UPDATE_PROPS";
    public const string MSG_UPDATE_REFRESH_MANTISCOUNT = "MSG_UPDATE_REFRESH_MANTISCOUNT";
    /// <summary>
    /// With no payload, a listener learns from this route and the next that some dialog opened or
    /// closed, but not which one.
    /// </summary>
    public const string MSG_NOTIFY_OPEN_DIALOG = "MSG_NOTIFY_OPEN_DIALOG";
    public const string MSG_NOTIFY_CLOSE_DIALOG = "MSG_NOTIFY_CLOSE_DIALOG";
    public const string MSG_NOTIFY_EXEC_TASK = "MSG_NOTIFY_EXEC_TASK";
    /// <summary>
    /// MSG_UPDATE_HANDBOOK is this same text, so a message sent under either name reaches the
    /// listeners of both. Changing the value here changes it there too.
    /// </summary>
    public const string MSG_NOTIFY_REFRESH_MAIN_TASK = "MSG_NOTIFY_REFRESH_MAIN_TASK";
    public const string MSG_NOTIFY_REFRESH_TABREDOBJ_SEVENTASK = "MSG_NOTIFY_REFRESH_TABREDOBJ_SEVENTASK";
    public const string MSG_NOTIFY_REFRESH_CHAPTRTMANTIS = "MSG_NOTIFY_REFRESH_CHAPTRTMANTIS";
    public const string MSG_NOTIFY_REFRESH_HANDBOOKITEMS = "MSG_NOTIFY_REFRESH_HANDBOOKITEMS";
    public const string MSG_NOTIFY_REFRESH_CHAPTER = "MSG_NOTIFY_REFRESH_CHAPTER";
    public const string MSG_NOTIFY_REFRESH_MANTISLISTS = "MSG_NOTIFY_REFRESH_MANTISLISTS";
    public const string MSG_NOTIFY_REFRESHUNLOCKSTATE = "MSG_NOTIFY_REFRESHUNLOCKSTATE";
    public const string MSG_NOTIFY_REFRESH_BREEDGOLD = "MSG_NOTIFY_REFRESH_BREEDGOLD";
    public const string MSG_NOTIFY_EXEC_TRAIN_EVENT = "MSG_NOTIFY_EXEC_TRAIN_EVENT";
    public const string MSG_NOTIFY_REFRESH_STATUE = "MSG_NOTIFY_REFRESH_STATUE";
    /// <summary>
    /// Needs no payload, whereas MSG_NOTIFY_REFRESH_BATTLEMANTISMSG has to bring the
    /// BattleMantisInfo that is to be shown.
    /// </summary>
    public const string MSG_NOTIFY_CLOSE_BATTLEMANTISMSG = "MSG_NOTIFY_CLOSE_BATTLEMANTISMSG";
    public const string MSG_NOTIFY_SHOW_BREED_GUIDE_TIP = "MSG_NOTIFY_SHOW_BREED_GUIDE_TIP";
    public const string MSG_NOTIFY_SHOW_SELL_GUIDE_TIP = "MSG_NOTIFY_SHOW_SELL_GUIDE_TIP";
    public const string MSG_NOTIFY_IN_BREEDTREE = "MSG_NOTIFY_IN_BREEDTREE";
    /// <summary>
    /// Name and value both read NOTIGY. Users of the constant always agree, but a route typed out
    /// by hand as MSG_NOTIFY_IN_BREEDHOLE would be a different text and match nothing.
    /// </summary>
    public const string MSG_NOTIGY_IN_BREEDHOLE = "MSG_NOTIGY_IN_BREEDHOLE";
    public const string MSG_CLEAR_BREED_CD = "MSG_CLEAR_BREED_CD";

    /// <summary>Shares its route with the main quest: its listeners hear every main-quest refresh.</summary>
    public const string MSG_UPDATE_HANDBOOK = MSG_NOTIFY_REFRESH_MAIN_TASK;

    /// <summary>Carries the mantis uid (64-bit integer).</summary>
    public const string MSG_NOTIFY_ADD_MANTIS_TO_BREED_AREA = "MSG_NOTIFY_ADD_MANTIS_TO_BREED_AREA";

    /// <summary>Carries the mantis uid (64-bit integer).</summary>
    public const string MSG_NOTIFY_REMOVE_MANTIS = "MSG_NOTIFY_REMOVE_MANTIS";

    /// <summary>Carries the StrengthType upgraded.</summary>
    public const string MSG_NOTIFY_REFRESH_UPENVIRONMENTUP = "MSG_NOTIFY_REFRESH_UPENVIRONMENTUP";

    /// <summary>Carries the statue's prop id (text).</summary>
    public const string MSG_NOTIFY_PLAT_ANIM_STATUE = "MSG_NOTIFY_PLAT_ANIM_STATUE";

    /// <summary>Carries the BattleMantisInfo of the dragged unit.</summary>
    public const string MSG_NOTIFY_REFRESH_BATTLEMANTISMSG = "MSG_NOTIFY_REFRESH_BATTLEMANTISMSG";

    /// <summary>
    /// SceneHelper.LoadSceneAsync takes a scene by its name and later makes that text the CurScene
    /// of RunningManager, so code that compares CurScene should use these constants.
    /// </summary>
    public const string TestScene = "TestScene";
    public const string StartScene = "StartScene";
    public const string MainScene = "MainScene";
    public const string BattleScene = "BattleScene";
    public const string BreedScene = "BreedScene";

    // A layout's file name is the name of its dialog class.
    public const string GMPropsListDialog = "Dialog/GMTool/GMPropsListDialog.layout";
    public const string FiveStarAppraiseDialog = "Dialog/FiveStarAppraise/FiveStarAppraiseDialog.layout";
    /// <summary>
    /// Lies in the folder of FiveStarAppraiseDialog: a layout's folder cannot be worked out from
    /// its class name, so the full path is written out.
    /// </summary>
    public const string AppraiseDialog = "Dialog/FiveStarAppraise/AppraiseDialog.layout";
    public const string SuitableAgeDialog = "Dialog/SuitableAge/SuitableAgeDialog.layout";
    /// <summary>
    /// The path carries no root. Given to ResourceManager.LoadResourceAsync, it becomes
    /// Assets/Game/Dialog/MyMantis/MyMantisDialog.layout when the catalog is in use. LoadResource
    /// cuts at the first dot instead, so a folder name with a dot in it would shorten the path too
    /// far.
    /// </summary>
    public const string MyMantisDialog = "Dialog/MyMantis/MyMantisDialog.layout";
    public const string ShowRewardPropsDialog = "Dialog/Common/ShowRewardPropsDialog.layout";
    public const string ShowRewardMantisDialog = "Dialog/Common/ShowRewardMantisDialog.layout";
    public const string CocoonBreakDialog = "Dialog/CocoonBreakDialog/CocoonBreakDialog.layout";
    public const string MantisHandbookPartDialog = "Dialog/MantisHandbook/MantisHandbookPartDialog.layout";
    public const string HangUpDialog = "Dialog/HangUpDialog/HangUpDialog.layout";
    public const string MainQuestDialog = "Dialog/MainQuest/MainQuestDialog.layout";
    public const string EnvironmentalUPDialog = "Dialog/EnvironmentalUP/EnvironmentalUPDialog.layout";
    public const string MantisHandbookInfoDialog = "Dialog/MantisHandbook/MantisHandbookInfoDialog.layout";
    public const string MantisHandbookDialog = "Dialog/MantisHandbook/MantisHandbookDialog.layout";
    public const string MantisMsgDialog = "Dialog/Common/MantisMsgDialog.layout";
    public const string ChapterMsgDialog = "Dialog/ChapterMsgDialog/ChapterMsgDialog.layout";
    public const string ChapterEndDialog = "Dialog/ChapterEndDialog/ChapterEndDialog.layout";
    public const string SkillMsgDialog = "Dialog/SkillMsgDialog/SkillMsgDialog.layout";
    public const string ChapterMantisDialog = "Dialog/ChapterMantisDialog/ChapterMantisDialog.layout";
    public const string SevenDayTaskDialog = "Dialog/SevenChallenge/SevenDayTaskDialog.layout";
    public const string PropMsgDialog = "Dialog/Common/PropMsgDialog.layout";
    public const string SignInDialog = "Dialog/SignIn/SignInDialog.layout";
    public const string SettingDialog = "Dialog/SettingDialog/SettingDialog.layout";
    public const string CrazyMutationDialog = "Dialog/CrazyMutationDialog/CrazyMutationDialog.layout";
    public const string WindfallOfFortuneDialog = "Dialog/WindfallOfFortune/WindfallOfFortuneDialog.layout";
    public const string EventDialog = "Dialog/EventDialog/EventDialog.layout";
    public const string AchievementDialog = "Dialog/Achievement/AchievementDialog.layout";
    public const string MantisCarrerDialog = "Dialog/MantisCarrerDialog/MantisCarrerDialog.layout";
    public const string PropNoEnoughDialog = "Dialog/Common/PropNoEnoughDialog.layout";
    public const string StableBreedMsgDialog = "Dialog/StableBreedMsgDialog/StableBreedMsgDialog.layout";
    /// <summary>
    /// This layout and the next two are kept in the folder of EventDialog, so moving that folder
    /// means changing four paths.
    /// </summary>
    public const string ThrowMantisTalentDialog = "Dialog/EventDialog/ThrowMantisTalentDialog.layout";
    public const string UpMantisTalentDialog = "Dialog/EventDialog/UpMantisTalentDialog.layout";
    public const string UpMantisQualificationDialog = "Dialog/EventDialog/UpMantisQualificationDialog.layout";
    public const string NewGetMantisDialog = "Dialog/NewGetMantisDialog/NewGetMantisDialog.layout";
    public const string ObtainStatueDialog = "Dialog/ObtainStatueDialog/ObtainStatueDialog.layout";
    public const string BattleMantisMsgDialog = "Dialog/BattleMantisMsgDialog/BattleMantisMsgDialog.layout";
    public const string ChapterMapDialog = "Dialog/ChapterMapDialog/ChapterMapDialog.layout";
    public const string MantisStatusMsgDialog = "Dialog/MantisStatusMsgDialog/MantisStatusMsgDialog.layout";
    public const string QualificationDescriptionDialog =
        "Dialog/Common/QualificationDescriptionDialog.layout";

    /// <summary>
    /// Prop ids are matched as text, and their upper and lower case is part of the value.
    /// </summary>
    public const string Gold_ID = "Gold";
    public const string Diamond_ID = "Diamond";
    public const string Exp_ID = "Exp";
    /// <summary>
    /// The trailing underscore belongs to the value; the other prop ids here have none.
    /// </summary>
    public const string Statue_Shard_ID = "Shard_";
    /// <summary>
    /// The value starts with a digit, which a C# name cannot do, so the constant is called
    /// something else.
    /// </summary>
    public const string ChallengeTaskRewardPoint = "7DayPoint";
    /// <summary>
    /// Chinese text for a mantis, not an id like its neighbours.
    /// </summary>
    public const string MantisName = "螳螂";
    public const int MantisMaxTalentCount = 6;
    public const string ObjectPoolName_Stable_Horse_Item = "ObjectPoolName_Stable_Horse_Item";
}
