/*
 * Shows one quality's mantis cards at a time, with the bonus of the whole collection. Start fills
 * the header, listens for the handbook refresh message, picks the opening tab, prepares the tabs
 * and calls EventClickTab, which later taps reach through OnTab. Cards are pooled in _MantisLists,
 * where an inactive node marks a free card. The refresh message renews the tabs' red dots and the
 * header here, while the cards listen for it themselves.
 */
namespace Mantis.Game;

/// <summary>
/// Every mantis type by quality, a tab per quality that opens with the campaign, and the bonus that the
/// collection gives to all mantises.
/// </summary>
public sealed partial class MantisHandbookDialog : BaseDialog, IMessageHandler
{
    public const string HeaderType = "Mantis1";
    const float UnlockDelay = 0.21f;
    const float LockFadeSeconds = 0.2f;

    public readonly List<MantisHandbookItem> _MantisLists = [];
    public readonly Dictionary<int, string> mAttributeTypeNameDic = new()
    {
        [(int)AttributeType.MaxHp] = "生命",
        [(int)AttributeType.Attack] = "攻击",
        [(int)AttributeType.MoveSpeed] = "移速",
        [(int)AttributeType.AttackSpeed] = "攻速",
    };

    static UserModel User => UserModel.Instance;

    /// <summary>
    /// Read from the tabs' own flags, so it is 0 while no tab is chosen.
    /// </summary>
    public int SelectedQuality => _QulityTabs.Find(tab => tab._IsChoose)?._Qulity ?? 0;

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        RunCallBack();
        Close();
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        _QulityTabs.ForEach(tab => tab.RefreshRed());
        ShowHeader();
    }

    public void EventClickTab(int qulity)
    {
        // Hiding the whole pool first is what frees the cards for the search below. After a tab of
        // 12 types, a tab of 5 reuses 5 cards and leaves 7 hidden; NewItem runs only when no
        // inactive card is left.
        _MantisLists.ForEach(item => item.SetActive(false));
        var types = TypesOf(qulity);
        foreach (var row in types)
        {
            var item = _MantisLists.Find(item => !item.Node.Active) ?? NewItem();
            item.SetActive(true);
            // A reused card keeps its old place among the children, so it is moved to the end to
            // make the grid follow the order of the rows.
            item.Node.SiblingIndex = _TemplateParent.Node.Children.Count - 1;
            item.Init(row.Id);
        }
        FillRows(types.Count);
        mScroll.NormalizedPosition = Vector2.One;
    }

    protected override void Start()
    {
        ShowHeader();
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_HANDBOOKITEMS, this);
        var isSpecial = GetParameter<bool>("isSpecail");
        lockAnimation.Active = isSpecial;
        // A special opening starts on the quality that the player's chapter has newly unlocked and
        // plays the padlock over it; any other starts on Q107.
        var selected = isSpecial
            ? StaticDataInterface.Chapter.GetNewUnlockQuality(User.mChapterID)
            : (int)QualityType.Q107;
        if (isSpecial)
            StartSchedulerOnce(PlayUnlock, UnlockDelay);
        var unlocked = StaticDataInterface.Chapter.GetUnlockQuality(User.mChapterID);
        foreach (var tab in _QulityTabs)
        {
            // The flag is set directly because OnTab would play the click sound and turn a locked
            // tab away.
            tab._IsChoose = tab._Qulity == selected;
            tab.Refresh();
            tab.RefreshUnlock(unlocked.Contains(tab._Qulity));
            tab.RefreshRed();
            tab.Click(OnTab);
        }
        FitToTallestTab();
        EventClickTab(selected);
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    void ShowHeader()
    {
        var ids = Cell.Ints(
            StaticDataInterface.MantisType.GetMantisType(HeaderType)?.SampleAddAttributyeType ?? ""
        );
        // A label pair past the last attribute id is hidden, so two ids fill pairs 0 and 1 and
        // hide the rest.
        foreach (var (i, (name, value)) in mAttributyeTypes.Zip(mAttributyeValues).Index())
        {
            name.SetActive(i < ids.Count);
            value.SetActive(i < ids.Count);
            if (i >= ids.Count)
                continue;
            // An id that the dictionary lacks leaves the name blank, but its value is still shown.
            name.Text = mAttributeTypeNameDic.GetValueOrDefault(ids[i], "");
            var bonus = GameFunction.GetMantisAttributeBySample((AttributeType)ids[i]);
            value.Text = $"+{MantisFacts.Percent(bonus, isCeiling: true)}%";
        }
    }

    void OnTab(int quality)
    {
        AudioManager.Instance.PlaySound(TabWidgetController.ClickSound);
        // The quality comes from a tab's own tap, so the search has a match.
        var tab = _QulityTabs.Find(tab => tab._Qulity == quality)!;
        if (!tab.mIsUnlock)
        {
            var chapter = StaticDataInterface.Chapter.GetUnlockQualityChapter(quality);
            // The lookup gives the chapter in which the quality is open, and the one before it has
            // to be passed: 5 reads as "pass chapter 4". A result of -1 means that no chapter
            // opens it, so the tip says to wait.
            DialogManager.Instance.AddTipDialog(chapter == -1 ? "敬请期待" : $"通过第{chapter - 1}关解锁");
            return;
        }
        if (tab._IsChoose)
            return;
        foreach (var other in _QulityTabs.Where(other => other._IsChoose))
        {
            other._IsChoose = false;
            other.Refresh();
        }
        tab._IsChoose = true;
        tab.Refresh();
        EventClickTab(quality);
    }

    /// <summary>The padlock over the new quality shakes and bursts, then the veil fades.</summary>
    void PlayUnlock()
    {
        new Sequence(skeletonGraphic)
            .Append(skeletonGraphic.Node.TweenScale(1.3f, 0.25f).Eased(Ease.OutBack))
            .Append(skeletonGraphic.Node.TweenShake(0.4f, 16))
            .Append(skeletonGraphic.Node.TweenScale(0, 0.2f).Eased(Ease.InBack))
            .AppendCallback(() =>
            {
                // The veil fades only after the padlock is gone, and lockAnimation is switched off
                // when the fade completes, because doing it sooner would cut the fade short.
                skeletonGraphic.SetActive(false);
                mLockCanvasGroup
                    .TweenOpacity(0, LockFadeSeconds)
                    .Eased(Ease.Linear)
                    .OnComplete(() => lockAnimation.Active = false);
            });
    }

    MantisHandbookItem NewItem()
    {
        var item = new MantisHandbookItem();
        _TemplateParent.Node.Add(item);
        // The card starts inactive, which counts as free in the pool; EventClickTab activates it
        // and gives it a type.
        item.SetActive(false);
        _MantisLists.Add(item);
        return item;
    }
}
