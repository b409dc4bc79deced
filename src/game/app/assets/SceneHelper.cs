namespace Mantis.Game;

/// <summary>Switches scenes behind the transition mask, and carries parameters from one to the next.</summary>
public sealed class SceneHelper : Behaviour
{
    const float SpinnerDelay = 2;

    Dictionary<string, object?>? mSceneParameters = [];

    public static SceneHelper Instance => Globals.Require<SceneHelper>();

    public Dictionary<string, object?>? GetParameter() => mSceneParameters;

    public void SetParameter(Dictionary<string, object?>? parameters) => mSceneParameters = parameters;

    /// <param name="autoHideMask">When false, the new scene opens the mask itself once it is ready.</param>
    public void LoadSceneAsync(string sceneName, Dictionary<string, object?>? parameters = null, bool autoHideMask = true, IReadOnlyList<string>? preloadResList = null, Action? completed = null)
    {
        TransitionScene.Instance.ShowMask();
        DialogManager.Instance.AddLoadingCricle(SpinnerDelay);
        var oldParameters = mSceneParameters;
        mSceneParameters = parameters;
        ResourceManager.PreloadLoadResourceAsync<object>(preloadResList, _ => ResourceManager.LoadSceneAsync(sceneName, Loaded, Failed));

        void Loaded(Scene scene)
        {
            DialogManager.Instance.RemoveLoadingCricle();
            if (autoHideMask)
                TransitionScene.Instance.DoMaskOut(MakeCurrent);
            completed?.Invoke();
            if (preloadResList is not { Count: > 0 })
                MakeCurrent();
        }

        void Failed()
        {
            mSceneParameters = oldParameters;
            DialogManager.Instance.RemoveLoadingCricle();
            TransitionScene.Instance.DoMaskOut();
        }

        void MakeCurrent() => RunningManager.Instance.CurScene = sceneName;
    }

    protected override void Awake()
    {
        Globals.Set(this);
        Node.KeepAcrossScenes();
    }
}
