/*
 * Builds the node tree of the counter and the banners, and keeps in fields the parts that the
 * showing methods later move, colour or switch on. The fields that start as null are filled only
 * by Layout, so it must run before any banner is shown. The groups start hidden.
 */
namespace Mantis.Game;

partial class BattleShowInfoManager
{
    /// <summary>
    /// Names the clip both where Layout makes it and where AppearKillPaintName plays it, so the two
    /// cannot drift apart.
    /// </summary>
    const string KillClip = "animation";

    public Node mHitGroupObject = null!;
    public Node mHitNumSpecialObject = Ui.Rays(300).Node;
    public Label mTextHitNum = Ui.Title();
    public Image mImageHitString = Ui.Icon(UiArt.Sparkle, 64);
    public Label mTextDamageTitle = Ui.Caption("伤害");
    public Label mTextDamageNum = Ui.Caption();
    public Node mWaveGroupObject = null!;
    public Label mTextWave = Ui.Title();
    public Node mSkillGroupObject = null!;
    public Label mTextSkillName = Ui.Caption();
    public Image mSkillHead = new("Scene/BattleScene/Image/crossed_swords.png");
    public Image mSkillName = new();
    public Animator mSkillAnimator = null!;
    public Node mKillGroupObject = null!;
    public Animator mKillSkeletonGraphic = null!;
    public Node mUnlockSkillGroupObject = null!;
    public Image mUnlockSkillBack = Ui.Rays(360);
    public Image mUnlockSkillIcon = Ui.Icon(null, 160);

    /// <summary>
    /// Only the number's own node, so the pulse of a new hit leaves the rest of the group still.
    /// </summary>
    public Node mHitNumObject => mTextHitNum.Node;
    /// <summary>
    /// The same node as the whole group, so fading it takes the titles and the image along.
    /// </summary>
    public Node mHitNumCanvasGroup => mHitGroupObject;

    protected override Node Layout()
    {
        // Made ahead of the tree because the clips below capture these two nodes, and the tree
        // then places the same ones.
        var (flare, kill) = (
            Ui.Icon(UiArt.Glow, 700).Faded(0).Node,
            Ui.Caption("击破！", Theme.HugeText).Tinted(Theme.Gold).Node
        );
        // The trigger name must match the one that AppearSkillPaintName sets, or the flare does
        // not play.
        mSkillAnimator = new Animator(
            new Clip("flare", 0.6f, Apply: progress => WorldTemplates.Swell(flare, progress))
        ).On("Start", "flare");
        mKillSkeletonGraphic = new(
            new Clip(KillClip, 1, Apply: progress => WorldTemplates.Swell(kill, progress))
        );
        // Each group field is assigned while the tree is put together, and takes the node after
        // the whole chain of calls, already hidden. The heights chosen here last through the
        // slides, which change only X: the wave plank stays at 300 and the skill's head at 150.
        return Ui.Group(
            mHitGroupObject = Ui.Box(
                    0,
                    0,
                    mHitNumSpecialObject,
                    mImageHitString.At(-130, 30),
                    mTextHitNum,
                    Ui.Row(Theme.Gap, mTextDamageTitle, mTextDamageNum).At(0, -64)
                )
                .At(330, 480)
                .Hidden(),
            mWaveGroupObject = Ui.Plank(mTextWave, 620).At(0, 300).Hidden().Node,
            mSkillGroupObject = Ui.Panel(
                    UiArt.Dark,
                    Screen.Width,
                    260,
                    flare,
                    mSkillHead.At(0, 150),
                    mSkillName,
                    mTextSkillName.At(0, -90)
                )
                .Having(mSkillAnimator)
                .Hidden()
                .Node,
            mKillGroupObject = Ui.Box(0, 0, kill).Having(mKillSkeletonGraphic).Hidden(),
            mUnlockSkillGroupObject = Ui.Box(0, 0, mUnlockSkillBack, mUnlockSkillIcon).Hidden()
        );
    }
}
