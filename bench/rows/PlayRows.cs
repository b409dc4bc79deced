using System.Diagnostics;

namespace Mantis.Bench;

/// <summary>What a session of play costs: the first opening of each dialog, the memory, and the heap over many battles.</summary>
static class PlayRows
{
    const int FewBattles = 20;
    const int ManyBattles = 200;
    const int BattlesOfPlay = 5;
    const int GardenFrames = 1800;

    /// <summary>A fight draws one frame in so many, which keeps the drawing's caches in play at a fraction of the cost.</summary>
    const int StepsPerDrawnFrame = 8;

    /// <summary>A single frame is timed against a steadier floor than a run of them.</summary>
    const int FloorFrames = 30;

    const double BytesPerMegabyte = 1 << 20;

    public static readonly Row[] All =
    [
        new(
            "dialog-open",
            10,
            () => Rig.Measure(rig => rig.EnterGarden(Dialogs.Prepare), SlowestFirstOpening)
        ),
        new("memory", 400, () => double.Parse(Trial.Run(PeakMegabytesOfPlay).Report)),
        new("soak", 1.1, () => double.Parse(Trial.Run(HeapGrowthOverBattles).Report)),
    ];

    /// <summary>In bare frames; names the slowest dialog on the error stream.</summary>
    static double SlowestFirstOpening(Rig rig)
    {
        var (slowest, ratio) = ("", 0.0);
        foreach (var dialog in Dialogs.All)
        {
            var floor = rig.BareFrameSeconds(FloorFrames);
            var each = rig.OpenAndClose(dialog) / floor;
            if (each > ratio)
                (slowest, ratio) = (dialog.Name, each);
        }
        Console.Error.WriteLine($"dialog-open: the slowest first opening is {slowest}'s.");
        return ratio;
    }

    /// <summary>Enters the game, opens every dialog, plays battles and then the garden for a while.</summary>
    static void PeakMegabytesOfPlay(string folder) =>
        Console.WriteLine(
            Rig.Measure(
                rig => rig.EnterGarden(Dialogs.Prepare),
                rig =>
                {
                    foreach (var dialog in Dialogs.All)
                        rig.OpenAndClose(dialog);
                    for (var i = 0; i < BattlesOfPlay; i++)
                        rig.PlayBattle(rig.Frame);
                    for (var i = 0; i < GardenFrames; i++)
                        rig.Frame();
                    using var process = Process.GetCurrentProcess();
                    return process.PeakWorkingSet64 / BytesPerMegabyte;
                }
            )
        );

    static void HeapGrowthOverBattles(string folder) =>
        Console.WriteLine(
            Rig.Measure(
                rig => rig.EnterGarden(),
                rig =>
                {
                    var steps = 0;
                    void Fight()
                    {
                        if (++steps % StepsPerDrawnFrame == 0)
                            rig.Frame();
                        else
                            rig.Step();
                    }
                    for (var i = 0; i < FewBattles; i++)
                        rig.PlayBattle(Fight);
                    var few = HeapAfterFullCollection();
                    for (var i = FewBattles; i < ManyBattles; i++)
                        rig.PlayBattle(Fight);
                    return HeapAfterFullCollection() / few;
                }
            )
        );

    static double HeapAfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
