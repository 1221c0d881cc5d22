/*
 * Paints each named sprite twice, once through TodaysSpriteArt and once through SpriteArt, and
 * compares the two results value by value at two or three sizes. Shapes that slip past the
 * tolerance are gathered and reported together.
 */
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Nooks.Game.Content.Ui.Icons;

namespace Nooks.Tests.Desktop;

[Collection("Window")]
public class IconArtTests
{
    // Sizes the heads-up display and the menus draw at in a 1280×720 window; icons are always
    // drawn square, the stretched and sliced shapes also wide.
    static IEnumerable<(int Width, int Height)> Sizes(string name) =>
        IconArt.Shapes[name].Fit == ShapeFit.Fitted ? [(48, 48), (96, 96)] : [(48, 48), (96, 96), (160, 60)];

    [DisplayFact]
    public void EveryShapeFilledFromTheGameDataMatchesTheRaylibDrawingItReplaced()
    {
        // Both name lists must match exactly before the loop, because Sizes looks each name up in
        // Shapes and would throw on a missing one.
        Assert.Equal(SpriteNames.All.Order(), IconArt.Shapes.Keys.Order());
        var worst = new List<string>();
        foreach (var name in SpriteNames.All)
            foreach (var (width, height) in Sizes(name))
            {
                var before = SpriteCache.Paint(width, height, pen => TodaysSpriteArt.Draw(name, pen));
                var after = SpriteCache.Paint(width, height, pen => SpriteArt.Draw(name, pen));
                var largest = 0;
                long total = 0;
                for (var i = 0; i < before.Length; i++)
                {
                    var d = Math.Abs(before[i] - after[i]);
                    largest = Math.Max(largest, d);
                    total += d;
                }
                var mean = (double)total / before.Length;
                // Either limit fails a shape: one value off by 9, or a total difference of 101
                // over 1000 values (mean 0.101).
                if (largest > 8 || mean > 0.1) worst.Add($"{name} at {width}×{height}: largest {largest}, mean {mean:0.00}");
            }
        Assert.Empty(worst);
    }
}
