using System.Numerics;
using Nooks.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Nooks.Desktop.Rendering;
using Transform = Nooks.Engine.Transform;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Models parented under a UI slot (the icons of the objects to find): drawn into a picture of
/// the slot's size with their own camera and light, the model fitted to the slot by its bounds
/// and turned as its transform says, then put on screen like an image. The 3D pass leaves
/// mesh renderers under a canvas to this.
/// </summary>
sealed class SlotModels(Action? resumeTarget = null) : IDisposable
{
    const float FieldOfView = 30f;

    // Seen a little from above, so flat things (a plate, a book lying down) still read.
    const float Elevation = 25f;
    const int Supersample = 2;

    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragNormal = mat3(matModel) * vertexNormal;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A key light from the upper left and a soft fill, so the small pictures read at a glance.
    const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float key = max(dot(n, normalize(vec3(-0.5, 0.8, 0.6))), 0.0);
            float fill = max(dot(n, normalize(vec3(0.6, 0.2, 0.4))), 0.0);
            vec4 base = colDiffuse * fragColor;
            finalColor = vec4(base.rgb * (0.42 + 0.55 * key + 0.18 * fill), base.a);
        }
        """;

    readonly GpuResources _gpu = new();
    readonly Dictionary<SceneObject, (RenderTexture2D Target, long LastUsed)> _targets = new(ReferenceEqualityComparer.Instance);
    readonly List<MeshRenderer> _renderers = new();
    readonly List<SceneObject> _stale = new();
    Material _material;
    bool _loaded;
    long _frame;

    public void BeginFrame(World world)
    {
        if (++_frame % 120 != 0) return;
        // Meshes of models that are gone (a new level) leave the GPU.
        _gpu.Sweep(world);
        _stale.Clear();
        foreach (var (root, target) in _targets)
            if (target.LastUsed < _frame - 120) _stale.Add(root);
        if (_stale.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        foreach (var root in _stale)
        {
            Raylib.UnloadRenderTexture(_targets[root].Target);
            _targets.Remove(root);
        }
        resumeTarget?.Invoke();
    }

    /// <summary>Whether a transform lives under a UI element (its model is drawn by the UI, not the 3D pass).</summary>
    public static bool InUi(Transform transform)
    {
        for (var t = transform.Parent; t != null; t = t.Parent)
            if (t.Object.GetComponent<RectTransform>() != null) return true;
        return false;
    }

    /// <summary>Whether the object is the root of a model in a UI slot: no rectangle itself, under one.</summary>
    public static bool IsModelRoot(SceneObject obj) =>
        obj.GetComponent<RectTransform>() == null && obj.Transform.Parent?.Object.GetComponent<RectTransform>() != null;

    /// <summary>Draws the model under <paramref name="root"/> into its slot; false when it has nothing to draw.</summary>
    public bool Draw(SceneObject root, RectTransform slot, in UiFrame frame, Color tint)
    {
        _renderers.Clear();
        Collect(root);
        if (_renderers.Count == 0) return false;
        var rect = slot.Rect;
        var width = (int)MathF.Ceiling(rect.Width * frame.Scale) * Supersample;
        var height = (int)MathF.Ceiling(rect.Height * frame.Scale) * Supersample;
        if (width <= 0 || height <= 0) return true;
        var target = Target(root, width, height);

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        DrawModel(root, slot, (float)width / height);
        Raylib.EndTextureMode();
        resumeTarget?.Invoke();

        frame.Begin();
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, UiFrame.Flip(rect), Vector2.Zero, 0, tint);
        UiFrame.End();
        return true;
    }

    void Collect(SceneObject obj)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer { Enabled: true, Mesh: not null } r) _renderers.Add(r);
        for (var i = 0; i < obj.Transform.ChildCount; i++) Collect(obj.Transform.GetChild(i).Object);
    }

    RenderTexture2D Target(SceneObject root, int width, int height)
    {
        if (_targets.TryGetValue(root, out var held) && held.Target.Texture.Width == width && held.Target.Texture.Height == height)
        {
            _targets[root] = held with { LastUsed = _frame };
            return held.Target;
        }
        // Making or freeing a render target binds the window's framebuffer: what is waiting to be drawn goes first.
        Rlgl.DrawRenderBatchActive();
        if (held.Target.Id != 0) Raylib.UnloadRenderTexture(held.Target);
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[root] = (target, _frame);
        return target;
    }

    unsafe void DrawModel(SceneObject root, RectTransform slot, float aspect)
    {
        EnsureLoaded();
        Matrix4x4.Invert(root.Transform.LocalToWorldMatrix, out var worldToRoot);

        // Fitted by the bounds in the model's own space, so the picture does not breathe as it turns.
        var bounds = default(Bounds);
        for (var i = 0; i < _renderers.Count; i++)
        {
            var b = _renderers[i].Mesh!.Bounds.Transformed(_renderers[i].Transform.LocalToWorldMatrix * worldToRoot);
            bounds = i == 0 ? b : bounds.Encapsulate(b);
        }
        var radius = MathF.Max(bounds.Extents.Length(), 1e-4f);
        var turn = Turn(root, slot);
        // Engine space is left-handed; raylib's is right-handed: mirror z on the way out.
        var toIcon = Matrix4x4.CreateTranslation(-bounds.Center) * turn * Matrix4x4.CreateScale(1 / radius, 1 / radius, -1 / radius);

        var distance = 1 / MathF.Sin(FieldOfView * MathF.PI / 360) * MathF.Max(1, 1 / aspect);
        var up = Elevation * MathF.PI / 180;
        var eye = distance * new Vector3(0, MathF.Sin(up), MathF.Cos(up));
        var camera = new Camera3D(eye, Vector3.Zero, Vector3.UnitY, FieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            var model = r.Transform.LocalToWorldMatrix * worldToRoot * toIcon;
            *_material.Maps = _material.Maps[0] with { Color = UiFrame.ToRaylib(r.Material.Color) };
            // raylib takes its matrices transposed from System.Numerics' row-vector layout.
            foreach (var part in _gpu.Mesh(r.Mesh!).Parts) Raylib.DrawMesh(part, _material, Matrix4x4.Transpose(model));
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    // The model's turn relative to its slot, without scale or position.
    static Matrix4x4 Turn(SceneObject root, RectTransform slot)
    {
        Matrix4x4.Invert(slot.Transform.LocalToWorldMatrix, out var worldToSlot);
        var relative = root.Transform.LocalToWorldMatrix * worldToSlot;
        Matrix4x4.Decompose(relative, out _, out var rotation, out _);
        return Matrix4x4.CreateFromQuaternion(rotation);
    }

    void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) Raylib.UnloadRenderTexture(target.Target);
        _targets.Clear();
        _gpu.Dispose();
        if (!_loaded) return;
        // The material owns the shader.
        Raylib.UnloadMaterial(_material);
        _loaded = false;
    }
}
