using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Picking;

/// <summary>
/// Marks every found object so that it reads as found without telling gold from yellow (in a
/// greyscale picture too): a check badge over it, like a stamp, that follows it while the
/// camera turns, with the gold still showing round it. The badge is sized from the object's
/// size on screen, so a near object gets a large badge and a far one a small one that reads.
/// </summary>
public sealed class FoundBadges : Component
{
    public required Canvas canvas;
    public required Template Badge_Prefab;

    /// <summary>Share of the object's larger on-screen side that the badge covers, and its bounds in canvas units.</summary>
    const float Share = 0.66f, Smallest = 30f, Largest = 96f;

    // Each badge with its object's renderer, looked up once when the object is found.
    readonly List<(ClickObject Found, MeshRenderer? Renderer, RectTransform Badge)> _badges = new();

    protected override void LateUpdate()
    {
        foreach (var click in World.ComponentsOf<ClickObject>())
            if (click.Found && !Badged(click))
                _badges.Add((click, click.GetComponent<MeshRenderer>(), RectTransform.Of(World.Instantiate(Badge_Prefab, Transform))));
        var camera = World.MainCamera;
        if (camera == null) return;
        // Pixels per unit of the badges' parent: the display they hang in grows in a tall window.
        var scale = MathF.Max(Transform.LossyScale.X, 1e-4f);
        foreach (var (found, renderer, badge) in _badges) Place(camera, found, renderer, badge, scale);
    }

    bool Badged(ClickObject click)
    {
        foreach (var (found, _, _) in _badges)
            if (found == click) return true;
        return false;
    }

    void Place(Camera camera, ClickObject found, MeshRenderer? renderer, RectTransform badge, float scale)
    {
        var bounds = renderer?.WorldBounds ?? new Bounds(found.Transform.Position, found.Transform.Position);
        var centre = camera.WorldToScreenPoint(bounds.Center);
        var inFront = centre.Z > 0 && found.Object.ActiveInHierarchy;
        if (badge.Object.ActiveSelf != inFront) badge.Object.SetActive(inFront);
        if (!inFront) return;
        var (min, max) = ScreenBox(camera, bounds);
        var size = Math.Clamp(MathF.Max(max.X - min.X, max.Y - min.Y) / scale * Share, Smallest, Largest);
        badge.SizeDelta = new Vector2(size, size);
        Canvas.ScreenPointToLocalPointInRectangle(canvas.RectTransform, (min + max) * 0.5f, out var local);
        badge.Transform.Position = canvas.RectTransform.Transform.TransformPoint(new Vector3(local, 0));
    }

    // The box's outline on screen, in pixels.
    static (Vector2 Min, Vector2 Max) ScreenBox(Camera camera, Bounds b)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var s = camera.WorldToScreenPoint(b.Corner(i));
            if (s.Z <= 0) continue;
            x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X); y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
        }
        return x1 < x0 ? default : (new Vector2(x0, y0), new Vector2(x1, y1));
    }
}
