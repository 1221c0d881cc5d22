using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nooks.Engine;
using Raylib_cs;
using EngineColor = Nooks.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// Draws a frame: background, the main camera's view of every active mesh renderer (lit, fogged,
/// culled by the view frustum; still scenery merged into <see cref="StaticBatches"/>), outlines,
/// then the UI painter on top.
/// Conventions: the engine's camera gives row-vector view and projection matrices whose clip space
/// already is OpenGL's (x right, y up, depth −1 near to 1 far; normalised device coordinates are
/// left-handed in OpenGL too), so the world is handed over as it is, with no mirroring, and faces
/// wound counter-clockwise as seen from outside stay front faces. raylib keeps its matrices
/// column-vector, which is the transpose of ours: every matrix is transposed here and nowhere else.
/// </summary>
public sealed unsafe class SceneRenderer : IRenderer, IDisposable
{
    readonly GpuResources _gpu = new();
    readonly RingBatch _batch = new();
    readonly Plane[] _planes = new Plane[6];
    readonly List<MeshRenderer> _late = new();
    // The GPU copies of the batches, by the batch's index.
    readonly List<GpuMesh> _batchMeshes = new();
    StaticBatches _batches = StaticBatches.Empty;
    bool _batchesDue, _sweepDue;
    bool _firstFrameDue;
    readonly Stopwatch _firstFrame = new();
    double _mergeMs;
    Solid[] _solid = new Solid[256];
    float[] _distances = new float[256];
    readonly Shader _lit;
    readonly Shader _outline;
    readonly Raylib_cs.Material _litMaterial;
    readonly Raylib_cs.Material _outlineMaterial;
    readonly Texture2D _white;
    readonly LitUniforms _uniforms;
    readonly int _outlineColorAt, _outlineWidthAt, _screenSizeAt;
    readonly World _world;

    public SceneRenderer(World world)
    {
        _world = world;
        _lit = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        _outline = Raylib.LoadShaderFromMemory(ShaderSources.OutlineVertex, ShaderSources.OutlineFragment);
        if (!Raylib.IsShaderValid(_lit) || !Raylib.IsShaderValid(_outline))
            throw new InvalidOperationException("The scene shaders did not compile (needs OpenGL 3.3)");
        _uniforms = new LitUniforms(_lit);
        _outlineColorAt = Raylib.GetShaderLocation(_outline, "outlineColor");
        _outlineWidthAt = Raylib.GetShaderLocation(_outline, "outlineWidth");
        _screenSizeAt = Raylib.GetShaderLocation(_outline, "screenSize");
        var image = Raylib.GenImageColor(1, 1, RColor.White);
        _white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        _litMaterial = Raylib.LoadMaterialDefault();
        _litMaterial.Shader = _lit;
        _outlineMaterial = Raylib.LoadMaterialDefault();
        _outlineMaterial.Shader = _outline;
        world.Resources.UnusedAssetsReleased += ReleaseUnused;
        world.Scenes.SceneLoaded += OnSceneLoaded;
    }

    public IUiPainter? Ui { get; set; }
    public IShake? Shake { get; set; }

    /// <summary>Runs after everything is drawn and before the frame is shown (screenshots).</summary>
    public Action? BeforePresent { get; set; }

    /// <summary>Meshes drawn in the last frame, after culling (a batch counts once).</summary>
    public int DrawnObjects { get; private set; }

    /// <summary>The merged scenery of the scene on screen.</summary>
    public StaticBatches Batches => _batches;
    public int GpuMeshCount => _gpu.MeshCount + _batchMeshes.Count;
    public int GpuTextureCount => _gpu.TextureCount;

    public void Draw(World world)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var first = _firstFrameDue;
        if (first) _firstFrame.Restart();
        if (_sweepDue) Sweep(world);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(world.RenderSettings.Background));
        DrawnObjects = 0;
        var camera = world.MainCamera;
        if (camera != null && width > 0 && height > 0) DrawWorld(world, camera, width, height);
        var worldMs = FirstFrameMs(first);
        Ui?.Draw(world, width, height);
        Rlgl.DrawRenderBatchActive();
        var uiMs = FirstFrameMs(first);
        BeforePresent?.Invoke();
        Raylib.EndDrawing();
        if (first) FirstFrameShown(world, worldMs, uiMs);
    }

    // Only a scene's first frame is timed, for the start-up log line.
    double FirstFrameMs(bool first) => first ? _firstFrame.Elapsed.TotalMilliseconds : 0;

    // Start-up is timed to this line: the scene's first picture has been handed to the screen.
    void FirstFrameShown(World world, double worldMs, double uiMs)
    {
        _firstFrameDue = false;
        var total = _firstFrame.Elapsed.TotalMilliseconds;
        var scene = world.Scenes.ActiveSceneIndex;
        var name = world.Options.BuildList is { } list && scene >= 0 && scene < list.Count ? list[scene].Name : scene.ToString(CultureInfo.InvariantCulture);
        world.Log.Write(FormattableString.Invariant(
            $"Scene {name}: first frame shown ({total:0} ms: scenery merge {_mergeMs:0}, room {worldMs - _mergeMs:0}, UI {uiMs - worldMs:0}, present {total - uiMs:0})"));
    }

    void DrawWorld(World world, Camera camera, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        var view = camera.ViewMatrix;
        if (Shake != null) view *= Matrix4x4.CreateTranslation(-Shake.CameraOffset);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Matrix4x4.Invert(view, out var cameraToWorld);
        _uniforms.Room(world);
        _uniforms.Eye(cameraToWorld.Translation);
        camera.CalculateFrustumPlanes(_planes);

        if (_batchesDue) RebuildBatches(world);
        _batches.Validate(world);
        _late.Clear();
        var solid = 0;
        var eye = cameraToWorld.Translation;
        var batches = _batches.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (!b.Broken && GeometryUtility.TestPlanesAABB(_planes, b.Bounds)) Add(ref solid, new Solid(null, i), b.Distance(eye));
        }
        foreach (var r in world.ComponentsOf<MeshRenderer>())
        {
            if (_batches.Covers(r) || !Visible(r)) continue;
            if (!r.ReceivesFog || r.Material.Color.A < 0.999f)
            {
                _late.Add(r);
                continue;
            }
            Add(ref solid, new Solid(r, -1), Vector3.DistanceSquared(eye, r.WorldBounds.Center));
        }
        // Near to far, so the depth test throws away hidden pixels before they are shaded.
        Array.Sort(_distances, _solid, 0, solid);
        for (var i = 0; i < solid; i++)
        {
            var (r, index) = _solid[i];
            if (r == null)
            {
                var b = batches[index];
                DrawLit(b.Material, b.Mesh, _batchMeshes[index], Matrix4x4.Identity, b.Bounds, fog: true);
            }
            else DrawLit(r, fog: true);
        }
        Array.Clear(_solid, 0, solid);
        DrawOutlines(world, width, height);
        // See-through surfaces over the solid room, then what is drawn over everything.
        Rlgl.DisableDepthMask();
        foreach (var r in _late)
            if (r.ReceivesFog) DrawLit(r, fog: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        foreach (var r in _late)
            if (!r.ReceivesFog) DrawLit(r, fog: false);
        _late.Clear();

        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    /// <summary>A solid thing to draw: a renderer of its own, or else the batch of that index.</summary>
    readonly record struct Solid(MeshRenderer? Renderer, int Batch);

    void Add(ref int count, Solid item, float distance)
    {
        if (count == _solid.Length)
        {
            Array.Resize(ref _solid, count * 2);
            Array.Resize(ref _distances, count * 2);
        }
        _solid[count] = item;
        _distances[count++] = distance;
    }

    // Merged once the scene's objects are in place (a retried level finds its merge made); the
    // GPU copies of batches that are gone are freed.
    void RebuildBatches(World world)
    {
        _batchesDue = false;
        var started = _firstFrame.Elapsed.TotalMilliseconds;
        try { Merge(world); }
        finally { _mergeMs = _firstFrame.Elapsed.TotalMilliseconds - started; }
    }

    void Merge(World world)
    {
        var last = _batches;
        _batches = StaticBatches.Build(world, last);
        if (_batches.Batches.Count > 0 && last.Batches.Count > 0 && ReferenceEquals(_batches.Batches[0], last.Batches[0]))
        {
            world.Log.Write($"GPU: {_batches.Batches.Count} scenery batches kept from the last load");
            return;
        }
        var released = _batchMeshes.Count;
        foreach (var gpu in _batchMeshes) gpu.Dispose();
        _batchMeshes.Clear();
        foreach (var b in _batches.Batches) _batchMeshes.Add(GpuMesh.Upload(b.Mesh));
        world.Log.Write($"GPU: {_batches.MergedRenderers} renderers merged into {_batches.Batches.Count} scenery batches, {released} batches released");
    }

    // Models in UI slots are the UI painter's to draw.
    bool Visible(MeshRenderer r) =>
        r.IsActiveAndEnabled && r.Mesh is { TriangleCount: > 0 } && r.Materials.Length > 0 && !Desktop.Ui.SlotModels.InUi(r.Transform)
        && GeometryUtility.TestPlanesAABB(_planes, r.WorldBounds);

    void DrawLit(MeshRenderer r, bool fog) =>
        DrawLit(r.Material, r.Mesh!, _gpu.Mesh(r.Mesh!), Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix), r.WorldBounds, fog);

    void DrawLit(Nooks.Engine.Material m, Nooks.Engine.Mesh mesh, GpuMesh gpu, Matrix4x4 model, Bounds bounds, bool fog)
    {
        _uniforms.PointsFor(bounds);
        var maps = _litMaterial.Maps;
        maps[(int)MaterialMapIndex.Albedo].Texture = m.MainTexture != null ? _gpu.Texture(m.MainTexture) : _white;
        maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(m.Color);
        maps[(int)MaterialMapIndex.Metalness].Texture = m.EmissionTexture != null ? _gpu.Texture(m.EmissionTexture) : _white;
        var surfaces = _gpu.Surfaces(mesh);
        maps[(int)MaterialMapIndex.Normal].Texture = surfaces ?? _white;
        _uniforms.Surface(LitUniforms.EmissionOf(m), m.Unlit ? 0 : 1, fog ? LitUniforms.FogModeOf(_world.RenderSettings) : 0, m.MainTexture != null, surfaces != null && mesh.Tiles != null);
        foreach (var part in gpu.Parts) Raylib.DrawMesh(part, _litMaterial, model);
        DrawnObjects++;
    }

    void DrawOutlines(World world, int width, int height)
    {
        var any = false;
        foreach (var o in world.ComponentsOf<Outline>())
        {
            if (!o.IsActiveAndEnabled || o.OutlineWidth <= 0) continue;
            if (!any)
            {
                any = true;
                Rlgl.DrawRenderBatchActive();
                Rlgl.SetCullFace(0);
                Raylib.SetShaderValue(_outline, _screenSizeAt, new Vector2(width, height), ShaderUniformDataType.Vec2);
            }
            var c = o.OutlineColor;
            Raylib.SetShaderValue(_outline, _outlineColorAt, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(_outline, _outlineWidthAt, o.OutlineWidth, ShaderUniformDataType.Float);
            OutlineTree(o.Object);
        }
        if (any) Rlgl.SetCullFace(1);
    }

    // An outline goes round the whole object, its child parts included, except see-through parts:
    // the outline's shell would fill them (the loupe's lens would turn solid yellow).
    void OutlineTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var r = obj.GetComponent<MeshRenderer>();
        if (r != null && Visible(r) && r.Material.Color.A >= 0.999f)
        {
            var model = Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix);
            foreach (var part in _gpu.Mesh(r.Mesh!).Parts) Raylib.DrawMesh(part, _outlineMaterial, model);
        }
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++) OutlineTree(t.GetChild(i).Object);
    }

    void OnSceneLoaded(int _)
    {
        _batchesDue = true;
        _firstFrameDue = true;
        _mergeMs = 0;
        ReleaseUnused();
    }

    // Freed at the next frame, once the scene has put its room in place; a screen without a room
    // (the loading screen between two levels) keeps the last room's copies, which a retried level
    // takes again instead of uploading them anew.
    void ReleaseUnused() => _sweepDue = true;

    void Sweep(World world)
    {
        var room = false;
        foreach (var r in world.ComponentsOf<MeshRenderer>()) room |= r.Mesh != null;
        if (!room) return;
        _sweepDue = false;
        var (meshes, textures) = _gpu.Sweep(world);
        world.Log.Write($"GPU: released {meshes} meshes and {textures} textures, {_gpu.MeshCount} and {_gpu.TextureCount} kept");
    }

    static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0, 255);

    public static RColor ToRaylib(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public void Dispose()
    {
        _world.Resources.UnusedAssetsReleased -= ReleaseUnused;
        _world.Scenes.SceneLoaded -= OnSceneLoaded;
        _gpu.Dispose();
        _batch.Dispose();
        foreach (var gpu in _batchMeshes) gpu.Dispose();
        _batchMeshes.Clear();
        Raylib.UnloadTexture(_white);
        // The materials hold only raylib's map table; the shaders and textures are released here.
        Raylib.MemFree(_litMaterial.Maps);
        Raylib.MemFree(_outlineMaterial.Maps);
        Raylib.UnloadShader(_lit);
        Raylib.UnloadShader(_outline);
    }
}
