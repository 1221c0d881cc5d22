/*
 * Chooses a UI font file by walking a fixed list of paths for the running system and returning the
 * first that exists. Find does the walk and Candidates supplies the list, so the order within a
 * list is the preference. Regular and bold are searched separately, so one may be found and the
 * other not.
 */
namespace Nooks.Desktop.Ui;

/// <summary>Picks a TrueType UI font that the system has, regular and bold.</summary>
public static class FontFinder
{
    static readonly string[] LinuxRegular =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    ];

    /// <summary>
    /// Families stand in the same order as in the regular list, so where both files of a family are
    /// installed the two searches settle on the same one.
    /// </summary>
    static readonly string[] LinuxBold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    ];

    // raylib reads single-face .ttf/.otf files only, so collections (.ttc) are not listed.
    static readonly string[] MacRegular =
        ["/System/Library/Fonts/SFNS.ttf", "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];

    /// <summary>
    /// The first entry is also the first of the regular list, so where it exists both weights
    /// resolve to one path.
    /// </summary>
    static readonly string[] MacBold =
        ["/System/Library/Fonts/SFNS.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf"];

    /// <summary>The first candidate that exists, or null when the built-in font must do.</summary>
    public static string? Find(bool bold, Func<string, bool>? exists = null)
    {
        // A caller's own test replaces the disk check, so the order can be tried without the fonts
        // installed.
        exists ??= File.Exists;
        foreach (var path in Candidates(bold))
            if (exists(path)) return path;
        return null;
    }

    public static IEnumerable<string> Candidates(bool bold)
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            return bold
                ? [Path.Combine(fonts, "segoeuib.ttf"), Path.Combine(fonts, "arialbd.ttf")]
                : [Path.Combine(fonts, "segoeui.ttf"), Path.Combine(fonts, "arial.ttf")];
        }
        if (OperatingSystem.IsMacOS()) return bold ? MacBold : MacRegular;
        return bold ? LinuxBold : LinuxRegular;
    }
}
