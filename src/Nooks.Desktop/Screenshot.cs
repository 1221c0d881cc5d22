#pragma warning disable RS0030 // Console: a failed screenshot is told on the command line
using Raylib_cs;

namespace Nooks.Desktop;

static class Screenshot
{
    /// <summary>Writes the frame drawn so far (call before it is shown) as a PNG at a full path; false, with one line on stderr, when it cannot.</summary>
    public static bool Write(string path)
    {
        if (PrepareFolder(path) is not { } full) return false;
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!ok) Console.Error.WriteLine("Nooks: could not write the screenshot " + full);
        return ok;
    }

    /// <summary>The full path with its folder made, or null (and the reason on stderr) when the folder cannot be made.</summary>
    public static string? PrepareFolder(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { } folder) Directory.CreateDirectory(folder);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Nooks: could not write the screenshot {path}: {e.Message}");
            return null;
        }
    }
}
