/*
 * Draws recorded game frames again through raylib with a fixed list of meshes, as a floor to set
 * the game's own frame time against. The constructor sorts the world's renderers into solid, late,
 * outlined and icon lists, uploads their meshes and takes the picture of the heads-up display.
 * Record then stores the camera and icon matrices of a played frame in a ring of slots, and Frame
 * reads one slot back for each picture. Record has to run at least once before Frame. Dispose
 * frees what was uploaded.
 */
using System.Numerics;
using Nooks.Desktop.Rendering;
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nooks.Bench.Desktop;

static class Bare
{
    public static IBareLoop? Create(World world, SceneRenderer renderer, UiPainter painter) => new BareLoop(world, renderer, painter);
}

/// <summary>
/// The picture of the game's frames drawn by a plain raylib loop with the least work it allows:
/// the same meshes the game draws (its merged scenery and the rest), the same shader and state,
/// the same culling and near-to-far order, the same outlines, then the heads-up display as one
/// picture taken once and the spinning icons straight into their slots. The camera and the
/// icons' turns are replayed from the game's own frames, recorded as they were played.
/// </summary>
sealed unsafe class BareLoop : IBareLoop
{
    const int Recorded = 1200;

    /// <summary>
    /// Model is already transposed for raylib. Batch is null for a renderer drawn on its own and
    /// changes only how the sorting distance is found.
    /// </summary>
    readonly record struct Item(GpuMesh Mesh, Nooks.Engine.Mesh Source, Nooks.Engine.Material Material, Matrix4x4 Model, Bounds Bounds, Color Color,
        Vector4 Emission, int Lit, bool Fog, StaticBatches.Batch? Batch = null);
    readonly record struct Outlined(GpuMesh Mesh, Matrix4x4 Model, Bounds Bounds, Vector4 Color, float Width);
    readonly record struct Shot(Matrix4x4 Projection, Matrix4x4 View, Vector3 Eye);
    /// <summary>
    /// Renderers, Meshes and Colors run in step, one entry for each part. First is where the icon's
    /// parts begin within one slot of _iconModels.
    /// </summary>
    sealed record Icon(SceneObject Root, RectTransform Slot, List<MeshRenderer> Renderers, GpuMesh[] Meshes, Color[] Colors,
        (int X, int Y, int Width, int Height) Rect, Matrix4x4 Projection, Matrix4x4 View, int First);

    readonly List<GpuMesh> _uploads = new();
    // Textures: the materials' own and the surface atlas, as the game's renderer takes them.
    readonly GpuResources _textures = new();
    readonly Texture2D _white;
    readonly List<Item> _solid = new(), _late = new();
    readonly List<Outlined> _outlines = new();
    readonly List<Icon> _icons = new();
    readonly Shot[] _views = new Shot[Recorded];
    /// <summary>
    /// Six frustum planes a slot: slot n starts at n * 6.
    /// </summary>
    readonly Plane[] _planes = new Plane[Recorded * 6];
    readonly Matrix4x4[] _iconModels;
    readonly int _iconParts;
    /// <summary>
    /// Scratch list that SlotModels.Place fills. Record copies it out by index, so it must hold one
    /// matrix for each of the icon's renderers, in their order.
    /// </summary>
    readonly List<Matrix4x4> _placed = new();
    readonly Plane[] _framePlanes = new Plane[6];
    readonly float[] _distances;
    readonly Item[] _order;
    readonly Shader _lit, _outline, _iconShader;
    readonly Raylib_cs.Material _material, _outlineMaterial, _iconMaterial;
    readonly RenderTexture2D _hud;
    readonly Color _background;
    readonly int _width, _height, _outlineColorAt, _outlineWidthAt;
    readonly LitUniforms _uniforms;
    readonly int _fogMode;
    readonly SceneRenderer _renderer;
    /// <summary>
    /// Both only count up; the slot is found by remainder, so Record and Frame each go round the
    /// ring at their own pace.
    /// </summary>
    int _recorded, _next;

    public BareLoop(World world, SceneRenderer renderer, UiPainter painter)
    {
        _renderer = renderer;
        (_width, _height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _lit = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        var white = Raylib.GenImageColor(1, 1, Color.White);
        // Fills any texture slot an item has no texture for. The image in main memory is no longer
        // needed once the texture exists.
        _white = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
        _outline = Raylib.LoadShaderFromMemory(ShaderSources.OutlineVertex, ShaderSources.OutlineFragment);
        _iconShader = Raylib.LoadShaderFromMemory(SlotModels.Vertex, SlotModels.Fragment);
        (_material, _outlineMaterial, _iconMaterial) = (Raylib.LoadMaterialDefault(), Raylib.LoadMaterialDefault(), Raylib.LoadMaterialDefault());
        _material.Shader = _lit;
        _outlineMaterial.Shader = _outline;
        _iconMaterial.Shader = _iconShader;
        _uniforms = new LitUniforms(_lit);
        _outlineColorAt = Raylib.GetShaderLocation(_outline, "outlineColor");
        _outlineWidthAt = Raylib.GetShaderLocation(_outline, "outlineWidth");
        Raylib.SetShaderValue(_outline, Raylib.GetShaderLocation(_outline, "screenSize"), new Vector2(_width, _height), ShaderUniformDataType.Vec2);
        // Background and fog mode are read once, so later changes to the render settings do not
        // reach Frame.
        var s = world.RenderSettings;
        _background = SceneRenderer.ToRaylib(s.Background);
        _fogMode = LitUniforms.FogModeOf(s);
        _uniforms.Room(world);

        // Batches are drawn with the identity matrix, so their vertices have to be in world space
        // already.
        foreach (var b in renderer.Batches.Batches)
            if (!b.Broken) _solid.Add(ItemOf(b.Mesh, Matrix4x4.Identity, b.Bounds, b.Material, fog: true) with { Batch = b });
        foreach (var r in world.ComponentsOf<MeshRenderer>())
        {
            // Merged renderers would otherwise be drawn twice, and those in the interface are left
            // to FindIcons.
            if (!r.IsActiveAndEnabled || r.Mesh is not { TriangleCount: > 0 } || renderer.Batches.Covers(r) || SlotModels.InUi(r.Transform)) continue;
            // System.Numerics keeps the translation in the last row and raylib expects it in the
            // last column, hence the transpose. Only items with fog and an alpha of at least 0.999
            // count as solid: one with alpha 0.5, or one without fog, goes to the late list.
            var item = ItemOf(r.Mesh, Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix), r.WorldBounds, r.Material, r.ReceivesFog);
            (r.ReceivesFog && r.Material.Color.A >= 0.999f ? _solid : _late).Add(item);
        }
        foreach (var o in world.ComponentsOf<Outline>())
            if (o.IsActiveAndEnabled && o.OutlineWidth > 0)
                foreach (var r in RenderersUnder(o.Object))
                    if (r.IsActiveAndEnabled && r.Mesh != null && r.Material.Color.A >= 0.999f)
                        _outlines.Add(new Outlined(Upload(r.Mesh), Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix), r.WorldBounds,
                            new Vector4(o.OutlineColor.R, o.OutlineColor.G, o.OutlineColor.B, o.OutlineColor.A), o.OutlineWidth));
        // Sized for the case that nothing is culled, so Frame needs no new arrays; _solid must be
        // complete by now.
        _distances = new float[_solid.Count];
        _order = new Item[_solid.Count];

        // Has to come before the next steps: the matrix array is sized by the icons' parts, and
        // CaptureHud hides the icons found here.
        FindIcons(world);
        _iconParts = _icons.Sum(i => i.Renderers.Count);
        _iconModels = new Matrix4x4[Recorded * _iconParts];
        _hud = CaptureHud(world, painter);
    }

    static List<MeshRenderer> RenderersUnder(SceneObject obj)
    {
        var list = new List<MeshRenderer>();
        obj.GetComponentsInChildren(list);
        return list;
    }

    public string Describe() =>
        $"{_renderer.DrawnObjects} draws in the game's last frame; {_renderer.Batches.Batches.Count(b => !b.Broken)} batches holding {_renderer.Batches.MergedRenderers} renderers; " +
        $"bare loop: {_solid.Count + _late.Count} meshes, {_outlines.Count} outlined, {_icons.Count} icons";

    /// <summary>
    /// Notes each upload in _uploads, through which Dispose frees it.
    /// </summary>
    GpuMesh Upload(Nooks.Engine.Mesh mesh)
    {
        var gpu = GpuMesh.Upload(mesh);
        _uploads.Add(gpu);
        return gpu;
    }

    Item ItemOf(Nooks.Engine.Mesh mesh, Matrix4x4 model, Bounds bounds, Nooks.Engine.Material m, bool fog) =>
        new(Upload(mesh), mesh, m, model, bounds, SceneRenderer.ToRaylib(m.Color), LitUniforms.EmissionOf(m), m.Unlit ? 0 : 1, fog);

    void FindIcons(World world)
    {
        var roots = new List<SceneObject>();
        foreach (var r in world.ComponentsOf<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || !SlotModels.InUi(r.Transform)) continue;
            // Climbs from the renderer to the root of its model. A renderer in the interface must
            // have such a root above it, or the climb runs out of parents and throws.
            var t = r.Transform;
            while (!SlotModels.IsModelRoot(t.Object)) t = t.Parent!;
            // A model of several renderers is reached once for each, but makes one icon.
            if (!roots.Contains(t.Object)) roots.Add(t.Object);
        }
        var first = 0;
        foreach (var root in roots)
        {
            var slot = root.Transform.Parent!.Object.GetComponent<RectTransform>()!;
            var renderers = new List<MeshRenderer>();
            SlotModels.Collect(root, renderers);
            var rect = SlotModels.PixelRect(slot.Rect, new UiFrame(slot.Transform.LocalToWorldMatrix, _height));
            var (projection, view) = SlotModels.Place(root, slot, renderers, (float)rect.Width / rect.Height, _placed);
            _icons.Add(new Icon(root, slot, renderers, renderers.Select(r => Upload(r.Mesh!)).ToArray(),
                renderers.Select(r => UiFrame.ToRaylib(r.Material.Color)).ToArray(), rect, projection, view, first));
            // With icons of 3 and 2 parts, First is 0 and 3, and a slot holds 5 matrices.
            first += renderers.Count;
        }
    }

    // Everything of the heads-up display but the icons, drawn once into a picture (alpha kept
    // premultiplied, so that it goes over the room as it would have been drawn there).
    RenderTexture2D CaptureHud(World world, UiPainter painter)
    {
        // Switched off so that the painter leaves them out of the picture; DrawIcons draws them
        // afresh each frame.
        foreach (var icon in _icons)
            foreach (var r in icon.Renderers) r.Enabled = false;
        var hud = Raylib.LoadRenderTexture(_width, _height);
        Raylib.BeginTextureMode(hud);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour is weighted by source alpha, but alpha itself is added at full weight.
        // Half-transparent white on the clear picture gives colour 0.5 and alpha 0.5; ordinary
        // alpha blending would store alpha 0.25. The factors must be set before the blend mode
        // that uses them begins.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        painter.Draw(world, _width, _height);
        // Sends the queued quads while this blend mode and target still hold.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        foreach (var icon in _icons)
            foreach (var r in icon.Renderers) r.Enabled = true;
        return hud;
    }

    /// <summary>
    /// Stores the current camera and icon turns; the world must have a main camera.
    /// </summary>
    public void Record(World world)
    {
        var camera = world.MainCamera!;
        // Call 1201 lands in slot 0 again and overwrites the oldest frame.
        var slot = _recorded++ % Recorded;
        // The inverted view matrix carries the eye's position as its translation. It is read from
        // the untransposed matrix, where Translation looks for it.
        Matrix4x4.Invert(camera.ViewMatrix, out var cameraToWorld);
        _views[slot] = new Shot(Matrix4x4.Transpose(camera.ProjectionMatrix), Matrix4x4.Transpose(camera.ViewMatrix), cameraToWorld.Translation);
        camera.CalculateFrustumPlanes(_framePlanes);
        Array.Copy(_framePlanes, 0, _planes, slot * 6, 6);
        foreach (var icon in _icons)
        {
            // The returned projection and view are dropped: those found in FindIcons serve
            // throughout, and only the models turn.
            SlotModels.Place(icon.Root, icon.Slot, icon.Renderers, (float)icon.Rect.Width / icon.Rect.Height, _placed);
            // With 5 parts a slot, part 1 of an icon whose First is 3 goes in slot 2 to 2 * 5 + 3
            // + 1 = 14.
            for (var i = 0; i < _placed.Count; i++) _iconModels[slot * _iconParts + icon.First + i] = _placed[i];
        }
    }

    public void Frame()
    {
        // After 300 recorded frames, picture 301 shows slot 0 again. With nothing recorded the
        // remainder is by zero and throws.
        var at = _next++ % Math.Min(_recorded, Recorded);
        var view = _views[at];
        Array.Copy(_planes, at * 6, _framePlanes, 0, 6);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_background);
        // Whatever raylib has queued must go out under the old matrices, which are then kept for
        // the flat drawing after the room.
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(view.Projection);
        Rlgl.SetMatrixModelView(view.View);
        Rlgl.EnableDepthTest();
        _uniforms.Eye(view.Eye);

        var count = 0;
        foreach (var item in _solid)
            if (GeometryUtility.TestPlanesAABB(_framePlanes, item.Bounds))
            {
                _order[count] = item;
                // The squared distance orders items as the distance does, without a square root.
                _distances[count++] = item.Batch?.Distance(view.Eye) ?? Vector3.DistanceSquared(view.Eye, item.Bounds.Center);
            }
        // Only the first count entries belong to this frame; the rest are left over from earlier
        // ones. Drawing near items first lets the depth test reject hidden pixels behind them.
        Array.Sort(_distances, _order, 0, count);
        for (var i = 0; i < count; i++) Draw(_order[i]);
        DrawOutlines();
        // Late items with fog are still hidden by solid ones, but write no depth and so cannot cut
        // each other out.
        Rlgl.DisableDepthMask();
        foreach (var item in _late)
            if (item.Fog) Draw(item);
        Rlgl.EnableDepthMask();
        // Late items without fog go over everything in the room, whatever their depth.
        Rlgl.DisableDepthTest();
        foreach (var item in _late)
            if (!item.Fog) Draw(item);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The negative height turns the picture upright, as render textures are stored bottom row
        // first.
        Raylib.DrawTextureRec(_hud.Texture, new Rectangle(0, 0, _width, -_height), Vector2.Zero, Color.White);
        Raylib.EndBlendMode();
        DrawIcons(at);
        Raylib.EndDrawing();
    }

    void Draw(in Item item)
    {
        // Maps points to memory shared by all draws, so every slot used is set again for each
        // item; otherwise the last item's texture would stay.
        var maps = _material.Maps;
        maps[(int)MaterialMapIndex.Albedo].Color = item.Color;
        maps[(int)MaterialMapIndex.Albedo].Texture = item.Material.MainTexture != null ? _textures.Texture(item.Material.MainTexture) : _white;
        maps[(int)MaterialMapIndex.Metalness].Texture = item.Material.EmissionTexture != null ? _textures.Texture(item.Material.EmissionTexture) : _white;
        var surfaces = _textures.Surfaces(item.Source);
        maps[(int)MaterialMapIndex.Normal].Texture = surfaces ?? _white;
        _uniforms.PointsFor(item.Bounds);
        _uniforms.Surface(item.Emission, item.Lit, item.Fog ? _fogMode : 0, item.Material.MainTexture != null, surfaces != null && item.Source.Tiles != null);
        foreach (var part in item.Mesh.Parts) Raylib.DrawMesh(part, _material, item.Model);
    }

    void DrawOutlines()
    {
        if (_outlines.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        // Culls front faces, so only the far side of the outline mesh is drawn and the object
        // itself stays uncovered. The usual culling is put back after the loop.
        Rlgl.SetCullFace(0);
        foreach (var o in _outlines)
        {
            if (!GeometryUtility.TestPlanesAABB(_framePlanes, o.Bounds)) continue;
            Raylib.SetShaderValue(_outline, _outlineColorAt, o.Color, ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(_outline, _outlineWidthAt, o.Width, ShaderUniformDataType.Float);
            foreach (var part in o.Mesh.Parts) Raylib.DrawMesh(part, _outlineMaterial, o.Model);
        }
        Rlgl.SetCullFace(1);
    }

    /// <summary>
    /// Takes the same slot as the camera, so that the icons' turns belong to the frame shown.
    /// </summary>
    void DrawIcons(int at)
    {
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var icon in _icons)
        {
            var (x, y, w, h) = icon.Rect;
            Raylib.BeginScissorMode(x, y, w, h);
            // The scissor counts from the top of the window and the viewport from the bottom: at
            // height 720, an icon at y 20 and 64 high gets 720 - 84 = 636.
            Rlgl.Viewport(x, _height - (y + h), w, h);
            Rlgl.SetMatrixProjection(icon.Projection);
            Rlgl.SetMatrixModelView(icon.View);
            for (var i = 0; i < icon.Meshes.Length; i++)
            {
                _iconMaterial.Maps[0].Color = icon.Colors[i];
                foreach (var part in icon.Meshes[i].Parts) Raylib.DrawMesh(part, _iconMaterial, _iconModels[at * _iconParts + icon.First + i]);
            }
            Raylib.EndScissorMode();
        }
        // Without this the next drawing would be squeezed into the last icon's rectangle.
        Rlgl.Viewport(0, 0, _width, _height);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    public void Dispose()
    {
        foreach (var m in _uploads) m.Dispose();
        _textures.Dispose();
        Raylib.UnloadTexture(_white);
        Raylib.UnloadRenderTexture(_hud);
        // Frees only the map arrays. UnloadMaterial would also unload the shaders and textures,
        // which are released separately here.
        foreach (var m in new[] { _material, _outlineMaterial, _iconMaterial }) Raylib.MemFree(m.Maps);
        Raylib.UnloadShader(_lit);
        Raylib.UnloadShader(_outline);
        Raylib.UnloadShader(_iconShader);
    }
}
