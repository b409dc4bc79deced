namespace Mantis.Game;

/// <summary>The egg that breaks open in the cocoon dialog. It owns the timers of the hatch, so it must stay active.</summary>
public sealed class OpenEggSkeleGCtr : BaseDialog
{
    const string BreakSound = "Sound/eggBroken.mp3";
    const string Clip = "animation";
    const int DefaultSkin = 1;

    /// <summary>Seconds into the clip at which the mantis is revealed, and at which the dialog may go.</summary>
    public const float RevealTime = 1.8f;
    public const float LeaveTime = 2.14f;

    static readonly string[] sSkinnedSlots = ["guangquan", "liangguang", "lianghen", "luan"];

    public readonly Figure mSkeleG = GardenArt.HatchingEgg();

    /// <param name="eggId">The egg's quality, which names its MantisEgg row.</param>
    public void PlayAnim(int eggId, Action? callBack, Action? callBack1)
    {
        mSkeleG.SetActive(true);
        var skin = StaticDataInterface.ManTisEgg.GetMantisEgg(eggId)?.Mod ?? DefaultSkin;
        foreach (var slot in sSkinnedSlots)
            mSkeleG.SetAttachment(slot, $"{slot}_{skin}");
        mSkeleG.Play(Clip);
        AudioManager.Instance.PlaySound(BreakSound);
        StartSchedulerOnce(callBack, RevealTime);
        StartSchedulerOnce(callBack1, LeaveTime);
    }

    protected override Node Layout() => new Node().With(mSkeleG.Hidden());
}
