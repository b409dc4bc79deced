/*
 * Registers an empty dialog in the asset catalog for each nested class, under the path that
 * AssetCatalogHelper gives for its type. RulesTest calls AddTo while preparing the stage, and
 * later checks an opened dialog by its class name.
 */
using System.Reflection;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Empty stand-ins for the dialogs that the rules open, so that a test sees what each was given.</summary>
static class ProbeDialogs
{
    public static void AddTo(AssetCatalog catalog)
    {
        // A nested dialog joins by being declared: it must be non-public, derive from BaseDialog
        // and keep a parameterless constructor for Activator.
        foreach (
            var type in typeof(ProbeDialogs)
                .GetNestedTypes(BindingFlags.NonPublic)
                .Where(typeof(BaseDialog).IsAssignableFrom)
        )
            catalog.RegisterTemplate(
                AssetCatalogHelper.DialogPathOf(type)!,
                () => (BaseDialog)Activator.CreateInstance(type)!
            );
    }

    sealed class ChapterMapDialog : BaseDialog;

    sealed class EnvironmentalUPDialog : BaseDialog;

    sealed class HangUpDialog : BaseDialog;

    sealed class MantisHandbookDialog : BaseDialog;

    sealed class MantisMsgDialog : BaseDialog;

    sealed class NewGetMantisDialog : BaseDialog;

    sealed class PropMsgDialog : BaseDialog;

    sealed class PropNoEnoughDialog : BaseDialog;

    sealed class ShowRewardMantisDialog : BaseDialog;

    sealed class ShowRewardPropsDialog : BaseDialog;
}
