/*
 * Plays the action while the timer runs, summons once when mSummonDelayTime is reached, and
 * finishes at mNeedTime. SummonAll either places one enemy per entry beside the caster or scatters
 * copies of the first entry.
 */
namespace Mantis.Game;

/// <summary>Calls in enemies. It has no recovery phase.</summary>
public class BattleCommonSummonExecution : BaseSkillExecution<SkillConfig_CommonSummon>
{
    public bool mIsAlreadySummon;

    protected override bool WarnsOfAttack => false;

    public override void StartExecution()
    {
        base.StartExecution();
        Log.Debug("BattleSkillExecution StartExecution");
    }

    public override void ExecuteUpdate(float time)
    {
        mSkillTimer += time;
        PlayAction(Config.mActionName);
        // Comes before the end check, so a delay equal to mNeedTime still summons in the last
        // tick. The flag stops later ticks from summoning again.
        if (!mIsAlreadySummon && mSkillTimer >= Config.mSummonDelayTime)
            SummonAll();
        UpdateTalk();
        if (mSkillTimer >= Config.mNeedTime)
            FinishExecution();
    }

    static void Summon(CommonSummonConfig entry, Vector3 position) =>
        Manager.CreateEnemyUnitByConfig(BattleManager.EnemyConfig(entry.mEnemyId, position));

    void SummonAll()
    {
        mIsAlreadySummon = true;
        if (!Config.mIsRandomSummonMode)
        {
            foreach (var entry in Config.mSummons)
                Summon(entry, new(mCreater.mPos.X + entry.mOffsetX, mCreater.mPos.Y + entry.mOffsetY, 0));
        }
        else if (Config.mSummons is [var first, ..])
        {
            // These points are not shifted by the caster's position, unlike the offsets above.
            for (var i = 0; i < Config.mRandomSummonNum; i++)
                Summon(first, Odds.PointWithin(Config.mRandomSummonRange));
        }
    }
}
