using Mantis.Tests;

namespace Mantis.Bench;

/// <summary>Every dialog that the game opens by its path, each with what its opener would hand it.</summary>
static class Dialogs
{
    /// <summary>Long enough for a dialog's pop and its first animations.</summary>
    const int OpeningFrames = 40;

    /// <summary>Long enough for the fade of a closing dialog.</summary>
    const int ClosingFrames = 40;

    public static Type[] All => DialogOpeners.All;

    /// <summary>Gives the record what the dialogs show: an egg in the first nest.</summary>
    public static void Prepare(UserModel user)
    {
        var (father, mother) = (user.mMyMantisInfos.GetAt(0).Key, user.mMyMantisInfos.GetAt(1).Key);
        ApiHelper.GenerateEgg(father, mother, 0);
    }

    /// <summary>Opens a dialog, runs its opening, and closes it again; answers its longest frame, in seconds.</summary>
    public static double OpenAndClose(this Rig rig, Type dialog)
    {
        var path = AssetCatalogHelper.DialogPathOf(dialog)!;
        var manager = DialogManager.Instance;
        var longest = Samples.Seconds(() =>
            manager.CreateDialog(
                path,
                DialogOpeners.ParametersOf(dialog, UserModel.Instance.mMyMantisInfos.GetAt(0).Value)
            )
        );
        for (var i = 0; i < OpeningFrames; i++)
            longest = Math.Max(longest, Samples.Seconds(rig.Frame));
        if (!manager.IsDialogExist(path))
            throw new InvalidOperationException($"{dialog.Name} did not open.");
        manager.DestroyAllDialog();
        for (var i = 0; i < ClosingFrames; i++)
            rig.Frame();
        return longest;
    }
}
