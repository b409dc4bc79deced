namespace Mantis.Game;

/// <summary>Switches scenes behind the transition mask, and carries parameters from one to the next.</summary>
public sealed class SceneHelper : Manager<SceneHelper>
{
    const float SpinnerDelay = 2;

    Dictionary<string, object?>? mSceneParameters = [];

    /// <summary>True from a request until its scene is loaded or has failed.</summary>
    public bool IsLoading { get; private set; }

    public Dictionary<string, object?>? GetParameter() => mSceneParameters;

    public void SetParameter(Dictionary<string, object?>? parameters) => mSceneParameters = parameters;

    /// <param name="autoHideMask">When false, the new scene opens the mask itself once it is ready.</param>
    public void LoadSceneAsync(string sceneName, Dictionary<string, object?>? parameters = null, bool autoHideMask = true, IReadOnlyList<string>? preloadResList = null, Action? completed = null)
    {
        IsLoading = true;
        TransitionScene.Instance.ShowMask();
        DialogManager.Instance.AddLoadingCricle(SpinnerDelay);
        var oldParameters = mSceneParameters;
        mSceneParameters = parameters;
        ResourceManager.PreloadLoadResourceAsync<object>(preloadResList, _ => ResourceManager.LoadSceneAsync(sceneName, Loaded, Failed));

        void Loaded(Scene scene)
        {
            EndLoading();
            if (autoHideMask)
                TransitionScene.Instance.DoMaskOut(MakeCurrent);
            completed?.Invoke();
            if (preloadResList is not { Count: > 0 })
                MakeCurrent();
        }

        void Failed()
        {
            mSceneParameters = oldParameters;
            EndLoading();
            TransitionScene.Instance.DoMaskOut();
        }

        void MakeCurrent() => RunningManager.Instance.CurScene = sceneName;
    }

    void EndLoading()
    {
        IsLoading = false;
        DialogManager.Instance.RemoveLoadingCricle();
    }
}
