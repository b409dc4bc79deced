/*
 * Drives the start-up screen through its stages. Start-up code reports through SetProgress,
 * AddProgress and SetTip, then calls LoadFinish, which swaps the bar for the entry button and
 * keeps the callback that a click on it runs. ShowFault ends that path instead, and Hide puts the
 * screen away.
 */
namespace Mantis.Game;

/// <summary>The start-up screen: the title, a progress bar, and then the button that enters the game.</summary>
public sealed partial class LoadingComponent : Behaviour
{
    public ProgressBarComponent mProgress = null!;
    public Label mTipText = null!;
    public Label mVersionText = null!;

    /// <summary>Feedback goes to the web service, so it shows only where there is one.</summary>
    Node mFeedbackButton = null!;
    public Node mRootNode = null!;
    public UiButton mEntryButton = null!;
    public float mCurProgress;

    Action? mClickEvent;
    Image mFaultPanel = null!;
    Label mFaultText = null!;

    public static LoadingComponent Instance => Globals.Require<LoadingComponent>();

    public void Show(bool showLoading = true) => mRootNode.Active = true;

    public void Init() => mVersionText.Text = PlatformHelper.AppVersion;

    /// <summary>
    /// Keeps the clamped value in mCurProgress, so AddProgress builds on a number from 0 to 1:
    /// adding 0.3 to 0.9 gives 1, not 1.2.
    /// </summary>
    public void SetProgress(float progress) => mProgress.SetProgress(mCurProgress = Maths.Clamp01(progress));

    public void AddProgress(float addProgress) => SetProgress(mCurProgress + addProgress);

    public void SetTip(string tip) => mTipText.Text = tip;

    /// <summary>
    /// Call it after Start, which hides the entry button again. With a null callback the button
    /// still appears, but a click on it only plays the sound.
    /// </summary>
    public void LoadFinish(Action? callBack)
    {
        mClickEvent = callBack;
        ShowEntryButton(true);
    }

    /// <summary>Shows why start-up stopped, for good: no progress and no way in.</summary>
    public void ShowFault(string fault)
    {
        // Both the bar and the button go, so neither ShowEntryButton state applies while the fault
        // is on screen.
        mFaultText.Text = fault;
        mFaultPanel.SetActive(true);
        mEntryButton.SetActive(false);
        mProgress.SetActive(false);
    }

    public void Hide()
    {
        mRootNode.Active = false;
        SetProgress(0);
    }

    /// <summary>
    /// The handler for the screen's three buttons, told apart by the names given to them in Layout;
    /// another name only plays the click sound.
    /// </summary>
    public void ButtonClickEvent(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "ageTip":
                DialogManager.Instance.CreateDialog(Constant.SuitableAgeDialog);
                break;
            case "questionTip":
                DialogManager.Instance.CreateDialog(Constant.AppraiseDialog);
                break;
            case "enterGame":
                mClickEvent?.Invoke();
                break;
        }
    }

    protected override void Awake() => Globals.Set(this);

    protected override void Start()
    {
        ShowEntryButton(false);
        mFeedbackButton.Active = GameSettings.Instance.NetEnable;
    }

    void ShowEntryButton(bool isShown)
    {
        mEntryButton.SetActive(isShown);
        mProgress.SetActive(!isShown);
    }
}
