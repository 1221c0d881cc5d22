using Raylib_cs;

namespace Nooks.Desktop;

static class Screenshot
{
    /// <summary>Writes the frame drawn so far (call before it is shown) as a PNG at a full path.</summary>
    public static bool Write(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (folder != null) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!ok) Console.Error.WriteLine("Nooks: could not write the screenshot " + full);
        return ok;
    }
}
