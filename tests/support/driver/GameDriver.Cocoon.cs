using Mantis.Game;

namespace Mantis.Tests;

partial class GameDriver
{
    /// <summary>Opens a nest's egg as a tap on the nest would, and waits for the dialog to slide in.</summary>
    public CocoonBreakDialog OpenCocoon(int slot, Action<int>? callBack = null)
    {
        var dialog = Open<CocoonBreakDialog>(("slotIndex", slot), ("callBack", callBack));
        Run(0.3f);
        return dialog;
    }
}
