/*
 * Fills two nodes of a generated room: Build adds the sky, ground and scenery seen through the
 * windows, and Lights adds the sun and two ceiling lamps. Both take their sizes and theme from the
 * RoomState, with fixed colours and a yard instead of the theme when ComingSoon is set. Build
 * takes its variation from s.F, so adding, removing or reordering those calls changes the scenery
 * that follows for the same seed.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Nooks.ContentGen;

/// <summary>What the windows look out on, and the room's lights.</summary>
static class Backdrop
{
    public static void Build(RoomState s, Node backdrop)
    {
        // The room is centred on the origin with its far wall at -D/2. For D = 60 the far row of
        // scenery lies around z = -100 and the sky behind it at -140.
        var far = -s.D / 2 - 70;
        var sky = s.ComingSoon ? "#c7d6e2" : s.Theme.Sky;
        // The sheets overlap at the corners: this one reaches W/2 + 160 to each side, 50 past the
        // side sheets at W/2 + 110, so no gap shows between them.
        backdrop.Add(RoomState.Block("Sky far", new Vector3(0, 40, far - 40), new Vector3(s.W + 320, 160, 1), sky, false, true));
        backdrop.Add(RoomState.Block("Sky left", new Vector3(-s.W / 2 - 110, 40, 0), new Vector3(1, 160, s.D + 320), sky, false, true));
        backdrop.Add(RoomState.Block("Sky right", new Vector3(s.W / 2 + 110, 40, 0), new Vector3(1, 160, s.D + 320), sky, false, true));
        var ground = s.ComingSoon ? "#9fb08a" : s.Theme.Ground;
        backdrop.Add(RoomState.Block("Ground", new Vector3(0, -1.2f, 0), new Vector3(s.W + 320, 1, s.D + 320), ground, false));
        var style = s.ComingSoon ? "yard" : s.Theme.Backdrop;
        // One counter serves Shape, Palm and Tree, which keeps node names distinct: the sea adds
        // shapes 1 to 5, so its first palm is number 6.
        var n = 0;
        void Shape(string model, Vector3 at, Vector3 size, string colour) =>
            backdrop.Add(new Node($"{style} {++n}").Set("model", model).Pos(at).Scale(size).Set("collider", "none").Set("material", new JsonObject { ["color"] = colour }));
        // Things outside every window: along the far side and both sides.
        var places = new List<Vector3>();
        // For W = 60 this gives seven places, from x = -70 to 62 before the random shift. The
        // shift in z is at most 15, which keeps them in front of the far sky.
        for (var x = -s.W / 2 - 40; x <= s.W / 2 + 40; x += 22) places.Add(new Vector3(x + s.F(-6, 6), 0, far + s.F(-15, 15)));
        // Side places stand 45 to 65 outside the walls, short of the sky at 110. They are added in
        // left and right pairs after the far row, an order the index filters below depend on.
        for (var z = -s.D / 2 - 20; z <= s.D / 2; z += 22)
        {
            places.Add(new Vector3(-s.W / 2 - 45 - s.F(0, 20), 0, z));
            places.Add(new Vector3(s.W / 2 + 45 + s.F(0, 20), 0, z));
        }
        switch (style)
        {
            case "sea":
                Shape("block", new Vector3(0, -0.6f, far - 10), new Vector3(s.W + 320, 0.6f, 100), "#2f8fc7");
                Shape("block", new Vector3(-s.W / 2 - 80, -0.6f, 0), new Vector3(60, 0.6f, s.D + 200), "#2f8fc7");
                Shape("block", new Vector3(s.W / 2 + 80, -0.6f, 0), new Vector3(60, 0.6f, s.D + 200), "#2f8fc7");
                Shape("ball", new Vector3(-40, 0, far - 30), new Vector3(60, 18, 30), "#5d9b5a");
                Shape("ball", new Vector3(55, 8, far - 20), new Vector3(30, 10, 10), "#ffffff");
                // Takes places 0, 3, 6 and so on, so palms stay sparse and, as 3 is odd, fall on
                // both sides in turn.
                foreach (var p in places.Where((_, i) => i % 3 == 0)) Palm(p);
                break;
            case "dunes":
                // Lowered by 4 so that the balls sit partly in the ground and read as low mounds.
                foreach (var p in places) Shape("ball", p - new Vector3(0, 4, 0), new Vector3(s.F(34, 56), s.F(30, 46), s.F(24, 36)), RoomState.Shade(s.Theme.Ground, s.F(0.85f, 1.05f)));
                foreach (var p in places.Where((_, i) => i % 4 == 1)) Palm(p + new Vector3(0, 2, 6));
                break;
            case "snow":
                foreach (var p in places) Tree(p, "#2f6b3f", "#f4f8fb");
                Shape("peak", new Vector3(-30, 20, far - 30), new Vector3(90, 60, 60), "#dfe7ef");
                Shape("peak", new Vector3(50, 15, far - 20), new Vector3(70, 45, 50), "#e9eff5");
                break;
            case "hills":
                foreach (var p in places) Shape("ball", p, new Vector3(s.F(40, 60), s.F(14, 26), s.F(30, 40)), RoomState.Shade(s.Theme.Ground, s.F(0.8f, 1.05f)));
                Shape("block", new Vector3(30, 18, far - 20), new Vector3(14, 36, 14), "#9a9080");
                // The roof rests on the tower: its middle at 42 less half its height of 12 gives
                // 36, the top of the block.
                Shape("peak", new Vector3(30, 42, far - 20), new Vector3(16, 12, 16), "#7a3b3b");
                break;
            // Serves the yard and also any style without a case of its own.
            default:
                foreach (var p in places) Tree(p, s.ComingSoon ? "#5d9b5a" : RoomState.Shade(s.Theme.Ground, 0.8f), null);
                // Posts every 6 units stand 25 beyond the far wall, well in front of the trees.
                // The rail below is W + 60 long, the same span as the posts.
                for (var x = -s.W / 2 - 30; x <= s.W / 2 + 30; x += 6) Shape("block", new Vector3(x, 3, -s.D / 2 - 25), new Vector3(0.8f, 6, 0.8f), "#f4f1ea");
                Shape("block", new Vector3(0, 5, -s.D / 2 - 25), new Vector3(s.W + 60, 0.6f, 0.5f), "#f4f1ea");
                break;
        }

        void Palm(Vector3 p) => backdrop.Add(new Node($"palm {++n}").Set("model", "palm").Pos(p).Rot(new Vector3(0, s.F(0, 360), 0)).Set("collider", "none"));
        void Tree(Vector3 p, string leaves, string? snow)
        {
            // Drawn before the branch, so both kinds of tree take one random number.
            var size = s.F(0.8f, 1.4f);
            if (snow != null)
            {
                backdrop.Add(new Node($"pine {++n}").Set("model", "pine").Pos(p).Scale(new Vector3(size)).Set("collider", "none"));
                return;
            }
            // At size 1 the trunk runs from 0 to 10 and the crown from 8 to 20; the overlap hides
            // the join, and as both scale with size it holds for all trees.
            Shape("post", p + new Vector3(0, 5 * size, 0), new Vector3(1.6f * size, 10 * size, 1.6f * size), "#6b4a2b");
            Shape("ball", p + new Vector3(0, 14 * size, 0), new Vector3(14 * size, 12 * size, 14 * size), leaves);
        }
    }

    /// <summary>
    /// Calls s.F nowhere, so changes here leave the room's random sequence alone.
    /// </summary>
    public static void Lights(RoomState s, Node lights)
    {
        lights.Add(new Node("Sun").Rot(new Vector3(50, 150, 0)).Set("light", new JsonObject { ["type"] = "directional", ["color"] = s.ComingSoon ? "#ffffff" : s.Theme.Sun, ["intensity"] = 0.75 }));
        for (var i = 0; i < 2; i++)
        {
            // Far enough in front of the visitor that a lamp never hangs across the view.
            var attic = s.Layout.Plan == "attic";
            // The lamps hang at a third of the half-width on either side of the middle. In an
            // attic they drop to 85% of the height, so 34 instead of 40 for H = 40.
            var at = new Vector3(i == 0 ? -s.W / 6 : s.W / 6, attic ? s.H * 0.85f : s.H, -s.D / 4);
            var lamp = lights.Add(new Node($"Ceiling lamp {i + 1}").Set("model", s.ComingSoon ? "light_bulb" : s.Chapter == 3 ? "hanging_lamp" : "ceiling_lamp").Pos(at).Set("collider", "none"));
            if (s.ComingSoon) lamp.Set("modelScale", 1.5).Rot(new Vector3(180, 0, 0));
            else lamp.Set("modelScale", 0.7);
            // The light is a child of the lamp, so it follows when the lamp is moved.
            lamp.Add(new Node("Glow").Pos(new Vector3(0, -8, 0)).Set("light", new JsonObject { ["type"] = "point", ["color"] = "#ffe6b0", ["intensity"] = 0.5, ["range"] = 90 }));
        }
    }

}
