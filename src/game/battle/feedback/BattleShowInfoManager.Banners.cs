/*
 * Plays the counter and the banners as timed tweens on nodes that Layout has built hidden. A
 * showing method switches its group on, resets what the last showing moved, and starts the motion.
 * The hit counter stays up until DisappearHitPaintNum is called, while the wave banner leaves
 * within its own sequence. The skill banner has two sequences: the end of its entry calls
 * DismissSkillBanner, which takes it away.
 */
namespace Mantis.Game;

// The hit counter, and the banners for a wave, a great skill and a kill. A campaign level raises none of them.
partial class BattleShowInfoManager
{
    const float Quick = 0.2f;
    const float WaveSlideTime = 0.5f;
    const float WaveAway = Screen.Width + 200;
    const float SkillNameAway = 1000;
    const float SkillHeadAway = -450;

    public float mHitTimer;
    public int mHitState = 1;
    public int mCurHitNum;
    public float mSkillTimer;
    public float mWaveTimer;
    public Sequence? mHitNumSequence;

    public void ChangeHitPaintNum(int num)
    {
        mCurHitNum = num;
        mTextHitNum.Text = $"{num} HIT";
        mTextDamageNum.Text = "+0 %";
        AppearHitPaintNum();
        // The first matching arm wins: 9 is white at scale 1, 10 to 19 yellow at 1.15, and from 20
        // on red at 1.3, where the special object shows as well.
        var (color, scale) = num switch
        {
            < 10 => (Color.White, 1),
            < 20 => (new Color(1, 0.9607843f, 0.2784314f), 1.15f),
            _ => (new Color(1, 0.13725491f, 0.043137256f), 1.3f),
        };
        mHitGroupObject.Scaled(scale);
        mHitNumSpecialObject.Active = num >= 20;
        mTextHitNum.Color = mTextDamageNum.Color = mTextDamageTitle.Color = mImageHitString.Color = color;
    }

    public void AppearHitPaintNum()
    {
        mHitGroupObject.Active = true;
        mHitNumSequence = new Sequence(mHitNumObject)
            .Append(mHitNumObject.TweenScale(1.25f, Quick))
            .Append(mHitNumObject.TweenScale(1, Quick / 2));
    }

    /// <summary>
    /// Waits half a second, then fades and shrinks the group together. The end restores the opacity
    /// but not the scale, which stays at 0.2 until ChangeHitPaintNum sets it.
    /// </summary>
    public void DisappearHitPaintNum() =>
        new Sequence(mHitGroupObject)
            .AppendInterval(0.5f)
            .Append(mHitNumCanvasGroup.TweenOpacity(0, Quick))
            .Join(mHitGroupObject.TweenScale(0.2f, Quick))
            .OnComplete(() => mHitGroupObject.Hidden().Faded(1));

    public void ShowWaveMsg(string s)
    {
        mTextWave.Text = s;
        ShowAt(mWaveGroupObject, WaveAway);
        // Insert takes times from the start of the sequence: the banner slides in until 0.5, rests
        // in the middle until 2, and is gone to the left at 2.5.
        new Sequence(mWaveGroupObject)
            .Insert(0, mWaveGroupObject.TweenLocalX(0, WaveSlideTime))
            .Insert(2, mWaveGroupObject.TweenLocalX(-WaveAway, WaveSlideTime));
    }

    public void AppearSkillPaintName(string name, float tarScale)
    {
        ViewHelper.UpdateSprite($"Common/Skill/ace_name_{name}", mSkillName, true);
        mSkillHead.SetNativeSize();
        mSkillAnimator.SetTrigger("Start");
        ShowAt(mSkillName.Node, -SkillNameAway);
        ShowAt(mSkillHead.Node, SkillHeadAway);
        // The scale must be set back, because DismissSkillBanner leaves the group squashed to zero
        // height.
        mSkillGroupObject.Scaled(1).Active = true;
        new Sequence(mSkillGroupObject)
            .Insert(0.1f, mSkillName.TweenLocalX(0, 0.3f))
            .Insert(0.1f, mSkillHead.TweenLocalX(0, 0.3f))
            .Insert(0, mSkillGroupObject.TweenScale(1, Quick))
            .OnComplete(DismissSkillBanner);
    }

    public void AppearKillPaintName(float tarScale)
    {
        mKillGroupObject.Scaled(1).Active = true;
        mKillSkeletonGraphic.Play(KillClip);
    }

    /// <summary>
    /// Only X changes, so the height given in Layout is kept.
    /// </summary>
    static void ShowAt(Node node, float x) => node.At(x, node.AnchoredPosition.Y).Active = true;

    void DismissSkillBanner()
    {
        BattleManager.Instance.Scene.Quake();
        // Counted from the end of the entry: both images slide out from 1 to 1.2 seconds, the name
        // onward to the right and the head back to the left, and the squash begins at 1.15, before
        // they are gone.
        new Sequence(mSkillGroupObject)
            .Insert(1, mSkillName.TweenLocalX(SkillNameAway, Quick))
            .Insert(1, mSkillHead.TweenLocalX(SkillHeadAway, Quick))
            .Insert(1.15f, mSkillGroupObject.TweenScale(new Vector3(1, 0, 1), Quick));
    }
}
