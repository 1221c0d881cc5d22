/*
 * Checks which path FontFinder picks, first against the real disk and then with an existence test
 * passed in by the caller.
 */
using Nooks.Desktop.Ui;

namespace Nooks.Tests.Desktop;

public class FontFinderTests
{
    [Fact]
    public void OnDebianTheUiFontIsDejaVuSans()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")) return;
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", FontFinder.Find(bold: false));
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", FontFinder.Find(bold: true));
    }

    [Fact]
    public void TheFirstFontThatExistsIsTakenAndNoneMeansTheBuiltInFont()
    {
        var second = FontFinder.Candidates(bold: false).ElementAt(1);
        // Only the second candidate is said to exist, so the first must be passed over without
        // ending the search.
        Assert.Equal(second, FontFinder.Find(bold: false, path => path == second));
        Assert.Null(FontFinder.Find(bold: true, _ => false));
    }
}
