/*
 * Works through the config's entries in a single tick and then recovers, so no entry is applied
 * twice by one execution. For each entry, Targets turns the target type into a list of units,
 * which may be empty. An entry marked as a buff becomes a new BattleBuffData on each target, and
 * any other goes to ChangeAtOnce.
 */
namespace Mantis.Game;

/// <summary>Applies a buff skill's entries, all in one tick.</summary>
public class BattleCommonBuffExecution : BaseSkillExecution<SkillConfig_CommonBuff>
{
    protected override bool WarnsOfAttack => false;

    public override void ExecuteUpdate(float time)
    {
        mSkillTimer += time;
        foreach (var entry in Config.mAttributeBuffDataList)
            DealAttributeBuffEffect(entry, mSkillLevel);
        UpdateTalk();
        Recover();
    }

    public void DealAttributeBuffEffect(AttributeBuffData data, int level)
    {
        foreach (var target in Targets(data.mEffectTargetType))
        {
            if (!data.mIsBuff)
            {
                ChangeAtOnce(target, data, level);
                continue;
            }
            // Built inside the loop so that each target owns its buff and none share its state.
            var buff = new BattleBuffData();
            buff.InitByAttributeBuffData(data, level);
            target.AddBuffData(buff);
        }
    }

    /// <summary>
    /// A random pick that yields null fails its guard and falls through to the empty list, as an
    /// unlisted type does, so callers need no null check.
    /// </summary>
    List<BattleUnitObjectData> Targets(EffectTargetType type) =>
        type switch
        {
            EffectTargetType.Self => [Caster],
            EffectTargetType.AllTeammate => LivingTeammates(),
            EffectTargetType.OneRandomTeammate when RandomHelper.RandomItem(LivingTeammates()) is { } one =>
            [
                one,
            ],
            _ => [],
        };

    // The fallen stay active while they fade, and a boss does for good.
    List<BattleUnitObjectData> LivingTeammates() =>
        Manager
            .GetAppointCampUnitListWithoutTarget(mCreater.mCampType, mCreater)
            .FindAll(unit => !unit.mIsDead);

    void ChangeAtOnce(BattleUnitObjectData target, AttributeBuffData data, int level)
    {
        // With the special switch the entry's value is a share of one of the caster's attributes,
        // not the target's: 0.2 of an attribute at 50 gives 10. Without it the value stays 0.2.
        var value =
            data.ValueAt(level) * (data.mIsSpecialAttributeValue ? Caster[data.mSpecialAttributeType] : 1);
        if (data.mAttributeType == AttributeType.Hp)
            target.RecoveryHp(value);
        else
            target.mAttributeComponent.ChangeAbilityByType(data.mAttributeType, value);
        // Checked after the change, since a negative value can use up the target's Hp.
        target.DieIfOutOfHp();
    }
}
