/*
 * Walks up from the folder of the running tests to the nearest one that holds Mantis.slnx, and
 * resolves relative paths against it.
 */
namespace Mantis.Tests;

/// <summary>Finds files in the checkout that the tests were built from.</summary>
static class Repository
{
    /// <summary>
    /// Searched for once; a failure surfaces wrapped in a TypeInitializationException.
    /// </summary>
    public static readonly string Root = FindRoot();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mantis.slnx")))
            folder =
                folder.Parent
                ?? throw new DirectoryNotFoundException("The tests must run inside the checkout.");
        return folder.FullName;
    }
}
