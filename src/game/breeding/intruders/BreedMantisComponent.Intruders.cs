/*
 * A tap hurts the intruder through Onhurt, shows a hit effect at the pointer and plays a sound.
 */
namespace Mantis.Game;

// A tap on an intruder.
partial class BreedMantisComponent
{
    const string HitSound = "Sound/AttackInvade.mp3";

    partial void OnIntruderTapped(BattleUnitObjectData intruder)
    {
        intruder.Onhurt(new() { mDamage = BreedManager.GetDriveAwayEnemyPower(), mPrintDamage = false });
        var point = Pointer.WorldPosition;
        Manager.mScene?.CreateEffectUnit(GardenAssets.HitEffect, point.X, point.Y, 0, 0, 1);
        AudioManager.Instance.PlaySound(HitSound);
        // Clearing the flag below lets one tap finish the guide's waiting command, and later taps
        // stop here.
        if (!Manager.mIsGuideAttackBoss)
            return;
        GuideManager.Instance?.FinishedCommand(GuideCommand.WaitAttackIntruder);
        Manager.mIsGuideAttackBoss = false;
    }
}
