namespace Mantis.Bench;

/// <summary>Brings the real game in a rig to the place that a row measures.</summary>
static class GameRig
{
    /// <summary>The first level whose grids hold 24 fighters a side.</summary>
    public const int FullGridLevel = 41;

    const int BattleLevel = FullGridLevel;

    const int BattleSide = 9;
    const int PlainClaim = 1;
    const int ReadingFrames = 30;

    /// <summary>Sides that the player wins in some seconds of fighting, with losses.</summary>
    const float PlayerHealth = 2000;
    const float PlayerAttack = 60;
    const float EnemyHealth = 600;
    const float EnemyAttack = 20;

    public static bool IsAtEnterButton =>
        RunningManager.Instance.mIsInited && LoadingComponent.Instance.mEntryButton.IsLive;

    static bool IsInMainScene =>
        RunningManager.Instance.CurScene == Constant.MainScene
        && !SceneHelper.Instance.IsLoading
        && BattleManager.Instance.mScene is not { IsLive: true };

    /// <summary>Starts a new game without the tutorial, and enters the garden.</summary>
    /// <param name="prepare">Changes the record before any scene has seen it.</param>
    public static void EnterGarden(this Rig rig, Action<UserModel>? prepare = null)
    {
        GameSettings.Instance.GAME_GUIDE_OFF = true;
        GameApp.Start(rig.Stage);
        rig.RunUntil(() => IsAtEnterButton);
        prepare?.Invoke(UserModel.Instance);
        LoadingComponent.Instance.ButtonClickEvent("enterGame");
        rig.RunUntil(() => rig.Stage.Scene.Name == Constant.MainScene);
        rig.WarmUp();
    }

    /// <summary>
    /// From the main scene, plays one level's battle of talented sides to its end, claims the prize as a player
    /// would, and comes back to the main scene with no dialog open. The level stays the same from battle to
    /// battle, so that the record does not grow.
    /// </summary>
    /// <param name="frame">Runs one frame of the fight.</param>
    public static void PlayBattle(this Rig rig, Action frame)
    {
        var user = UserModel.Instance;
        user.mChapterID = BattleLevel;
        rig.OpenFight(
            new()
            {
                chapterID = BattleLevel,
                mantisWarCount = BattleSide,
                myMantisInfos = Teams.Team(
                    BattleSide,
                    enemy: false,
                    PlayerHealth,
                    PlayerAttack,
                    talented: true
                ),
                enemyMantisInfos = Teams.Team(
                    BattleSide,
                    enemy: true,
                    EnemyHealth,
                    EnemyAttack,
                    talented: true
                ),
            }
        );
        rig.RunUntil(() => Open<ChapterEndDialog>() is not null, frame);
        // A player reads the result before claiming it.
        for (var i = 0; i < ReadingFrames; i++)
            rig.Frame();
        var result = Open<ChapterEndDialog>()!;
        if (result.mIsWin)
            result.CommonRewardBtnClick(PlainClaim);
        else
            result.ButtonClick("CocoonBreak");
        rig.RunUntil(() => IsInMainScene);
        rig.RunUntil(() => !DialogManager.Instance.IsCreating);
        DialogManager.Instance.DestroyAllDialog();
        // Until the last dialog has faded out.
        rig.RunUntil(() => DialogManager.Instance.dialogNode.Children.Count == 0);
    }

    /// <summary>Loads a battle and starts its fight, once every fighter of both sides stands on the field.</summary>
    public static void OpenFight(this Rig rig, BattleChapterData battle)
    {
        var manager = BattleManager.Instance;
        var previous = manager.mScene;
        var fighters = battle.myMantisInfos.Count + battle.enemyMantisInfos.Count;
        manager.OpenBattleScene(battle);
        rig.RunUntil(() =>
            manager.mScene != previous
            && manager.mScene is { IsLive: true }
            && manager.Units.Count(unit => unit.mBattleBaseObjectUnit is not null) == fighters
        );
        // The fight waits for the last loader to finish.
        rig.RunUntil(() =>
        {
            manager.Scene.StartFight();
            return manager.mBattleState != BattleState.BATTLE_START;
        });
    }

    /// <summary>The open dialog of a class; not one that is fading out.</summary>
    static T? Open<T>()
        where T : BaseDialog =>
        DialogManager
            .Instance.dialogNode.Children.Select(child => child.Get<T>())
            .Where(dialog => dialog?.GetDestroy() == false)
            .OfType<T>()
            .FirstOrDefault();
}
