using Mantis.Game;

namespace Mantis.Tests;

// The garden's helpers and its raiders.
partial class GameDriver
{
    public BattleIntruderObjectData? Intruder => Garden.mIntruder as BattleIntruderObjectData;

    public BattleDefenderObjectData Beetle => Helper<BattleDefenderObjectData>();

    public BattleGolderObjectData Snail => Helper<BattleGolderObjectData>();

    /// <summary>Starts an intrusion at once and waits for its intruder to be seen.</summary>
    public BattleIntruderObjectData Intrude()
    {
        Garden.StartIntrusion();
        var intruder = Assert.IsType<BattleIntruderObjectData>(Garden.mIntruder);
        RunUntil(() => intruder.mBattleBaseObjectUnit is not null, within: 2);
        return intruder;
    }

    /// <summary>The node of a creature's view, which a test can tap.</summary>
    public IElement ViewOf(BattleBaseObjectData model)
    {
        RunUntil(() => model.mBattleBaseObjectUnit is not null, within: 2);
        return model.mBattleBaseObjectUnit!.mObj;
    }

    T Helper<T>()
        where T : BreedCreatureObjectData
    {
        RunUntil(() => Garden.Units.OfType<T>().Any(), within: 2);
        return Garden.Units.OfType<T>().Single();
    }
}
