/*
 * Shows the player's upgrades page by page and keeps cards and tabs in step with UserModel. Start
 * subscribes to the refresh message and calls InitPage, which slides the window in and makes the
 * first cards; a tab press goes through ButtonClick to UpdatePage, which reuses those cards. A
 * purchase on a card emits the refresh message, and the handler then updates the dots and the
 * cards. CloseButtonClick slides the window out before Close, and OnDestroy ends the subscription.
 */
namespace Mantis.Game;

/// <summary>The environment upgrades on four pages, one card per upgrade, bought one level at a time.</summary>
public sealed partial class EnvironmentalUPDialog : BaseDialog, IMessageHandler
{
    const float SlideSeconds = 0.2f;
    const float LevelUpSeconds = 0.6f;
    const string TabSound = "Sound/UI_ClickTab.mp3";

    static readonly string[] sImageNames = ["shouyi", "zhandou", "chongwu", "qita"];

    /// <summary>
    /// A pool that grows and never shrinks; cards beyond the current page's count are hidden, not
    /// destroyed.
    /// </summary>
    readonly List<EnvironmentalUPItem> mEnvironmentalUpItems = [];
    readonly List<Image> mSkeletonGraphics = [];
    int mChoosePage = 1;
    string ImageName = sImageNames[0];
    Tween? mSequeue;
    Vector2 mRestingPosition;

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlaySound(TabSound);
        var page = parameter switch
        {
            "payBack" => 1,
            "fight" => 2,
            "mantis" => 3,
            "other" => 4,
            _ => 0,
        };
        // An unknown name maps to 0 and is dropped, like a locked page, before the page changes.
        if (page == 0 || !GameFunction.IsUnlcokStrengthPage(page, true))
            return;
        ApiHelper.RemoveStrengthPageIndex((StrengthPageGroupType)page);
        UpdatePage(page);
    }

    public void CloseButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        RunCallBack();
        CloseAnim();
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route != Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP)
            return;
        JudgeIsRed();
        mEnvironmentalUpItems.ForEach(card => card.UpdataInit());
    }

    protected override void Start()
    {
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, this);
        InitPage();
    }

    protected override void OnDestroy()
    {
        mSequeue?.Kill();
        MessageManager.Instance.RemoveListener(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, this);
    }

    public void InitPage()
    {
        OpenDialogAnim();
        // Falls back to page 1 when no int is passed and clamps the rest to 1 through 4, so 9
        // opens page 4.
        mChoosePage = Math.Clamp(GetParameter("page") is int page ? page : 1, 1, sImageNames.Length);
        ImageName = sImageNames[mChoosePage - 1];
        UpdateButtonImage(mChoosePage);
        foreach (var type in TypesOf(mChoosePage))
            AddCard(type);
        FitToCards();
        ApiHelper.RemoveStrengthPageIndex(StrengthPageGroupType.Breed);
        JudgeIsRed();
    }

    public void UpdatePage(int index)
    {
        // Runs before the early return, so pressing the tab already shown still updates the dots
        // and locks.
        JudgeIsRed();
        if (index == mChoosePage)
            return;
        // Must run before mChoosePage changes, because it switches off the tab that field still
        // names.
        UpdateButtonImage(index);
        var types = TypesOf(index);
        // Refills existing cards first: with 6 cards in the pool, a page of 4 refills four and
        // hides two, and a page of 8 refills six and adds two.
        foreach (var (i, type) in types.Index())
        {
            if (i < mEnvironmentalUpItems.Count)
            {
                mEnvironmentalUpItems[i].SetActive(true);
                mEnvironmentalUpItems[i].Init(type, UplvAnimation);
            }
            else
                AddCard(type);
        }
        foreach (var card in mEnvironmentalUpItems.Skip(types.Count))
            card.SetActive(false);
        FitToCards();
        mChoosePage = index;
    }

    /// <summary>Locks closed pages, and lights the dot of an open page that is new or has something to buy.</summary>
    public void JudgeIsRed()
    {
        var user = UserModel.Instance;
        for (var page = 1; page <= mTabs.Length; page++)
        {
            var tab = mTabs[page - 1];
            var isOpen = GameFunction.IsUnlcokStrengthPage(page, false);
            tab.Lock.SetActive(!isOpen);
            var isNew = user.mStrengthPageGroups.GetValueOrDefault((StrengthPageGroupType)page);
            tab.RedDot.SetActive(isOpen && (isNew || TypesOf(page).Any(CanBuy)));
        }
    }

    /// <summary>Plays the level-up burst on a card, with a pooled picture.</summary>
    public void UplvAnimation(Node transform)
    {
        // An inactive picture has finished its burst and can be reused. A new one is made while
        // the others are still playing, so quick purchases don't cut each other off.
        var burst = mSkeletonGraphics.Find(each => !each.Node.Active);
        if (burst is null)
        {
            burst = Ui.Icon(UiArt.Sparkle, 200).Tinted(Theme.Gold);
            mSkeletonGraphics.Add(burst);
        }
        burst.Node.SetParent(transform);
        burst.Node.LocalPosition = default;
        burst.SetActive(true);
        // Undoes the fade and growth left by the last use.
        burst.Node.Opacity = 1;
        burst.Node.Scaled(0.4f);
        burst.TweenScale(1.6f, LevelUpSeconds).Eased(Ease.OutBack);
        burst.TweenOpacity(0, LevelUpSeconds).Eased(Ease.InQuad).OnComplete(() => burst.SetActive(false));
    }

    /// <summary>
    /// Reads the sort value from the level 1 row; a type without that row gets 0.
    /// </summary>
    public static int GetSortIndex(StrengthType type) =>
        StaticDataInterface.StrengthenLevel.GetStrength((int)type, 1)?.Sort ?? 0;

    public void UpdateButtonImage(int index)
    {
        mTabs[mChoosePage - 1].IsOn = false;
        ImageName = sImageNames[index - 1];
        mTabs[index - 1].IsOn = true;
    }

    public void OpenDialogAnim()
    {
        // Takes the current position as the target, so call this while the window is at rest; in
        // mid-slide a passing position would be recorded.
        mRestingPosition = mBgTran.Node.AnchoredPosition;
        mBgTran.Node.AnchoredPosition = mBgOrigonTran;
        mSequeue?.Kill();
        mSequeue = mBgTran.TweenAnchoredPosition(mRestingPosition, SlideSeconds).Eased(Ease.OutCirc);
    }

    public void CloseAnim()
    {
        mSequeue?.Kill();
        // Close waits for the slide to end, which keeps the window visible on its way out.
        mSequeue = mBgTran
            .TweenAnchoredPosition(mBgOrigonTran, SlideSeconds)
            .Eased(Ease.InCirc)
            .OnComplete(Close);
    }

    static List<StrengthType> TypesOf(int page) =>
        [
            .. UserModel
                .Instance.mStrengthInfos.Keys.Where(type =>
                    StaticDataInterface.StrengthenLevel.GetPageType((int)type) == page
                )
                .OrderBy(GetSortIndex),
        ];

    static bool CanBuy(StrengthType type)
    {
        var level = UserModel.Instance.GetStrengthLevel(type);
        var table = StaticDataInterface.StrengthenLevel;
        // The chapter test is strict: a level with ChapterUnlock 5 needs chapter 6. The row checks
        // come first, so the price is read from a row that exists.
        return level < table.GetMAxLevel((int)type)
            && table.GetStrength((int)type, level) is not null
            && table.GetStrength((int)type, level + 1) is { } next
            && next.ChapterUnlock < UserModel.Instance.mChapterID
            && ApiHelper.PropsIsEnough(next.ConsumeProp, NegativeCosts(next.ConsumeNum), false);
    }

    /// <summary>
    /// PropsIsEnough is given costs as negative amounts, whatever their sign in the table: "100;-5"
    /// becomes "-100;-5".
    /// </summary>
    static string NegativeCosts(string costs) =>
        string.Join(';', Utils.ParseLongStrings(costs, ';').Select(cost => -Math.Abs(cost)));

    void AddCard(StrengthType type)
    {
        var card = new EnvironmentalUPItem().Named($"Upgrade{(int)type}");
        _TemplateTransform.With(card);
        card.Init(type, UplvAnimation);
        mEnvironmentalUpItems.Add(card);
    }
}
