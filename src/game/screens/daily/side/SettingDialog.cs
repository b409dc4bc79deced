/*
 * Lets the player switch sound and music, and shows their progress. Layout creates the switches,
 * the buttons and the frame and keeps them in fields, and Start then fills them from AudioManager,
 * UserModel and GameSettings, so Layout has to run first. The switches, page buttons and close
 * control all go through ButtonClick, which picks the action by name and ignores names it does not
 * know.
 */
namespace Mantis.Game;

/// <summary>The sound and music switches, the player's progress and, where the publisher asks, its two pages.</summary>
public sealed class SettingDialog : BaseDialog
{
    public bool isSoundChoose;
    public bool isMusicChoose;

    readonly Label text_mLevel = Ui.Text();
    readonly Label text_mHandBook = Ui.Text();
    const float PagesRowHeight = 100;

    /// <summary>
    /// These five are null until Layout assigns them; Start and ButtonClick use them without a
    /// check.
    /// </summary>
    UiWindow mFrame = null!;
    Node obj_mSoundChoose = null!;
    Node obj_mMusicChoose = null!;
    Node mYinSiButton = null!;
    Node mXieYiButton = null!;

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>The switches act at once; only "close" stores them.</summary>
    public void ButtonClick(string parameter)
    {
        switch (parameter)
        {
            case "privacySetting":
                SDKManager.Instance.OpenPersonalPrivacySettingWindow();
                break;
            case "userProtocol":
                SDKManager.Instance.OpenUserProtocol();
                break;
            case "soundChoose":
                // The flag held here is flipped first, then copied to the switch's mark and to
                // AudioManager, so the three agree after every tap. The music case works the same
                // way.
                isSoundChoose = !isSoundChoose;
                obj_mSoundChoose.Active = isSoundChoose;
                Audio.mSoundEnable = isSoundChoose;
                break;
            case "musicChoose":
                isMusicChoose = !isMusicChoose;
                obj_mMusicChoose.Active = isMusicChoose;
                Audio.mBgmEnable = isMusicChoose;
                break;
            case "close":
                // Runs before Close, and only on this path, so any new way out of the dialog
                // should also go through "close".
                Audio.SetMusicVoice();
                Close();
                break;
        }
    }

    public void AddGroupChatButton() { }

    protected override void Start()
    {
        (isSoundChoose, isMusicChoose) = (Audio.mSoundEnable, Audio.mBgmEnable);
        obj_mSoundChoose.Active = isSoundChoose;
        obj_mMusicChoose.Active = isMusicChoose;
        var user = UserModel.Instance;
        // The current chapter is not counted as cleared: a player in chapter 5 sees 4, and one in
        // chapter 1 sees 0.
        text_mLevel.Text = $"{user.mChapterID - 1}";
        text_mHandBook.Text =
            $"{user.mSampleMantisTypeIDs.Count}/{StaticDataInterface.MantisType.GetCount()}";
        // Both buttons follow one setting, so testing either is enough. When they are hidden, the
        // frame gives up their row and shrinks from 640 to 540. The height is reduced from its
        // present value, so a second run would shrink it again.
        mYinSiButton.Active = mXieYiButton.Active = GameSettings.Instance.SHOW_PERSONALPRIVACY;
        if (!mYinSiButton.Active)
            mFrame.Node.Height -= PagesRowHeight;
    }

    protected override Node Layout()
    {
        var sound = Ui.Switch("soundChoose", out obj_mSoundChoose, () => ButtonClick("soundChoose"));
        var music = Ui.Switch("musicChoose", out obj_mMusicChoose, () => ButtonClick("musicChoose"));
        mYinSiButton = Ui.Button("privacySetting", "隐私设置", ButtonClick, ButtonStyle.Blue)
            .Small()
            .Sized(260, 84)
            .Node;
        mXieYiButton = Ui.Button("userProtocol", "用户协议", ButtonClick, ButtonStyle.Blue)
            .Small()
            .Sized(260, 84)
            .Node;
        mFrame = Ui.Frame(
            "设置",
            760,
            540 + PagesRowHeight,
            () => ButtonClick("close"),
            Ui.Column(
                    18,
                    Line("Common/ImageRes/Icons/icon_sound.png", "音效", sound),
                    Line("Common/ImageRes/Icons/icon_music.png", "音乐", music),
                    Line("Common/ImageRes/Icons/icon_battle.png", "已通关卡", text_mLevel),
                    Line("Common/ImageRes/Icons/icon_handbook.png", "图鉴收集", text_mHandBook),
                    Ui.Row(Theme.Gap, mYinSiButton, mXieYiButton)
                )
                .Pinned(Anchor.Top, 0, -30)
        );
        // No action is given for a tap outside, which leaves the frame's close callback, and with
        // it SetMusicVoice, as the way out.
        return Ui.Popup(onTapOutside: null, mFrame);
    }

    static Image Line(string icon, string name, IElement value) =>
        Ui.Panel(
            UiArt.Strip,
            640,
            104,
            Ui.Icon(icon, 76).Anchored(Anchor.Left, 60),
            Ui.Text(name).From(Anchor.Left, 114),
            value.Anchored(Anchor.Right, -90)
        );
}
