namespace Mantis.Desktop;

/// <summary>Finds the assets: beside a published executable, or in the checkout above a built one.</summary>
public static class AssetFolder
{
    /// <exception cref="LaunchException">There are none.</exception>
    public static string Find()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }
        throw new LaunchException($"The assets folder is missing from {AppContext.BaseDirectory}.");
    }
}
