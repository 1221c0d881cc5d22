/*
 * Draws small UI worlds through UiPainter into off-screen pictures and checks single pixels read
 * back from them. CanvasWorld supplies the world and its canvas, Box hangs coloured elements on
 * it, and WindowFixture.Render runs the painter and hands back an upright picture, which the pixel
 * tests unload once they have read it. Picture coordinates count from the top left, while anchors
 * count from the bottom left. Two tests look elsewhere: one counts allocations over repeated
 * frames, the other checks the font fallback.
 */
using System.Numerics;
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Nooks.Game.Content.Ui.Icons;
using Raylib_cs;
using Color = Nooks.Engine.Color;
using Image = Nooks.Engine.Image;

namespace Nooks.Tests.Desktop;

[Collection("Window")]
public class UiPainterTests
{
    /// <summary>
    /// Returns the share of pixels whose alpha is above 128, and fills the mask with each pixel's
    /// alpha, row by row. The mask holds no colour, so two pictures that differ only in colour give
    /// the same one. The picture must have at least one pixel, since the share is divided by the
    /// mask's length.
    /// </summary>
    static float Coverage(Raylib_cs.Image picture, out byte[] mask)
    {
        mask = new byte[picture.Width * picture.Height];
        var covered = 0;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var alpha = Raylib.GetImageColor(picture, x, y).A;
                mask[y * picture.Width + x] = alpha;
                if (alpha > 128) covered++;
            }
        return (float)covered / mask.Length;
    }

    [DisplayFact]
    public void EverySpriteNameDrawsItsOwnPicture()
    {
        using var cache = new SpriteCache();
        var icons = new Dictionary<string, byte[]>();
        foreach (var name in SpriteNames.All)
        {
            var picture = Raylib.LoadImageFromTexture(cache.Get(name, 48, 48));
            var coverage = Coverage(picture, out var mask);
            // The mask is a managed copy, so the native picture can go before the asserts, which
            // would otherwise skip the unload when they fail.
            Raylib.UnloadImage(picture);
            Assert.True(coverage > 0.08f, $"{name} covers only {coverage:P0} of its square");
            // Sprites with another fit may fill their whole square or look alike, so they only
            // have to pass the lower bound.
            if (SpriteArt.Fit(name) != ShapeFit.Fitted) continue;
            Assert.True(coverage < 0.9f, $"{name} is a filled square");
            // With no match, FirstOrDefault gives a default pair whose key is null, so a null twin
            // means this silhouette is new.
            var twin = icons.FirstOrDefault(i => i.Value.SequenceEqual(mask)).Key;
            Assert.True(twin == null, $"{name} looks exactly like {twin}");
            icons[name] = mask;
        }
    }

    /// <summary>
    /// The window is 400 by 300 pixels and the canvas 200 by 150 units, so sizes given to Box
    /// double on screen.
    /// </summary>
    static World CanvasWorld(out SceneObject canvas)
    {
        var world = new World(new EngineOptions { ScreenWidth = WindowFixture.Width, ScreenHeight = WindowFixture.Height, RethrowExceptions = true });
        canvas = world.CreateObject("Canvas");
        // Half the window's size: every reference unit is two pixels (a scale past 1 once hid the UI).
        canvas.AddComponent<Canvas>(c => c.ReferenceResolution = new Vector2(WindowFixture.Width, WindowFixture.Height) / 2);
        return world;
    }

    /// <summary>
    /// Anchors and pivot share one point, so the box sits flush against that corner of its parent,
    /// or centred for (0.5, 0.5). With anchor (1, 0) and size 100 by 20, it covers the bottom right
    /// 200 by 40 pixels of the window.
    /// </summary>
    static Image Box(SceneObject parent, Vector2 anchor, Vector2 size, Color color)
    {
        var obj = parent.CreateChild("Box");
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return obj.AddComponent<Image>(i => i.Color = color);
    }

    [DisplayFact]
    public void ElementsLandWhereTheirRectanglesAreWithTheirFillAndOrder()
    {
        var world = CanvasWorld(out var canvas);
        // Anchored top-left in the engine's y-up space: it must show at the top-left of the picture.
        Box(canvas, new Vector2(0, 1), new Vector2(50, 25), new Color(1, 0, 0));
        var bar = Box(canvas, new Vector2(1, 0), new Vector2(100, 20), new Color(0, 0, 1));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        // A later sibling covers an earlier one.
        Box(canvas, new Vector2(0, 1), new Vector2(10, 10), new Color(0, 1, 0));
        // A model in a slot at the bottom left is drawn into the slot, not at its world size.
        var slot = Box(canvas, new Vector2(0, 0), new Vector2(40, 40), Color.Clear).Object;
        slot.CreateChild("Cube").AddComponent<MeshRenderer>(r => { r.Mesh = Primitives.Box(Vector3.One); r.Material.Color = new Color(1, 1, 0); });
        // Locals are disposed in reverse order, so the painter goes before the fonts it was given.
        using var fonts = new UiFonts(world.Log);
        using var painter = new UiPainter(fonts);

        var picture = WindowFixture.Render(WindowFixture.Width, WindowFixture.Height, target =>
        {
            painter.Draw(world, WindowFixture.Width, WindowFixture.Height);
        });
        Raylib_cs.Color At(int x, int y) => Raylib.GetImageColor(picture, x, y);

        // The red box covers 100 by 50 pixels and the green one 20 by 20, so (50, 40) is red alone
        // and (10, 10) lies under both.
        Assert.Equal(255, At(50, 40).R);
        Assert.Equal(0, At(150, 150).R);
        Assert.Equal(255, At(10, 10).G);
        // The bar fills its left quarter: x 200..250 of 200..400, at the bottom.
        Assert.Equal(255, At(225, 280).B);
        Assert.Equal(0, At(300, 280).B);
        // This is the middle of the slot, which spans x 0..80 and y 220..300. The bounds are loose
        // because only the hue matters, not the exact shade.
        var cube = At(40, 260);
        Assert.True(cube.R > 80 && cube.G > 80 && cube.B < 40, $"the slot shows {cube} instead of the yellow cube");
        // Forty pixels right of the slot, nothing of the cube may show.
        Assert.Equal(0, At(120, 260).R);
        Raylib.UnloadImage(picture);
    }

    [DisplayFact]
    public void ASlotModelShowsOverARoomDrawnRightUpToTheCamera()
    {
        // The icons are drawn straight into the frame, whose depth buffer holds the room.
        var world = CanvasWorld(out var canvas);
        // The slot covers x 140..260 and y 90..210, so the middle of the window is inside it and
        // (10, 10) is not.
        var slot = Box(canvas, new Vector2(0.5f, 0.5f), new Vector2(60, 60), Color.Clear).Object;
        slot.CreateChild("Cube").AddComponent<MeshRenderer>(r => { r.Mesh = Primitives.Box(Vector3.One); r.Material.Color = new Color(1, 1, 0); });
        using var fonts = new UiFonts(world.Log);
        using var painter = new UiPainter(fonts);

        var picture = WindowFixture.Render(WindowFixture.Width, WindowFixture.Height, target =>
        {
            // A dark wall just past the near plane, filling the view and the depth buffer.
            Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60, CameraProjection.Perspective));
            Raylib.DrawCube(new Vector3(0, 0, -0.012f), 10, 10, 0.0001f, new Raylib_cs.Color(40, 40, 40, 255));
            Raylib.EndMode3D();
            painter.Draw(world, WindowFixture.Width, WindowFixture.Height);
        });

        var middle = Raylib.GetImageColor(picture, WindowFixture.Width / 2, WindowFixture.Height / 2);
        Assert.True(middle.R > 80 && middle.G > 80 && middle.B < 40, $"the slot shows {middle} instead of the yellow cube");
        // The wall's own grey outside the slot proves that the wall was drawn and that the painter
        // left it alone there.
        Assert.Equal(40, Raylib.GetImageColor(picture, 10, 10).R);
        Raylib.UnloadImage(picture);
    }

    [DisplayFact]
    public void ElementsScaledUpUniformlyAreStillDrawn()
    {
        // Pops and reveals scale x, y and z alike, past 1 at their peak.
        var world = CanvasWorld(out var canvas);
        var pill = Box(canvas, new Vector2(0.5f, 0.5f), new Vector2(170, 64), new Color(1, 0, 0));
        pill.Sprite = new Sprite(SpriteNames.Pill);
        // The pill grows from 340 by 128 pixels to about 401 by 151 around its centre, a little
        // wider than the window.
        pill.Transform.LocalScale = new Vector3(1.18f);
        var sliced = Box(canvas, new Vector2(0, 0), new Vector2(60, 60), new Color(0, 1, 0));
        // The pivot is the bottom left corner, so the box grows up and to the right, from 120 to
        // 132 pixels a side, and still covers (20, 280).
        sliced.Transform.LocalScale = new Vector3(1.1f);
        using var fonts = new UiFonts(world.Log);
        using var painter = new UiPainter(fonts);

        var picture = WindowFixture.Render(WindowFixture.Width, WindowFixture.Height, target =>
        {
            painter.Draw(world, WindowFixture.Width, WindowFixture.Height);
        });

        Assert.Equal(255, Raylib.GetImageColor(picture, 200, 150).R);
        Assert.Equal(255, Raylib.GetImageColor(picture, 20, 280).G);
        Raylib.UnloadImage(picture);
    }

    [DisplayFact]
    public void SteadyFramesOfTheGalleryAllocateNothing()
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        UiGallery.Build(world);
        using var fonts = new UiFonts(world.Log);
        world.Ui.TextMeasurer = fonts;
        using var painter = new UiPainter(fonts);
        // Starts at -1 so that the test fails if the measurement never runs.
        long allocated = -1;
        WindowFixture.Render(64, 64, target =>
        {
            // These uncounted frames let anything made on first use exist before counting starts.
            for (var i = 0; i < 20; i++) painter.Draw(world, 1280, 720);
            allocated = Allocations.Of(() =>
            {
                for (var i = 0; i < 5; i++) painter.Draw(world, 1280, 720);
            });
        });
        Assert.Equal(0, allocated);
    }

    [DisplayFact]
    public void WithoutASystemFontTheBuiltInOneIsUsedAndSaidOnce()
    {
        var log = new DebugLog();
        // The lookup answers no for every path, so no system font can be found whatever the
        // machine has installed.
        using var fonts = new UiFonts(log, exists: _ => false);
        Assert.Null(fonts.RegularPath);
        Assert.Single(log.Lines, l => l.Contains("built-in font"));
        // A longer text must measure wider, which rules out a fallback that gives zero or one
        // fixed width.
        Assert.True(fonts.MeasureWidth("Level 12", 20, bold: false) > fonts.MeasureWidth("Level", 20, bold: false));
    }
}
