using System.Drawing;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mantis.Desktop;

/// <summary>
/// Where the window was left, how large, and whether it filled the screen: kept in the data folder beside the
/// save, so that the next start opens it there. Positions and sizes are in the desktop's coordinates.
/// </summary>
sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Far more than the few figures of any place: a larger file is not one.</summary>
    const int LargestFile = 4 << 10;

    const int DraftTagLength = 12;
    const string DraftEnding = ".draft";

    /// <summary>Beyond any display that a desktop has.</summary>
    const int LargestSide = 1 << 15;

    static readonly JsonSerializerOptions sFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    [JsonIgnore]
    public Rectangle Bounds => new(X, Y, Width, Height);

    /// <summary>The place kept in a folder, or null when there is none that makes sense, for any reason.</summary>
    public static WindowPlace? Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!SafeFile.TryReadAll(path, LargestFile, out var content))
                return Refuse(path, "it is too large");
            return
                JsonSerializer.Deserialize<WindowPlace>(content, sFormat)
                    is { Width: > 0 and < LargestSide, Height: > 0 and < LargestSide } place
                && Math.Abs((long)place.X) < LargestSide
                && Math.Abs((long)place.Y) < LargestSide
                ? place
                : Refuse(path, "it holds no window's place");
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return Refuse(path, exception.Message);
        }
    }

    /// <summary>
    /// Replaces the place kept in a folder, whatever stood at its name. A failure is only logged: the next start
    /// then opens the window as at first.
    /// </summary>
    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var draft =
            $"{path}.{RandomNumberGenerator.GetHexString(DraftTagLength, lowercase: true)}{DraftEnding}";
        try
        {
            // Those that a crash left; a folder of such a name is the player's.
            foreach (var left in Directory.EnumerateFiles(folder, $"{FileName}.*{DraftEnding}"))
                File.Delete(left);
            if (!SafeFile.TryCreateNew(draft, out var file))
                throw new IOException($"{draft} is taken");
            using (file)
                JsonSerializer.Serialize(file, this, sFormat);
            // A folder at the name, which no write of ours made, is the player's and stays.
            if (Directory.Exists(path))
                throw new IOException($"{path} is a folder");
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Write(
                LogLevel.Warning,
                $"Cannot keep the window's place in {path}: {exception.Message}"
            );
            try
            {
                File.Delete(draft);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// This place moved just far enough to lie wholly on the display under its middle; null when its middle lies
    /// on none, or it is larger than that display's room.
    /// </summary>
    public WindowPlace? KeptOn(IEnumerable<Rectangle> displays)
    {
        var middle = new Point(X + Width / 2, Y + Height / 2);
        if (displays.FirstOrDefault(display => display.Contains(middle)) is not { IsEmpty: false } room)
            return null;
        if (Width > room.Width || Height > room.Height)
            return null;
        return this with
        {
            X = Math.Clamp(X, room.Left, room.Right - Width),
            Y = Math.Clamp(Y, room.Top, room.Bottom - Height),
        };
    }

    static WindowPlace? Refuse(string path, string reason)
    {
        EngineLog.Write(LogLevel.Warning, $"The window opens as at first: {path} is unusable, as {reason}.");
        return null;
    }
}
