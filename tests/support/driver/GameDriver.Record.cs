using Mantis.Game;

namespace Mantis.Tests;

// Short cuts to a state that play would take long to reach. The screens hear of each change.
partial class GameDriver
{
    public long Props(string propsID) => Record.GetPropsCount(propsID);

    /// <summary>Adds props, or takes them away, without the reward effect.</summary>
    public void Give(string propsID, long count) =>
        Assert.NotEmpty(ApiHelper.UpdateProps(propsID, count, ShowRewardEffectType.None));

    public MyMantisInfo GiveMantis(string mantisTypeID, MantisPlace place = MantisPlace.Breed) =>
        Assert.IsType<MyMantisInfo>(ApiHelper.AddMyMantisByReward(mantisTypeID, place)?.mantisInfo);

    /// <summary>The record of an owned mantis, counted from the oldest.</summary>
    public MyMantisInfo Owned(int index) => Record.mMyMantisInfos.GetAt(index).Value;

    /// <summary>An egg of the two oldest mantises.</summary>
    public MantisEggInfo GiveEgg(int slot = 0, bool isReady = true)
    {
        ApiHelper.GenerateEgg(Owned(0).uid, Owned(1).uid, slot);
        if (isReady)
            ApiHelper.ClearMantisEggDownTime(slot);
        return Record.mMantisEggInfos[slot];
    }

    /// <summary>Raises an upgrade free of charge.</summary>
    public void GiveUpgrade(StrengthType upgrade, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
            Record.UpLevelStrength(upgrade);
        MessageManager.Instance.EmitMessage(Constant.MSG_UPDATE_REFRESH_MANTISCOUNT);
    }
}
