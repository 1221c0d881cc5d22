using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// Measures a room as the player sees it, by drawing it through the level's camera in software:
/// each object at its hint yaw, the opening view, and the share of furnished pixels across the
/// turn range. Turning the rig changes only its yaw, so a rolled rig stays rolled.
/// </summary>
public sealed class RoomMeasure
{
    public const int Width = 1280, Height = 720;

    /// <summary>Pixels of an object, clear of the heads-up display, that put it in a view.</summary>
    public const float InViewPixels = 100;

    public const float LookAlikeDeltaE = 15, LookAlikeReach = 100;
    public const float FurnishedStep = 10;

    // The furnished share is a share of pixels: a quarter of the window's width and height is enough.
    const int FurnishedScale = 4;

    readonly RoomPicture _picture;
    readonly Transform _rig;
    readonly Camera _camera;
    readonly bool _bonus;
    readonly ViewRaster _full = new(), _alone = new();
    readonly int[] _tally, _near;
    readonly long[] _red, _green, _blue;
    readonly List<int> _touched = new();
    // Pieces of the object's own family within reach of it on screen, from the last look-alike pass.
    int _familyNear;
    int[] _distance = [];

    public RoomMeasure(RoomPicture picture, Transform rig, Camera camera, bool bonus)
    {
        _picture = picture;
        _rig = rig;
        _camera = camera;
        _bonus = bonus;
        var n = picture.Pieces.Count;
        _tally = new int[n];
        _near = new int[n];
        _red = new long[n];
        _green = new long[n];
        _blue = new long[n];
    }

    void Turn(float yaw) => Turn(_rig, yaw);

    /// <summary>Turns a camera rig to a yaw as the game does, keeping its pitch and roll.</summary>
    public static void Turn(Transform rig, float yaw)
    {
        var e = rig.LocalEulerAngles;
        rig.LocalEulerAngles = new Vector3(e.X, yaw, e.Z);
    }

    /// <summary>Object <paramref name="k"/> seen from <paramref name="yaw"/>, its hint point at <paramref name="anchor"/>.</summary>
    public ObjectMeasure Object(int k, float yaw, Vector3 anchor, float startYaw)
    {
        Turn(yaw);
        var frame = ViewFrame.Of(_camera, Width, Height);
        var bands = HudBands.For(Width, Height, _bonus);
        _picture.Draw(_full, frame);
        var name = _picture.Pieces[k].Name;
        if (!_picture.ScreenBox(k, frame, out var box))
            return new ObjectMeasure(name, 0, 1, MathF.Abs(yaw - startYaw), []) { Anchor = AnchorView.OffScreen, AnchorTall = AnchorView.OffScreen };

        var (visible, clear, colour, seen) = Count(_full, k, box, bands);
        _picture.DrawAlone(_alone, frame, k, box);
        var alone = 0;
        var occluder = -1;
        Array.Clear(_tally);
        for (var y = box.Y0; y < box.Y1; y++)
        for (int x = box.X0, i = y * Width + box.X0; x < box.X1; x++, i++)
        {
            if (_alone.Ids[i] != k) continue;
            alone++;
            var front = _full.Ids[i];
            if (front == k || front < 0) continue;
            if (++_tally[front] > (occluder < 0 ? 0 : _tally[occluder])) occluder = front;
        }
        // Nothing of it in front: its colour is what it would show if it were.
        if (visible == 0) colour = Count(_alone, k, box, bands).Colour;
        var byColour = visible > 0 ? LookAlikes(k, colour, seen) : new List<string>();
        var lookAlikes = FamilyOnly(k, new List<string>(byColour));
        var background = visible > 0 ? Craft.BackgroundOf(_full, k, seen, colour) : 0;
        var anchorView = Anchor(frame, anchor, bands);

        // The rig still faces the hint yaw: only the window's shape changes.
        var tall = ViewFrame.Of(_camera, Height, Width);
        var tallBands = HudBands.For(Height, Width, _bonus);
        _picture.Draw(_full, tall);
        var tallClear = _picture.ScreenBox(k, tall, out var tallBox) ? Count(_full, k, tallBox, tallBands).Clear : 0;

        return new ObjectMeasure(name, clear, alone == 0 ? 1 : 1 - (float)visible / alone, MathF.Abs(yaw - startYaw), lookAlikes)
        {
            Anchor = anchorView,
            AnchorTall = Anchor(tall, anchor, tallBands),
            AreaTall = tallClear,
            Occluder = occluder < 0 ? null : _picture.Pieces[occluder].Name,
            FamilyAlikes = visible > 0 ? _familyNear : 0,
            ColourAlikeCount = byColour.Count,
            Background = background,
        };
    }

    static AnchorView Anchor(in ViewFrame frame, Vector3 anchor, HudBands bands)
    {
        var v = Vector3.Transform(anchor, frame.WorldToView);
        if (v.Z < frame.Near) return AnchorView.OffScreen;
        var p = frame.Project(v);
        if (p.X < 0 || p.X > frame.Width || p.Y < 0 || p.Y > frame.Height) return AnchorView.OffScreen;
        return bands.Clear(p.Y) ? AnchorView.Clear : AnchorView.UnderHud;
    }

    // Pixels of piece k in front: all of them, those clear of the bands, their mean colour and their box.
    (int Visible, int Clear, Vector3 Colour, PixelBox Seen) Count(ViewRaster raster, int k, PixelBox box, HudBands bands)
    {
        int visible = 0, clear = 0;
        long r = 0, g = 0, b = 0;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (var y = box.Y0; y < box.Y1; y++)
        {
            var inBand = bands.Clear(y + 0.5f);
            for (int x = box.X0, i = y * raster.Width + box.X0; x < box.X1; x++, i++)
            {
                if (raster.Ids[i] != k) continue;
                visible++;
                if (inBand) clear++;
                var c = raster.Colours[i];
                r += (c >> 16) & 0xFF; g += (c >> 8) & 0xFF; b += c & 0xFF;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        }
        var mean = visible == 0 ? Vector3.Zero : new Vector3(r, g, b) / (visible * 255f);
        return (visible, clear, mean, visible == 0 ? default : new PixelBox(x0, y0, x1 + 1, y1 + 1));
    }

    // Scenery whose shown colour is close to the object's and that shows pixels within reach of
    // its pixels on screen, and scenery of the same model family anywhere in the room.
    List<string> LookAlikes(int k, Vector3 colour, PixelBox seen)
    {
        var reach = (int)LookAlikeReach;
        var window = seen.Grow(reach, Width, Height);
        var w = window.X1 - window.X0;
        var h = window.Y1 - window.Y0;
        if (_distance.Length < w * h) _distance = new int[w * h];
        // Chamfer distance (3 per step, 4 per diagonal) from the object's own pixels.
        const int far = int.MaxValue / 2;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
            _distance[y * w + x] = _full.Ids[(window.Y0 + y) * Width + window.X0 + x] == k ? 0 : far;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = y * w + x;
            var d = _distance[i];
            if (x > 0) d = Math.Min(d, _distance[i - 1] + 3);
            if (y > 0)
            {
                d = Math.Min(d, _distance[i - w] + 3);
                if (x > 0) d = Math.Min(d, _distance[i - w - 1] + 4);
                if (x < w - 1) d = Math.Min(d, _distance[i - w + 1] + 4);
            }
            _distance[i] = d;
        }
        for (var y = h - 1; y >= 0; y--)
        for (var x = w - 1; x >= 0; x--)
        {
            var i = y * w + x;
            var d = _distance[i];
            if (x < w - 1) d = Math.Min(d, _distance[i + 1] + 3);
            if (y < h - 1)
            {
                d = Math.Min(d, _distance[i + w] + 3);
                if (x < w - 1) d = Math.Min(d, _distance[i + w + 1] + 4);
                if (x > 0) d = Math.Min(d, _distance[i + w - 1] + 4);
            }
            _distance[i] = d;
        }

        _touched.Clear();
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            if (_distance[y * w + x] > 3 * reach) continue;
            var i = (window.Y0 + y) * Width + window.X0 + x;
            var piece = _full.Ids[i];
            if (piece < 0 || _picture.Pieces[piece].Role != PieceRole.Scenery) continue;
            if (_near[piece]++ == 0) _touched.Add(piece);
            var c = _full.Colours[i];
            _red[piece] += (c >> 16) & 0xFF; _green[piece] += (c >> 8) & 0xFF; _blue[piece] += c & 0xFF;
        }
        var names = new List<string>();
        var own = Cielab.FromRgb(colour);
        var family = _picture.Pieces[k].Family;
        _familyNear = 0;
        foreach (var piece in _touched)
        {
            if (family.Length > 0 && _picture.Pieces[piece].Family == family) _familyNear++;
            var mean = new Vector3(_red[piece], _green[piece], _blue[piece]) / (_near[piece] * 255f);
            if (Vector3.Distance(Cielab.FromRgb(mean), own) <= LookAlikeDeltaE) names.Add(_picture.Pieces[piece].Name);
            _near[piece] = 0;
            _red[piece] = _green[piece] = _blue[piece] = 0;
        }
        return names;
    }

    List<string> FamilyOnly(int k, List<string> names)
    {
        var family = _picture.Pieces[k].Family;
        if (family.Length == 0) return names;
        foreach (var p in _picture.Pieces)
            if (p.Role == PieceRole.Scenery && p.Family == family && !names.Contains(p.Name)) names.Add(p.Name);
        return names;
    }

    /// <summary>Per object to find, its pixels clear of the heads-up display at yaw <paramref name="yaw"/>.</summary>
    public int[] ClearPixels(float yaw)
    {
        Turn(yaw);
        var frame = ViewFrame.Of(_camera, Width, Height);
        var bands = HudBands.For(Width, Height, _bonus);
        _picture.Draw(_full, frame);
        var counts = new int[_picture.FindableCount];
        for (var y = 0; y < Height; y++)
        {
            if (!bands.Clear(y + 0.5f)) continue;
            for (int x = 0, i = y * Width; x < Width; x++, i++)
                if (_full.Ids[i] is var id && id >= 0 && id < counts.Length) counts[id]++;
        }
        return counts;
    }

    /// <summary>The share of pixels between the heads-up bands that show pieces other than the shell, at one yaw.</summary>
    public float FurnishedShare(float yaw)
    {
        Turn(yaw);
        int w = Width / FurnishedScale, h = Height / FurnishedScale;
        var frame = ViewFrame.Of(_camera, w, h);
        var bands = HudBands.For(Width, Height, _bonus);
        _picture.Draw(_alone, frame);
        int furnished = 0, all = 0;
        for (var y = 0; y < h; y++)
        {
            if (!bands.Clear((y + 0.5f) * FurnishedScale)) continue;
            for (int x = 0, i = y * w; x < w; x++, i++)
            {
                all++;
                var id = _alone.Ids[i];
                if (id >= 0 && _picture.Pieces[id].Role != PieceRole.Shell) furnished++;
            }
        }
        return all == 0 ? 0 : (float)furnished / all;
    }

    /// <summary>The yaws the furnished share is measured at: every 10° from the lower limit, and the upper limit.</summary>
    public static IEnumerable<float> FurnishedYaws(float min, float max)
    {
        for (var yaw = min; yaw < max; yaw += FurnishedStep) yield return yaw;
        yield return max;
    }
}
