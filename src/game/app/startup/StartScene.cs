/*
 * Takes the game from launch to the enter button. Initialize brings up the start scene, whose
 * component then runs StartInit as a coroutine: language, settings, publisher SDK, asset preload,
 * tables and saved record, in that order, with the loading bar moved along the way. A faulty table
 * ends the sequence, while a save that cannot be played holds it until the player accepts a new
 * game. EntryGame is handed to the loading screen as the last step and leads to the main scene.
 */
using System.Collections;
using System.Runtime.Serialization;
using Zq.Settings;

namespace Mantis.Game;

/// <summary>Runs the start-up sequence behind the loading screen, once, up to the enter button.</summary>
public sealed class StartScene : CustomBehaviour
{
    const float StepPause = 0.01f;
    const float ProgressBeforePreload = 0.1f;
    const string NewGameChoice = "。\n点击“确定”开始新游戏，旧存档会另行保留；点击“取消”退出游戏。";
    const string DamagedSaveQuestion = PrefsEx.UndecodableMessage + NewGameChoice;

    static readonly Global<string> sEnterScene = new(() => "");

    /// <summary>The test scene in which the game was launched, if any.</summary>
    public static string EnterScene => sEnterScene.Value;

    static LoadingComponent Loading => LoadingComponent.Instance;

    /// <summary>Makes sure that the game begins in the start scene, unless a demo scene is running.</summary>
    public static void Initialize()
    {
        var name = Stage.Current.Scene.Name;
        // Contains is case-sensitive, hence the two spellings.
        if (name == Constant.StartScene || name.Contains("Demo") || name.Contains("demo"))
            return;
        // Noted before the load, because afterwards the current scene no longer tells where the
        // launch took place.
        if (name.StartsWith("Test"))
            sEnterScene.Value = name;
        Stage.Current.LoadScene(
            Stage.Current.Assets.Load<SceneAsset>(ResourceManager.ScenePathOf(Constant.StartScene))!
        );
    }

    public void CheckLanguage()
    {
        var deviceLanguage = Stage.Current.Device.Language;
        Log.Debug($"当前设备语言： {deviceLanguage}");
        // A language fixed in the settings wins, and the early return leaves the stored choice
        // untouched.
        if (GameSettings.Instance.Language != LANGUAGE.Default)
        {
            Constant.VersionLanguage = GameSettings.Instance.Language;
            return;
        }
        // A missing or unknown name fails to parse, and then the device's language decides. The
        // result is stored either way, so a later change of the device's language has no effect.
        var isStored = Enum.TryParse(PrefsEx.GetString(Constant.KEY_VERSION_LANGUARE), out LANGUAGE stored);
        Constant.VersionLanguage = isStored ? stored : LanguageOf(deviceLanguage);
        PrefsEx.SetString(Constant.KEY_VERSION_LANGUARE, Constant.VersionLanguage.ToString());
    }

    public IEnumerator PreloadRes()
    {
        // The loader's own progress fills the rest of the bar: half loaded gives 0.1 + 0.9 × 0.5 =
        // 0.55.
        yield return ResourceManager.LoadResourcesByLabels(
            [AssetCatalogHelper.PreloadLabel],
            loaded => Loading.SetProgress(float.Lerp(ProgressBeforePreload, 1, loaded))
        );
        Log.Debug("资源加载完成");
    }

    public void EntryGame()
    {
        DataAnalyticsManager.OnGameInit(DataGameInitSetp.EnterMain);
        Loading.Hide();
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
    }

    protected override void Start()
    {
        // The managers sit on this same node, so keeping it keeps them too when the main scene
        // replaces this one.
        Node.KeepAcrossScenes();
        Loading.Show();
        StartRoutine(StartInit());
    }

    /// <summary>
    /// Only the first two parts of the tag count: "zh-Hant-HK" and "zh_TW" give TW, "en-US" gives
    /// EN, and "zh-Hans-TW" or any other language gives CN. The match is case-sensitive.
    /// </summary>
    static LANGUAGE LanguageOf(string tag) =>
        tag.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LANGUAGE.TW,
            ["en", ..] => LANGUAGE.EN,
            _ => LANGUAGE.CN,
        };

    IEnumerator StartInit()
    {
        CheckLanguage();
        Loading.SetProgress(0.03f);
        yield return Wait.Seconds(StepPause);

        GameSettings.Instance.Init();
        // Comes after the settings, from which the publisher's start-up reads whether to await the
        // A/B configuration and show real adverts.
        yield return SDKManager.Instance.Init();

        DataAnalyticsManager.OnGameInit(DataGameInitSetp.Open);
        Loading.Init();
        yield return Wait.Seconds(StepPause);

        Loading.SetProgress(0.06f);
        DataAnalyticsManager.OnGameInit(DataGameInitSetp.InitTime);
        Loading.SetProgress(ProgressBeforePreload);
        NetConfigManager.Instance.Init();
        DataAnalyticsManager.OnGameInit(DataGameInitSetp.LoadRes);
        yield return PreloadRes();

        if (!TryLoadTables())
            yield break;
        DataAnalyticsManager.OnGameInit(DataGameInitSetp.LoadData);
        Loading.SetProgress(1);
        yield return null;

        DataAnalyticsManager.OnGameInit(DataGameInitSetp.LoadSaveData);
        // Asked before the daily store is read, as that writes, and quitting here must change nothing.
        while (SaveFault() is { } question)
            yield return OfferNewGame(question);
        // Reached only once SaveFault has returned null, so the record has been read without a
        // fault before the models start on it.
        StartRecord();
        Loading.LoadFinish(EntryGame);
        PlatformHelper.OnAfterGameInited();
    }

    /// <summary>A faulty table stops the start here; the screen and the log name its place.</summary>
    static bool TryLoadTables()
    {
        // Only a fault in the data is turned into a message here; other exceptions pass on to the
        // caller.
        try
        {
            StaticDataInterface.Init();
            return true;
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The tables cannot be loaded: {fault.Message}");
            Loading.ShowFault(fault.Message);
            return false;
        }
    }

    static void StartRecord()
    {
        ReflashDataManager.Instance.Init();
        RunningManager.Instance.InitStaticData();
        UserModel.Instance.Init();
        RunningManager.Instance.Init();
    }

    /// <summary>Null when the stored record can be played; otherwise the question that offers a new game.</summary>
    static string? SaveFault()
    {
        try
        {
            // Called for its exceptions alone: each kind caught below becomes its own question,
            // and the result is not used.
            UserModel.Stored();
            // A new start was chosen even if the old file has not moved yet: each save goes on trying that.
            return Stage.Current.Store.IsDamaged && !Stage.Current.Store.IsSetAsideDue
                ? DamagedSaveQuestion
                : null;
        }
        catch (TooManyMantisesException exception)
        {
            Log.Warning(exception.Message);
            return $"存档里有{exception.Count}只螳螂，多于游戏能容纳的{UserModel.MostMantises}只"
                + NewGameChoice;
        }
        catch (SerializationException exception)
        {
            Log.Warning(exception.Message);
            return DamagedSaveQuestion;
        }
    }

    static IEnumerator OfferNewGame(string question)
    {
        var isAccepted = false;
        DialogManager.Instance.AddPopDialog(question, () => isAccepted = true, Stage.Current.Device.Quit);
        // Cancelling asks the device to quit and leaves the flag false, so nothing below touches
        // the store.
        yield return Wait.Until(() => isAccepted);

        var store = Stage.Current.Store;
        // A damaged store is set aside as a whole. One that can be read but holds an unplayable
        // record is copied first, and the record and the daily data are deleted only if the copy
        // succeeded. The caller then checks again.
        if (store.IsDamaged)
        {
            if (!store.SetDamagedAside())
                SaveFailureNotice.Show(store.LastFailure);
        }
        else if (store.KeepCopyAside())
        {
            PrefsEx.DeleteKey(Constant.KEY_USER_SAVE_DATA);
            PrefsEx.DeleteKey(ReflashDataManager.REFLASH_DATA_KEY);
            PrefsEx.Save();
        }
    }
}
