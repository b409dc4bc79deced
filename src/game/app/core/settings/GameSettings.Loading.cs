using System.Diagnostics.CodeAnalysis;

namespace Mantis.Game;

partial class GameSettings
{
    public const string GameSetingsObjectName = "GameSettingsObject";
    public const string GameSetingsObjectNameAndroid = "GameSetingsObjectAndroid";
    public const string GameSetingsObjectIOS = "GameSettingsObjectIOS";
    public const string GameSetingsObjectWEBGL = "GameSetingsObjectWEBGL";

    /// <summary>Bytes. The shipped settings take some 2 KB; a larger file is no settings file, and is not read whole.</summary>
    public const int LargestFile = 1 << 20;

    static readonly Global<GameSettings?> sInstance = new(() => null);

    /// <summary>Null only in a build that lacks its settings asset, which cannot run.</summary>
    public static GameSettings Instance => sInstance.Value ??= Load(SettingsAsset.ReadBuiltIn)!;

    /// <summary>Lays a file's JSON object of fields over the shipped settings: all of it, or nothing.</summary>
    /// <param name="error">One line for the player that names the file and what is wrong with it.</param>
    public static bool TryOverlayFile(string path, [NotNullWhen(false)] out string? error)
    {
        try
        {
            SettingsAsset.Overlay(Instance, ReadBounded(path));
            error = null;
            return true;
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or FormatException
            )
        {
            error = $"Cannot use the settings file {path}: {exception.Message}".ReplaceLineEndings(" ");
            return false;
        }
    }

    /// <summary>A plain file, or a link to one: a pipe, a device or a folder is refused without waiting on it.</summary>
    /// <exception cref="FormatException">The file holds more than <see cref="LargestFile"/> bytes.</exception>
    static string ReadBounded(string path)
    {
        if (!SafeFile.TryReadAll(path, LargestFile, out var bytes, followLinks: true))
            throw new FormatException($"it holds more than the {LargestFile >> 20} MB of any settings file.");
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    internal static GameSettings? Load(Func<string, string?> read)
    {
        if (read(GameSetingsObjectNameAndroid) is { } shipped)
            return SettingsAsset.Overlay(new GameSettings(), shipped);
        var fallback = read(GameSetingsObjectName);
        Log.Warning("使用默认配置文件");
        if (fallback is not null)
            return SettingsAsset.Overlay(new GameSettings(), fallback);
        Log.Error("游戏设置文件不存在");
        return null;
    }
}
