/*
 * Asks a running game for a scene that does not exist and checks that the scene, its parameters
 * and the use of the screen are as before. What must survive is read before the load and compared
 * after two seconds of play.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SceneSwitchTests
{
    /// <summary>
    /// With autoHideMask false the mask must still go when the load fails, and so must it when
    /// assets are to be preloaded first.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASceneThatFailsToLoadLeavesTheCurrentOneAsItWasAndFreesTheScreen(
        bool autoHideMask,
        bool preloads
    )
    {
        using var game = GameDriver.Start();
        var (scene, current) = (game.Stage.Scene, RunningManager.Instance.CurScene);
        var parameters = SceneHelper.Instance.GetParameter();
        var completed = false;
        game.ExpectError("场景加载失败:" + ResourceManager.GameRootPath + "Scene/NoSuchScene.scene");

        SceneHelper.Instance.LoadSceneAsync(
            "NoSuchScene",
            new() { ["battleData"] = new BattleChapterData() },
            autoHideMask,
            preloads ? [BattleSkillData.AssetPath("NormalAttack")] : null,
            () => completed = true
        );
        game.Run(2);

        Assert.False(completed);
        Assert.False(SceneHelper.Instance.IsLoading);
        Assert.Same(scene, game.Stage.Scene);
        Assert.Equal(current, RunningManager.Instance.CurScene);
        Assert.Same(parameters, SceneHelper.Instance.GetParameter());
        Assert.False(LoadingCricleComponent.gManager.rootNode.Active, "The loading circle still blocks the screen.");
        Assert.False(TransitionScene.Instance.mCutTranf.Active, "The mask still covers the screen.");
        Assert.Equal(0, TransitionScene.Instance.mImage.Alpha);
        // Opening a dialog by a tap shows that nothing left over swallows input.
        game.Tap("setting");
        Assert.True(game.IsOpen<SettingDialog>());
    }
}
