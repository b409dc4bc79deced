namespace Mantis.Game;

/// <summary>Lists, empties and copies folders with all that lies below them.</summary>
public static class FileHelper
{
    /// <summary>
    /// Appends a folder's own files before those of its sub-folders. A link is listed but never followed, so the
    /// walk stays within the folder and ends.
    /// </summary>
    public static void GetAllFiles(List<string> files, string dir)
    {
        files.AddRange(Directory.GetFiles(dir));
        foreach (var child in Directory.GetDirectories(dir))
        {
            if (new DirectoryInfo(child).LinkTarget is null)
                GetAllFiles(files, child);
        }
    }

    public static void CleanDirectory(string dir)
    {
        foreach (var child in Directory.GetDirectories(dir))
            Directory.Delete(child, recursive: true);
        foreach (var file in Directory.GetFiles(dir))
            File.Delete(file);
    }

    /// <param name="ext">An empty ending matches every file.</param>
    public static void DeleteFile(string dir, string ext)
    {
        var files = new List<string>();
        GetAllFiles(files, dir);
        foreach (var file in files.Where(file => file.EndsWith(ext, StringComparison.Ordinal)))
        {
            Log.Debug($"删除文件：{file}");
            File.Delete(file);
        }
    }

    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        var source = new DirectoryInfo(srcDir);
        var target = new DirectoryInfo(tgtDir);
        if (target.FullName.StartsWith(source.FullName, StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录！");
        if (!source.Exists)
            return;
        target.Create();
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
        foreach (var child in source.GetDirectories())
            CopyDirectory(child.FullName, Path.Combine(target.FullName, child.Name));
    }
}
