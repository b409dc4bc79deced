namespace Mantis.Bench;

/// <summary>Brings the real game in a rig to the place that a row measures.</summary>
static class GameRig
{
    public static bool IsAtEnterButton =>
        RunningManager.Instance.mIsInited && LoadingComponent.Instance.mEntryButton.IsLive;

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
}
