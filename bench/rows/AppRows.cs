/*
 * Measures the program as a whole. The start row runs the game and a bare window in child
 * processes through Trial, which times each from launch to its first printed line, and takes the
 * median of their ratios. The minimised row enters the garden in this process and reads its
 * processor use.
 */
namespace Mantis.Bench;

/// <summary>What the game costs as a program: its start, and its idling out of sight.</summary>
static class AppRows
{
    const int Starts = 7;

    static readonly TimeSpan sIdling = TimeSpan.FromSeconds(15);

    public static readonly Row[] All =
    [
        new("start", 5, () => Enumerable.Range(0, Starts).Select(_ => StartInBareStarts()).Median()),
        new(
            "minimised",
            5,
            () => Rig.Measure(rig => rig.EnterGarden(), rig => rig.PercentOfCoreUnseen(sIdling))
        ),
    ];

    static double StartInBareStarts() => Trial.Run(StartGame).Seconds / Trial.Run(StartBare).Seconds;

    static void StartBare(string folder)
    {
        using var window = new GameWindow(folder, Rig.WindowSize);
        window.BeginFrame(window.PixelSize).Clear();
        window.Present();
        Console.WriteLine("cleared");
    }

    /// <summary>
    /// Trial looks this up by name among non-public static methods, so it must stay private and
    /// static, like StartBare.
    /// </summary>
    static void StartGame(string folder) =>
        Launcher.Play(
            folder,
            stage =>
            {
                GameApp.Start(stage);
                stage.Persistent.Add(new EnterButtonWatch());
            },
            windowSize: Rig.WindowSize
        );

    /// <summary>Reports in the frame after the first one that showed the button.</summary>
    sealed class EnterButtonWatch : Behaviour
    {
        protected override void Update()
        {
            if (!GameRig.IsAtEnterButton)
                return;
            Console.WriteLine("ready");
            // Trial.Run waits for this process to exit, so the game has to end itself.
            Stage.Current.Device.Quit();
        }
    }
}
