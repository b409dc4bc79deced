/*
 * Creates further bullets from a live one in two ways. Children come from the config's own list at
 * the moment that mTriggerBulletsType names, with damage scaled from the parent's. Contagion runs
 * from Spread and sends this bullet's own config on to enemies nearby, counting the jumps. Both
 * ways build the view first, then take the model from InitByConfig, link it through Adopt, place
 * and aim it, and only then add the view to the scene.
 */
namespace Mantis.Game;

// Bullets that make bullets: children, and contagion from one enemy to the next.
partial class BattleBulletObjectData
{
    /// <summary>World units that the art of a chain link spans at scale 1.</summary>
    const float ChainLength = 10;

    /// <summary>How many times the contagion had jumped before this bullet.</summary>
    public int mAlreadyContagionNum;
    public float mCurTriggerBulletsIntervalTime;

    public void CreateTriggerBullets()
    {
        if (!Odds.Triggers(Config.mTriggerBulletsProbability * Odds.Certain))
            return;
        // Each entry is copied because InitByConfig writes skill defaults into the config it gets,
        // which would otherwise alter the shared list.
        foreach (var entry in Config.mBullets)
            SpawnChild(entry.Copy());
    }

    public void ContagionSelf()
    {
        if (!Config.mIsContagionMode || mAlreadyContagionNum >= Config.mCanContagionMaxNum)
            return;
        // Below the minimum a failed roll is ignored. With minimum 1 and maximum 3, jump 0 goes on
        // regardless, jumps 1 and 2 need the roll, and 3 has already stopped above.
        if (!Infects(Config.mContagionProbability) && mAlreadyContagionNum >= Config.mCanContagionMinNum)
            return;
        var candidates = Manager.GetCanAttackBattleEnemyListInRangeWithoutTarget(
            mPos,
            Config.mContagionRange,
            mAlreadyAttackUnit,
            Manager.GetEnemyCampType(mCampType)
        );
        // The limit applies before the division roll, so a candidate that fails its roll is not
        // replaced by another.
        foreach (var candidate in candidates.Take(Config.mContagionTargetNum))
            if (Infects(Config.mContagionDivisionProbability))
                foreach (var entry in mSkillConfig_Common.mBullets)
                    SpawnContagion(entry, candidate);
    }

    static bool Infects(float probability) => probability * Odds.Certain >= Odds.Roll();

    /// <summary>What a bullet leaves behind when it lands its hit.</summary>
    void Spread()
    {
        ContagionSelf();
        SpawnChildrenOn(TriggerBulletsType.Hit);
    }

    bool SpawnsOn(TriggerBulletsType moment) =>
        Config.mIsUseTriggerBullets && Config.mTriggerBulletsType == moment;

    void SpawnChildrenOn(TriggerBulletsType moment)
    {
        if (SpawnsOn(moment))
            CreateTriggerBullets();
    }

    void UpdateIntervalChildren(float time)
    {
        if (!SpawnsOn(TriggerBulletsType.Interval))
            return;
        mCurTriggerBulletsIntervalTime += time;
        if (mCurTriggerBulletsIntervalTime < Config.mTriggerBulletsIntervalTime)
            return;
        // Keeps the remainder so that the rhythm does not drift: 1.2 against an interval of 1
        // leaves 0.2. One call spawns at most one batch.
        mCurTriggerBulletsIntervalTime -= Config.mTriggerBulletsIntervalTime;
        CreateTriggerBullets();
    }

    void SpawnChild(CommonBulletConfig entry)
    {
        // OwnScale makes Complete leave the entry's scales alone, and the name keeps damage
        // counted for the parent's skill.
        var skill = new SkillConfig_Common
        {
            Name = mBelongSkill,
            mDefaultBulletScale = SkillConfig_Common.OwnScale,
            mDefaultBoomScale = SkillConfig_Common.OwnScale,
        };
        var view = new BattleBulletObjectUnit { mBattleHurtData = new BattleHurtData().Clone(Hit) };
        var rate = entry.mAdditionalDamageRate == 0 ? 1 : entry.mAdditionalDamageRate;
        // Rounds up, so damage 10 at rate 0.25 becomes 3.
        view.mBattleHurtData.mDamage = MathF.Ceiling(Hit.mDamage * rate);

        var child = Adopt(view.InitByConfig(entry, skill, 0));
        child.SetPosWithOutZ(mPos + entry.Offset);
        // Aiming comes after placing, since the angle is measured from the child's position.
        if (entry.mIsAutoAimTarget)
            child.AimAt(Manager.GetNearestHostile(child), entry, entry.Offset);
        if (entry.mIsChainMode)
        {
            // Needs the final position: the link turns back toward the parent and stretches to
            // reach it, so a distance of 25 gives scale 2.5.
            child.mMoveDir = child.AngleTo(mPos);
            view.mObj.LocalScale = new(child.DistanceTo(mPos) / ChainLength, 1, 1);
        }
        Manager.Scene.AddBattleUnit(view);
    }

    void SpawnContagion(CommonBulletConfig entry, BattleUnitObjectData victim)
    {
        var skill = mSkillConfig_Common;
        var view = new BattleBulletObjectUnit { mBattleHurtData = Hit };
        var direction = skill.mIsBulletMoveDirWithCreater ? 0 : skill.mDefaultBulletMoveDir;
        // Passes this bullet's Config uncopied; the entry supplies only the offset and the aiming
        // flags.
        var child = Adopt(view.InitByConfig(Config, skill, direction));
        var offset = skill.StartOffset + entry.Offset;
        if (skill.mIsStartWithCreater)
            child.SetPosWithOutZ(mPos + offset);
        else if (!skill.mIsBulletPosWithEnemy)
            child.SetPosWithOutZ(offset);

        child.mAlreadyContagionNum = mAlreadyContagionNum + 1;
        // Forgetting the oldest victim lets the contagion come back to it.
        if (mAlreadyAttackUnit.Count > 1)
            mAlreadyAttackUnit.RemoveAt(0);
        // Parent and child hold the same list, so a hit by one counts as already attacked for the
        // other.
        child.mAlreadyAttackUnit = mAlreadyAttackUnit;
        if (entry.mIsAutoAimTarget)
            child.AimAt(victim, entry, offset);
        Manager.Scene.AddBattleUnit(view);
        skill.ShowOtherRes(child.mPos);
    }

    BattleBulletObjectData Adopt(BattleBulletObjectData child)
    {
        child.mCampType = mCampType;
        child.mCreater = this;
        return child;
    }
}
