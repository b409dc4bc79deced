/*
 * Each spawn takes data from mBreedManager and hands it to SpawnCreature with a template, a scale
 * and a callback that sets up the view's config.
 */
namespace Mantis.Game;

// Putting the snail, the beetle and intruders into the garden.
partial class BreedScene
{
    public const string GolderTemplate = "WoNiu";
    public const string DefenderTemplate = "DuJiaoXian";

    partial void SpawnGolder() =>
        SpawnCreature(mBreedManager.CreateGolderData(), GolderTemplate, GolderScale, HideHealth);

    partial void SpawnDefender() =>
        SpawnCreature(mBreedManager.CreateDefenderData(), DefenderTemplate, DefenderScale, HideHealth);

    partial void SpawnIntruder(string key, ref BattleUnitObjectData? intruder)
    {
        // When the key has no row or yields no boss data, nothing spawns and the caller's intruder
        // keeps its old value.
        if (
            StaticDataInterface.Intruder.GetIntruder(key) is not { } row
            || mBreedManager.CreateBossData(key) is not { } model
        )
            return;
        intruder = model;
        SpawnCreature(
            model,
            row.Mod,
            IntruderScale,
            config =>
            {
                // The lambda uses model because it cannot capture the ref parameter; these
                // settings tie taps to this intruder's data.
                var input = config.mBreedMantisComponent;
                (input.mBattleUnitObjectData, input.mCanControll, input.mIsBoss) = (model, true, true);
                config.mHpBarObject.Active = true;
            }
        );
    }

    /// <summary>Nothing hurts the garden's helpers, so their views never paint a health bar.</summary>
    static void HideHealth(BattleUnitConfig config) =>
        (config.mNeedPaintHp, config.mHpBarObject.Active) = (false, false);
}
