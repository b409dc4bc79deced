/*
 * Fills a card for one upgrade type and handles its purchase. Init binds the type and the fixed
 * texts, then calls UpdataInit, which redraws what depends on level, chapter or balance and can be
 * repeated. ButtonClick asks ApiHelper for one level; on success it emits the refresh message that
 * the dialog answers by updating its cards, then plays the burst and redraws. Init must come
 * first, as the other methods work on the type it stores.
 */
namespace Mantis.Game;

/// <summary>One upgrade's card: its level, what it gives, what the next level costs, and the button that buys it.</summary>
public sealed partial class EnvironmentalUPItem : Behaviour
{
    static readonly Color sAffordable = Color.Hex(0xedd9b4);
    static readonly Color sUnaffordable = Color.Hex(0xfd7469);

    readonly string _ComsumePath = "Common/ImageRes/Props/";
    readonly string _UPAttributeImagePath = "Dialog/EnvironmentalUP/Res/img_shuxing_";

    StrengthType _Type;
    /// <summary>
    /// Starts true on each update and turns false at the first price that can't be paid; the dot
    /// also needs the chapter to be open.
    /// </summary>
    bool _isRed;
    Action<Node>? PlayAnimator;

    public StrengthType Type => _Type;

    public void Init(StrengthType type, Action<Node>? playAnimator)
    {
        PlayAnimator = playAnimator;
        var level = UserModel.Instance.GetStrengthLevel(type);
        if (level < 0)
            return;
        _Type = type;
        if (StaticDataInterface.StrengthenLevel.GetStrength((int)type, level) is not { } row)
            return;
        _UPDes.Text = row.Name;
        _AdditionAttributeDes.Text = row.Describe;
        UpdataInit();
    }

    public void UpdataInit()
    {
        _isRed = true;
        var user = UserModel.Instance;
        var level = user.GetStrengthLevel(_Type);
        if (level < 0 || StaticDataInterface.StrengthenLevel.GetStrength((int)_Type, level) is not { } row)
            return;
        var max = StaticDataInterface.StrengthenLevel.GetMAxLevel((int)_Type);
        var isBelowMax = level < max;
        _UpLevelMax.SetActive(!isBelowMax);
        _UPButtonObj.SetActive(isBelowMax);
        _UPConsumeRoot.SetActive(isBelowMax);
        foreach (var box in _UPConsumeObj)
            box.SetActive(isBelowMax);

        _UPLevel.Text = "lv." + row.Level;
        // Rounds down: an ATRValue of 0.125 with a Condition of 100 gives 12.5 and shows 12,
        // followed by the row's suffix.
        _AdditionAttribute.Text = $"{(int)MathF.Floor(row.ATRValue * row.Condition)}{row.AddString}";
        // Clears what an earlier update may have shown, since the return below can skip the code
        // that sets it.
        mRedObj.SetActive(false);
        _ConditionText.Node.Parent!.Active = false;
        _ConditionText1.SetActive(false);
        ViewHelper.UpdateSprite($"{_UPAttributeImagePath}{(int)_Type}.png", _UPAttributeImage);

        // Without a next row there is no price or chapter to show, so the card stays as set up so
        // far.
        if (StaticDataInterface.StrengthenLevel.GetStrength((int)_Type, level + 1) is not { } next)
            return;
        // Strict, as in the dialog's CanBuy: ChapterUnlock 5 opens once the player's chapter is 6.
        var isGatePassed = next.ChapterUnlock < user.mChapterID;
        foreach (var box in _UPConsumeObj)
            box.SetActive(false);
        var (props, costs) = (
            Utils.ParseStrings(next.ConsumeProp, ';'),
            Utils.ParseLongStrings(next.ConsumeNum, ';')
        );
        // Stops at the shortest of props, costs and rows: two props with one cost fill one row.
        for (var i = 0; i < Math.Min(props.Count, Math.Min(costs.Count, _UPConsumeObj.Length)); i++)
        {
            // An unknown prop leaves its row hidden and has no say in the red dot.
            if (StaticDataInterface.Props.GetProps(props[i]) is not { } prop)
                continue;
            ViewHelper.UpdateSprite($"{_ComsumePath}{prop.UpLevelIcon}.png", _ConsumeImage[i]);
            _UPConsume[i].Text = GameFunction.GetScienceNumber(Math.Abs(costs[i]));
            _UPConsumeRoot.SetActive(isBelowMax);
            _UPConsumeObj[i].SetActive(isGatePassed);
            // The price's colour says whether it can be paid; the button's look says only whether it is open.
            if (ApiHelper.PropsIsEnough(props[i], -Math.Abs(costs[i]), false))
                _UPConsume[i].Color = sAffordable;
            else
            {
                _isRed = false;
                _UPConsume[i].Color = sUnaffordable;
            }
        }

        // An empty price box would read as a price of nothing.
        _UPConsumeRoot.SetActive(isBelowMax && _UPConsumeObj.Any(box => box.Active));
        _ConditionText1.Text = $"通过第{next.ChapterUnlock}关可升级";
        _ConditionText.Text = $"通过第{next.ChapterUnlock}关";
        // Picks one of the two notes, so a closed chapter is announced once: over the icon at
        // level 0, in the price's place from level 1.
        var gate = level == 0 ? _ConditionText.Node.Parent! : _ConditionText1.Node;
        gate.Active = !isGatePassed;
        _UPButton.Style = isGatePassed ? ButtonStyle.Gold : ButtonStyle.Grey;
        mRedObj.SetActive(_isRed && isGatePassed);
    }

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        ApiHelper.UpLevelStrength(
            _Type,
            code =>
            {
                // A refused purchase leaves the card as it was.
                if (code != ApiResult.Done)
                    return;
                // Spending changes what the other cards can afford, so they are told to redraw as
                // well.
                MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, _Type);
                DialogManager.Instance.AddTipDialog("升级成功");
                PlayAnimator?.Invoke(mAnimatorTransform);
                UpdataInit();
            }
        );
    }

    /// <summary>A testers' short cut to the highest level, free of charge.</summary>
    public void GMBUTTONCLICK()
    {
        if (!GameSettings.Instance.GM_TOOL_ENBALE)
            return;
        var max = StaticDataInterface.StrengthenLevel.GetMAxLevel((int)_Type);
        // The loop variable counts the levels still missing: from 3 to a maximum of 5 it calls
        // twice, and at the maximum not at all.
        for (var level = UserModel.Instance.GetStrengthLevel(_Type) + 1; level <= max; level++)
            UserModel.Instance.UpLevelStrength(_Type);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, _Type);
        DialogManager.Instance.AddTipDialog("GM升满级");
        UpdataInit();
    }
}
