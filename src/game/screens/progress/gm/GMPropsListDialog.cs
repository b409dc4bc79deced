/*
 * Moves the game clock forward and saves or clears named copies of the user record under separate
 * preference keys. Start shows the added time and loads the stored slots, which fills mkeyNames
 * and mSaveDataInfos; the slot handlers need both. A button's number becomes an index through
 * SlotOf, and KeyOf turns the index into a storage key. Nothing here loads a copy back into play.
 */
using Zq.Settings;

namespace Mantis.Game;

/// <summary>The testers' panel: moves the trusted clock forward, and keeps nine named copies of the whole record.</summary>
public sealed partial class GMPropsListDialog : BaseDialog
{
    /// <summary>
    /// Keyed by storage key. The handlers only ask whether a key is present, which decides between
    /// overwriting with a prompt, writing at once and refusing to clear.
    /// </summary>
    readonly Dictionary<string, SaveDataInfo> mSaveDataInfos = [];
    /// <summary>
    /// Holds the key suffixes by slot index, in step with mInputFields.
    /// </summary>
    readonly List<string> mkeyNames = [];
    readonly string mDefaultSaveDataKey = Constant.KEY_USER_SAVE_DATA;

    /// <summary>The seconds that each clock button adds.</summary>
    static int SecondsOf(string parameter) =>
        parameter switch
        {
            "addTime1" => 60,
            "addTime10" => 600,
            "addTime60" => 3600,
            "addTimeDay" => 86400,
            _ => 0,
        };

    public void AddGMTime(string parameter)
    {
        WorldTimeManager.Instance.AddGMOffLineTime(SecondsOf(parameter));
        // The label does not follow the clock by itself, so it is redrawn after each change.
        RefreshOffTime();
    }

    public void AddSaveKey(string parameter)
    {
        if (SlotOf(parameter) is not { } slot)
            return;
        // The description is read before the prompt opens, and the confirmed write uses that text.
        var description = mInputFields[slot].Text;
        if (description.Length == 0)
        {
            DialogManager.Instance.AddTipDialog("请输入存档描述");
            return;
        }
        var key = KeyOf(slot);
        if (mSaveDataInfos.ContainsKey(key))
            DialogManager.Instance.AddPopDialog(
                "确定要覆盖此档位吗?",
                () => Write(key, description),
                () => { }
            );
        else
            Write(key, description);
    }

    public void RemoveSaveKey(string parameter)
    {
        if (SlotOf(parameter) is not { } slot)
            return;
        var key = KeyOf(slot);
        if (!mSaveDataInfos.ContainsKey(key))
        {
            DialogManager.Instance.AddTipDialog("该档位没有数据 ! ! !");
            return;
        }
        DialogManager.Instance.AddPopDialog(
            "确定要清除当前存档吗?",
            () =>
            {
                // The stored copy, the dictionary entry and the text are cleared together; a
                // leftover entry would make the slot still count as taken.
                PrefsEx.DeleteKey(key);
                mSaveDataInfos.Remove(key);
                mInputFields[slot].Text = "";
                DialogManager.Instance.AddTipDialog("当前存档已清除");
            },
            () => { }
        );
    }

    /// <summary>
    /// The parameter is ignored: whatever is passed, the dialog closes.
    /// </summary>
    public void ButtonClick(string parameter) => Close();

    /// <summary>Grants one of a prop. Nothing lists the props, so nothing calls this.</summary>
    public void ItemClick(GoodsInfo goods)
    {
        ApiHelper.UpdateGoods(goods.type, goods.ID, 1, ShowRewardEffectType.Fly);
        DialogManager.Instance.AddTipDialog($"获得{1}个{StaticDataInterface.Props.GetProps(goods.ID)?.Name}");
    }

    protected override void Start()
    {
        RefreshOffTime();
        InitSaveData();
    }

    void RefreshOffTime() =>
        mOffTimeText.Text = Utils.GetTimeHMS(WorldTimeManager.Instance._addGMOffLineTime);

    void InitSaveData()
    {
        // Default is left out, so index 0 is the first of the other names. GetValues sorts by
        // numeric value, so renumbering the enum would tie slots to different keys.
        foreach (var name in Enum.GetValues<SaveDataKey>().Where(key => key != SaveDataKey.Default))
            mkeyNames.Add(name.ToString());
        for (var slot = 0; slot < mkeyNames.Count && slot < mInputFields.Count; slot++)
        {
            var key = KeyOf(slot);
            UserModel? saved;
            try
            {
                saved = PrefsEx.GetObject<UserModel>(key);
            }
            catch (Exception exception)
            {
                // An unreadable slot counts as empty, so that the slots after it still show what they hold.
                Log.Error($"{PrefsEx.UndecodableMessage}:{key}");
                Log.Error(exception);
                continue;
            }
            if (saved is null)
                continue;
            mInputFields[slot].Text = saved.mSaveDataDes ?? "";
            mSaveDataInfos[key] = new(key, key, saved);
        }
    }

    void Write(string key, string description)
    {
        var user = UserModel.Instance;
        // Set before storing, so that the copy carries its own description for InitSaveData to
        // show next time.
        user.mSaveDataDes = description;
        PrefsEx.SetObject(key, user);
        // This entry refers to the live user, not to the copy just stored, so it serves as a sign
        // that the slot is taken.
        mSaveDataInfos[key] = new(key, key, user);
        DialogManager.Instance.AddTipDialog("存档成功");
    }

    /// <summary>The slot index, from 0, of the numbers 1 to 9 that the buttons pass.</summary>
    int? SlotOf(string parameter)
    {
        var number = Utils.IntParseByString(parameter);
        // "1" gives 0 and "9" gives 8, while "0" and "10" give null and the handlers then do
        // nothing.
        return number >= 1 && number <= mInputFields.Count ? number - 1 : null;
    }

    string KeyOf(int slot) => mDefaultSaveDataKey + mkeyNames[slot];

    public sealed record SaveDataInfo(string key, string des, UserModel userModel);
}
