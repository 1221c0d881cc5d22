/*
 * Turns a UI image into raylib draw calls, choosing the route by what its sprite holds. Draw
 * rejects what would be invisible, then sends textures and fitted or stretched shapes to
 * DrawTexture, sliced shapes to DrawSliced and the rest to DrawPlain. Straight fills shorten the
 * rectangle through Cut, while partial radial fills are built as triangles by Radial. Layout
 * rectangles have y up, so each is passed through UiFrame.Flip before drawing, and the drawing
 * itself stands between frame.Begin and UiFrame.End, which must stay paired.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui.Icons;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Nooks.Engine.Image;
using Rect = Nooks.Engine.Rect;

namespace Nooks.Desktop.Ui;

/// <summary>Draws an image: a vector shape, a code-made texture or a plain colour, with its fill.</summary>
sealed class ImageDrawing(SpriteCache sprites, TextureUploads uploads)
{
    /// <summary>
    /// Shape names already reported, kept for the life of this object so that a missing picture is
    /// not logged on each frame.
    /// </summary>
    readonly HashSet<string> _unknown = new();

    /// <summary>Told once per shape name that has no picture (it is drawn as a plain rectangle).</summary>
    public DebugLog? Log { get; set; }

    public void Draw(Image image, in UiFrame frame, Color tint)
    {
        if (tint.A == 0) return;
        var rect = image.DrawRect;
        // Besides saving work, this keeps the divisions by width and height further on away from
        // zero.
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // FillAmount counts only for the Filled type; other types are drawn whole whatever it
        // holds.
        var fill = image.Type == ImageType.Filled ? image.FillAmount : 1f;
        if (fill <= 0) return;
        var sprite = image.Sprite;

        // A texture wins over a shape name when the sprite has both.
        if (sprite?.Texture != null)
        {
            DrawTexture(uploads.Get(sprite.Texture), rect, image, fill, frame, tint, flipV: false);
            return;
        }
        var shape = sprite?.Shape;
        switch (shape == null ? null : SpriteArt.Fit(shape))
        {
            case ShapeFit.Fitted:
            {
                // The picture keeps its proportions in a centred square: a 100 × 60 rectangle
                // gives a side of 60, moved 20 in from the left. A fill then cuts this square, not
                // the whole rectangle. The cache is asked for the size multiplied by the frame's
                // scale.
                var side = MathF.Min(rect.Width, rect.Height);
                var square = new Rect(rect.X + (rect.Width - side) / 2, rect.Y + (rect.Height - side) / 2, side, side);
                DrawTexture(sprites.Get(shape!, side * frame.Scale, side * frame.Scale), square, image, fill, frame, tint, flipV: false);
                break;
            }
            case ShapeFit.Stretched:
                DrawTexture(sprites.Get(shape!, rect.Width * frame.Scale, rect.Height * frame.Scale), rect, image, fill, frame, tint, flipV: false);
                break;
            case ShapeFit.Sliced:
                DrawSliced(shape!, rect, image, fill, frame, tint);
                break;
            default:
                // Add is true only the first time a name is seen. A null shape is simply a plain
                // colour, so it is not reported.
                if (shape != null && _unknown.Add(shape)) Log?.Write("No vector sprite named '" + shape + "': drawn as a plain rectangle");
                DrawPlain(rect, image, fill, frame, tint);
                break;
        }
    }

    void DrawSliced(string shape, Rect rect, Image image, float fill, in UiFrame frame, Color tint)
    {
        // A sweep cannot be expressed as a shorter rectangle, so the shape is taken as one
        // stretched picture instead of a nine-patch.
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawTexture(sprites.Get(shape, rect.Width * frame.Scale, rect.Height * frame.Scale), rect, image, fill, frame, tint, flipV: false);
            return;
        }
        // A bar or panel cut short keeps its round ends: the cut rectangle is drawn whole.
        rect = Cut(rect, image, fill);
        var shorter = MathF.Min(rect.Width, rect.Height);
        // Measured after the cut, so that two corners still fit the shorter side: a 200 × 20 pill
        // filled to 0.05 is 10 × 20, and its radius drops from 10 to 5.
        var radius = shape == SpriteNames.Pill ? shorter / 2 : MathF.Min(SpriteArt.SliceRadius(shape), shorter / 2);
        var scale = frame.Scale;
        var texture = sprites.GetSliced(shape, (int)MathF.Round(radius * scale), out var patch);
        frame.Begin();
        // The patch's corners are in texels; draw in pixel units so they keep their size.
        Rlgl.Scalef(1 / scale, 1 / scale, 1);
        var r = UiFrame.Flip(rect);
        // The multiplication cancels the Scalef above: at scale 2 a width of 100 is given as 200
        // and halved again, while the patch's corners keep their texel size.
        Raylib.DrawTextureNPatch(texture, patch, new Rectangle(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale), Vector2.Zero, 0, tint);
        UiFrame.End();
    }

    /// <summary>
    /// Origin 0 keeps the left or bottom end, any other origin the right or top. With X 10, width
    /// 200 and fill 0.25, origin 0 gives 10 to 60 and origin 1 gives 160 to 210. Radial fills come
    /// back uncut.
    /// </summary>
    static Rect Cut(Rect rect, Image image, float fill)
    {
        if (fill >= 1 || image.Type != ImageType.Filled) return rect;
        return image.FillMethod switch
        {
            FillMethod.Horizontal when image.FillOrigin == 0 => rect with { Width = rect.Width * fill },
            FillMethod.Horizontal => new Rect(rect.XMax - rect.Width * fill, rect.Y, rect.Width * fill, rect.Height),
            FillMethod.Vertical when image.FillOrigin == 0 => rect with { Height = rect.Height * fill },
            FillMethod.Vertical => new Rect(rect.X, rect.YMax - rect.Height * fill, rect.Width, rect.Height * fill),
            _ => rect,
        };
    }

    static void DrawPlain(Rect rect, Image image, float fill, in UiFrame frame, Color tint)
    {
        if (fill < 1 && image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            frame.Begin();
            // raylib's default texture is a single white pixel, so the tint alone decides the
            // colour.
            Radial(Rlgl.GetTextureIdDefault(), rect, new Rectangle(0, 0, 1, 1), image.FillOrigin, fill, tint);
            UiFrame.End();
            return;
        }
        frame.Begin();
        Raylib.DrawRectangleRec(UiFrame.Flip(Cut(rect, image, fill)), tint);
        UiFrame.End();
    }

    static void DrawTexture(Texture2D texture, Rect rect, Image image, float fill, in UiFrame frame, Color tint, bool flipV)
    {
        // Texture coordinates as fractions of the picture, y down.
        var uv = new Rectangle(0, 0, 1, 1);
        if (fill < 1 && image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            frame.Begin();
            Radial(texture.Id, rect, uv, image.FillOrigin, fill, tint);
            UiFrame.End();
            return;
        }
        var cut = Cut(rect, image, fill);
        // The picture is cropped along with the rectangle rather than squeezed into it. The top is
        // measured from YMax because layout y goes up and texture y down: a vertical fill of 0.25
        // from origin 0 gives Y 0.75 and height 0.25, the picture's lowest quarter.
        uv = new Rectangle((cut.X - rect.X) / rect.Width, (rect.YMax - cut.YMax) / rect.Height, cut.Width / rect.Width, cut.Height / rect.Height);
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        if (flipV) source = source with { Y = texture.Height - source.Y, Height = -source.Height };
        frame.Begin();
        Raylib.DrawTexturePro(texture, source, UiFrame.Flip(cut), Vector2.Zero, 0, tint);
        UiFrame.End();
    }

    /// <summary>
    /// A clockwise sweep of <paramref name="fill"/> turns from the top (origin 0) or bottom,
    /// as triangles from the centre to the rectangle's edge, corners included so edges stay straight.
    /// </summary>
    static void Radial(uint textureId, Rect rect, Rectangle uv, int origin, float fill, Color tint)
    {
        var r = UiFrame.Flip(rect);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var half = new Vector2(r.Width / 2, r.Height / 2);
        // Angles in y-down space: -90° is up; clockwise on screen is increasing.
        var start = origin == 0 ? -90f : 90f;
        var end = start + 360f * fill;
        Span<float> angles = stackalloc float[8];
        var n = 0;
        angles[n++] = start;
        // The angle from the centre to a corner depends on the proportions: 45° for a square,
        // about 26.6° when the width is twice the height. The other three follow by symmetry.
        var cornerAngle = MathF.Atan2(half.Y, half.X) * 180 / MathF.PI;
        Span<float> corners = [cornerAngle, 180 - cornerAngle, 180 + cornerAngle, 360 - cornerAngle];
        for (var turn = 0; turn < 2; turn++)
            foreach (var c in corners)
            {
                var a = c + 360 * (turn - 1);
                // Corners exactly at the start or end are left out, as those angles are added
                // anyway, and one slot stays free for the end. A square with origin 0 and fill
                // 0.25 runs from -90 to 0 and picks up -45, giving two triangles.
                if (a > start && a < end && n < angles.Length - 1) angles[n++] = a;
            }
        angles[n++] = end;
        angles[..n].Sort();

        // A new batch entry starts with the default texture, so the texture is set after Begin.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(textureId);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < n; i++)
        {
            // Counter-clockwise on screen, as raylib expects.
            Vertex(centre, r, uv);
            Vertex(Edge(centre, half, angles[i + 1]), r, uv);
            Vertex(Edge(centre, half, angles[i]), r, uv);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static Vector2 Edge(Vector2 centre, Vector2 half, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        // The ray stops at whichever side it meets first. With half sizes 50 and 20, 45° reaches
        // the horizontal side at about 28.3, the point (20, 20) from the centre. A component near
        // zero never meets its side, so it counts as infinitely far instead of being divided by.
        var t = MathF.Min(MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue);
        return centre + d * t;
    }

    static void Vertex(Vector2 p, Rectangle r, Rectangle uv)
    {
        // The coordinate comes from the place within the whole rectangle, so the picture stays
        // still while the sweep uncovers it. It must be set before Vertex2f, which takes the
        // current one.
        Rlgl.TexCoord2f(uv.X + (p.X - r.X) / r.Width * uv.Width, uv.Y + (p.Y - r.Y) / r.Height * uv.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
