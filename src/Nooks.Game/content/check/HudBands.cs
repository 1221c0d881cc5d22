using System.Collections.Concurrent;
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Check;

/// <summary>
/// The strips of the screen that the heads-up display of a run covers, in pixels from the bottom:
/// the object list, slider and hint button below <see cref="Bottom"/>; level, clock and coins above
/// <see cref="Top"/>. Taken from the game's own layout of the run's screen at that window size,
/// with the bonus tag and the two extra slots shown in a bonus level. <see cref="Slot"/> is the
/// pixel size of a list slot, into which an icon is fitted.
/// </summary>
public readonly record struct HudBands(int Width, int Height, float Bottom, float Top, Vector2 Slot)
{
    static readonly ConcurrentDictionary<(int, int, bool), HudBands> Laid = new();

    public bool Clear(float y) => y >= Bottom && y <= Top;

    public static HudBands For(int width, int height, bool bonus) => Laid.GetOrAdd((width, height, bonus), Lay);

    static HudBands Lay((int Width, int Height, bool Bonus) size)
    {
        var world = new World(new EngineOptions { ScreenWidth = size.Width, ScreenHeight = size.Height });
        var ui = new UiKit(world);
        var refs = new GameSceneRefs();
        var canvas = ui.Canvas("Canvas", 0);
        IngameScreen.Build(ui, ui.Node(canvas.Object, "Screens", Ui.At.Fill()), refs);
        refs.Ingame_Panel.SetActive(true);
        if (size.Bonus)
            foreach (var shown in (SceneObject[])[refs.Bonus_Tag_InGame, refs.Pos6Bonus, refs.Pos7Bonus]) shown.SetActive(true);
        world.Ui.UpdateLayout();

        float bottom = 0, top = size.Height;
        foreach (var g in world.Ui.DrawList)
        {
            if (g.EffectiveAlpha < 0.01f || !Under(g.Transform, refs.Ingame_Panel.Transform)) continue;
            var r = g.RectTransform.GetScreenRect();
            var middle = (r.Y + r.YMax) * 0.5f;
            // What stands nearer the middle height (the edge arrows and their labels) is not a band.
            if (middle < size.Height * 0.25f) bottom = MathF.Max(bottom, r.YMax);
            else if (middle > size.Height * 0.75f) top = MathF.Min(top, r.Y);
        }
        var slot = refs.ui_Objects_Visualisers[0].Object.GetComponent<RectTransform>()!.GetScreenRect();
        return new HudBands(size.Width, size.Height, bottom, top, new Vector2(slot.Width, slot.Height));
    }

    static bool Under(Transform t, Transform panel)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == panel) return true;
        return false;
    }
}
