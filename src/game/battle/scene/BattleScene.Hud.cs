/*
 * Paints the counters, the speed button and the boss's bar from the battle manager's state.
 * BattleUpdate calls UpdateBattleMsgPaint and UpdateBossData after the manager has advanced, so
 * they show the state of that same step. InitHud runs once while the scene is set up, and
 * ShowFightHud swaps the preparation controls for those of the fight.
 */
namespace Mantis.Game;

// The counters and the boss's bar.
partial class BattleScene
{
    /// <summary>The health that the boss's trailing fill shows.</summary>
    public float mCurPaintBossHpValue;

    /// <summary>Seconds that the trailing fill needs for the whole bar.</summary>
    public float mChangeHpValueNeedTime = 1;

    (int Players, int Enemies, float Power) mPaintedCounts = (-1, -1, -1);

    public void UpdateBattleMsgPaint()
    {
        var counts = (
            Players: mBattleManager.GetNotDeadBattlePlayerNum(),
            Enemies: mBattleManager.GetNotDeadBattleEnemyNum(),
            Power: mBattleManager.GetPlayerMantisFightNum()
        );
        // Tuples compare by value, so the texts are rebuilt only after a change. The initial -1
        // values match no real count, which makes the first call paint.
        if (counts == mPaintedCounts)
            return;
        mPaintedCounts = counts;
        mTextPlayerNum.Text = $"{counts.Players}";
        mTextEnemyNum.Text = $"{counts.Enemies}";
        // G7 keeps seven significant digits: 1234.5678 shows as 1234.568.
        mTextPlayerFightNum.Text = $"{counts.Power:G7}";
    }

    public void UpdateBossData(float time)
    {
        if (mBattleManager is not { mIsHaveBoss: true, mBossData: { } boss, TimeScale: var timeScale })
            return;
        var (hp, maxHp) = (boss[AttributeType.Hp], boss[AttributeType.MaxHp]);
        mImageBossHpValue2.FillAmount = hp / maxHp;
        mImageBossHpValue1.FillAmount = mCurPaintBossHpValue / maxHp;
        // The time passed in is already scaled, so this turns it back into real seconds and the
        // trail runs equally fast at x1 and x2. At x2 a frame of 0.02 s arrives as 0.04 and is
        // halved again; with 1000 health and a one-second bar, the trail moves 20 points. A scale
        // of 0 would divide by zero, so the trail stands still instead.
        var unscaledTime = timeScale == 0 ? 0 : time / timeScale;
        mCurPaintBossHpValue = Maths.MoveTowards(
            mCurPaintBossHpValue,
            hp,
            maxHp / mChangeHpValueNeedTime * unscaledTime
        );
    }

    /// <summary>The world rectangle that the fight shows in: the screen's width, up to the foot of the bars across its top.</summary>
    public Rect Field()
    {
        // The boss's bar hangs lower than the title, so it sets the limit while it is shown.
        var foot = mBossDataObject.IsLive ? mBossDataObject.WorldRect.Y : mTitleBar.WorldRect.Y;
        return Rect.Between(
            mBattleCameraControll.ScreenToWorld(Vector2.Zero),
            mBattleCameraControll.ScreenToWorld(new(Screen.Width, foot))
        );
    }

    public void ShowBossData()
    {
        // ShowFightHud calls this for every battle; without a boss the bar simply stays hidden.
        if (mBattleManager.mBossData is not { } boss)
            return;
        mTextBossName.Text = boss.mUnitName;
        ViewHelper.UpdateSprite($"{ImageFolder}xuetiao_head_{boss.mUnitMod}.png", mImageBossHead);
        mImageBossHpValue1.FillAmount = mImageBossHpValue2.FillAmount = 1;
        mBossDataObject.Active = true;
    }

    public void HideBossData() => mBossDataObject.Active = false;

    void InitHud()
    {
        mTextChapterName.Text = $"第{mCurBattleChapterData.chapterID}关";
        // The layout starts on the x1 face, but the rate is kept in the manager, so the face has
        // to be matched to it.
        if (GameFunction.IsUnlockBattleAccelerate(false))
            ShowSpeed();
    }

    /// <summary>
    /// Runs when the enemy loader finishes. The number comes from the chapter table, not from the
    /// units built, and a missing chapter leaves the text empty.
    /// </summary>
    void ShowEnemyPower() =>
        mTextEnemyFightNum.Text =
            $"{StaticDataInterface.Chapter.GetChapter(mCurBattleChapterData.chapterID)?.DisplayBattlePower}";

    void ShowFightHud()
    {
        mPositionRoot.Active = mPrewarObject.Active = mFightNumObject.Active = false;
        mBattleSpeedBaseObject.Active = true;
        ShowBossData();
    }

    void ShowSpeed()
    {
        // Any rate other than 1 shows the second face.
        mBattleSpeedObject1.Active = mBattleManager.mBattleTimeRate == 1;
        mBattleSpeedObject2.Active = !mBattleSpeedObject1.Active;
    }
}
