/*
 * Fills a page for one mantis type and handles claiming its reward or gaining a mantis of it.
 * Start takes the type id from the dialog's parameter and calls Fill, which writes the table data
 * once and ends in RefreshState. RefreshState reads the user's collected and claimed lists again,
 * so it also runs after a claim or a grant. Both of those send the handbook refresh message, which
 * brings the cards and the header behind this page up to date.
 */
namespace Mantis.Game;

/// <summary>
/// One type of the handbook: its portrait, the bonus it gives once collected, its own talents, how to get it,
/// its collection reward, and a mantis of it again for an advert once none is owned.
/// </summary>
public sealed partial class MantisHandbookInfoDialog : BaseDialog
{
    /// <summary>
    /// Index 0 tints the bonuses of a collected type and index 1 those of an uncollected one.
    /// </summary>
    public Color[] mActiveColors = [Theme.Green, Theme.Grey];
    /// <summary>
    /// Start sets this before anything is drawn, and the handlers and RefreshState all work on it.
    /// </summary>
    public string _MantiID = "";

    /// <summary>
    /// A prefix rather than a whole path: Fill appends the career number and the extension, so
    /// career 2 loads img_liebiao_zhanshi2.png.
    /// </summary>
    readonly string _MantisCareerPath = "Common/ImageRes/MantisCareer/img_liebiao_zhanshi";
    readonly string _MantisPath = "Common/ImageRes/MantisQuality/";

    static UserModel User => UserModel.Instance;

    /// <summary>
    /// Looked up on each read, so a type collected while the page is open counts at the next
    /// refresh.
    /// </summary>
    bool IsCollected => User.mSampleMantisTypeIDs.Contains(_MantiID);

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
    }

    public void CarrerBtnClick() => MantisCarrerDialog.Open();

    public void GetMantisButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (!IsCollected)
        {
            // Clear of how to get it, which the player reads next.
            TipComponent.gManager.AddTip(
                "请先解锁该螳螂",
                mAttributeTitleTxt2.Node.WorldRect.Union(howToGetText.Node.WorldRect)
            );
            return;
        }
        // Only a collected type of which no mantis is owned gets past this point to the advert.
        if (GameFunction.IsHasSampleMantis(_MantiID))
        {
            DialogManager.Instance.AddTipDialog("已经拥有该螳螂");
            return;
        }
        // The id is copied because the callback runs after the advert, and the request must be for
        // the type that was on the page at the tap.
        var id = _MantiID;
        GameFunction.ShowRewardAd(
            DataConstant.AdPosition_GetMantis_GetMantis,
            () => ApiHelper.AddSampleMantis(id, Granted)
        );
        RefreshState();
    }

    public void GetGoodSButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        ApiHelper.ReceiveSampleReward(
            _MantiID,
            (code, goods) =>
            {
                // Any other result leaves the page as it was and sends no message. On success the
                // message makes the handbook's cards and tabs drop their reward marks.
                if (code != ApiResult.Done)
                    return;
                GameFunction.OpenRewardDialog(goods);
                RefreshState();
                MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_HANDBOOKITEMS);
            }
        );
    }

    public void GMButtonClick(string parameter)
    {
        // Checked here as well as in Start, so a call that does not come from the visible buttons
        // also does nothing while the tools are off.
        if (!GameSettings.Instance.GM_TOOL_ENBALE)
            return;
        switch (parameter)
        {
            case "addMantis":
                ApiHelper.AddSampleMantis(_MantiID, Granted, isGMTool: true);
                break;
            case "nextMantis":
                // Nothing is granted now; the id is only stored for a later hatching.
                RunningManager.Instance.GMNextBreedMantisID = _MantiID;
                DialogManager.Instance.AddTipDialog("下次孵化必定获得该螳螂");
                break;
        }
    }

    protected override void Start()
    {
        // Without the parameter the page stays as Layout built it, with an empty id.
        if (GetParameter<string>("MantisHandbookInfo") is not { } id)
            return;
        _MantiID = id;
        Fill();
        _GMButton.Active = GameSettings.Instance.GM_TOOL_ENBALE;
    }

    // The advert grants later than the tap, so the button and the portrait are refreshed again then.
    void Granted(int code, List<GoodsInfo>? goods)
    {
        if (code != ApiResult.Done)
            return;
        // The reward and the message go out even if the page was closed during the advert. Only
        // RefreshState touches the page's own nodes, so only it depends on the page still being
        // alive.
        GameFunction.OpenRewardDialog(goods);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_HANDBOOKITEMS);
        if (!IsDestroyed && !GetDestroy())
            RefreshState();
    }

    void Fill()
    {
        if (StaticDataInterface.MantisType.GetMantisType(_MantiID) is not { } row)
            return;
        _MantiName.Text = row.Name;
        howToGetText.Text = row.GetInstruction;
        ShowBonuses(row);
        ViewHelper.UpdateSprite($"{_MantisCareerPath}{row.CareerTendency}.png", _MantiCareer, true);
        ViewHelper.UpdateSprite($"{_MantisPath}txt_tongyong_pinzhi{row.Quality}.png", _MantiQulity, true);
        ViewHelper.UpdateSprite($"{_MantisPath}img_xiaoban_pinzhi{row.Quality}.png", _MantiQulityBG);
        // The count cell is read as a list, of which only the first number is used; an empty list
        // gives 0.
        goodsItem.InitProp(row.RewardIDs, Cell.Longs(row.RewardCount).FirstOrDefault(), false);
        ViewHelper.UpdateSprite($"{_MantisPath}img_dizuo_dizuo{row.SpecialUnits}.png", _DiZuo, true);
        // The ordinary kind has no badge, so its picture is not loaded. The base above is loaded
        // for every kind.
        _MantiKind.SetActive(row.SpecialUnits != (int)MantisKind.PuTong);
        if (_MantiKind.Node.Active)
            ViewHelper.UpdateSprite($"{_MantisPath}img_liebiao_{row.SpecialUnits}.png", _MantiKind, true);
        ShowTalents(row);
        mMantisSkeleton.SetMantiParts(_MantiID);
        // Comes after SetMantiParts, so that the light is applied to the portrait of this type.
        RefreshState();
    }

    void ShowBonuses(Static_MantisType_t row)
    {
        var tint = mActiveColors[IsCollected ? 0 : 1];
        ViewHelper.UpdateSprite(
            $"Dialog/MantisHandbook/Res/txt_tujian_tujianshuxing{(IsCollected ? 2 : 3)}.png",
            mGetTitleImg,
            true
        );
        mAttributeTitleTxt1.Color = mAttributeTitleTxt2.Color = tint;
        var (ids, values) = (
            Cell.Ints(row.SampleAddAttributyeType),
            Cell.Floats(row.SampleAddAttributyeValue)
        );
        // With two bonuses only the first strip shows. With three both show, and the loop hides
        // the fourth pair.
        mTwoAttrObjs.Active = ids.Count >= 1;
        mFourAttrObjs.Active = values.Count >= 3;
        foreach (var (i, (name, value)) in mAttributyeTypes.Zip(mAttributyeValues).Index())
        {
            var isShown = i < ids.Count;
            name.SetActive(isShown);
            value.SetActive(isShown);
            if (!isShown)
                continue;
            name.Text = MantisFacts.NameOf((AttributeType)ids[i]);
            // An id without a matching value is shown with a bonus of 0.
            value.Text = $"+{MantisFacts.Percent(values.ElementAtOrDefault(i), isCeiling: false)}%";
            name.Color = value.Color = tint;
        }
    }

    void ShowTalents(Static_MantisType_t row)
    {
        var (ids, levels) = (Cell.Texts(row.UniqueTalent), Cell.Ints(row.UniqueTalentLevel));
        _NoSkillObj.SetActive(ids.Count == 0);
        _MantiBG.SetActive(ids.Count > 0);
        // Talents are added without clearing the row, which holds because Fill runs once, from
        // Start. A level missing for an id is passed as 0.
        foreach (var (i, id) in ids.Index())
        {
            var talent = new SkillItemUI().Named($"Talent{i}");
            _TemplateParent.Node.Add(talent);
            talent.Init(id, levels.ElementAtOrDefault(i), isClick: true);
        }
    }

    /// <summary>Tints the portrait, and shows what can be claimed and whether a mantis can be had again.</summary>
    void RefreshState()
    {
        mMantisSkeleton.SetMantisLight(_MantiID);
        var isCollected = IsCollected;
        var isClaimed = User.mSampleMantisTypeRewards.Contains(_MantiID);
        _Complete.SetActive(isCollected);
        // The reward has three looks: plain before the type is collected, rays and a red dot while
        // it waits, and a tick once it is claimed.
        _GoodsLight.SetActive(isCollected && !isClaimed);
        CanReward.SetActive(isCollected && !isClaimed);
        _GoodsCompleteMask.Active = isCollected && isClaimed;
        var isOwned = GameFunction.IsHasSampleMantis(_MantiID);
        _GetMantisTipText.SetActive(isCollected && isOwned);
        mUncollectedTipText.SetActive(!isCollected);
        // Grey changes only the look. The button still takes taps, and GetMantisButtonClick
        // answers them with the reason.
        mGetMantisButton.Style = isCollected && !isOwned ? ButtonStyle.Gold : ButtonStyle.Grey;
    }
}
