using System.Numerics;
using Nooks.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Nooks.Desktop.Rendering;
using Nooks.Game.Content.Check;
using Nooks.Game.Picking;
using Transform = Nooks.Engine.Transform;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Models parented under a UI slot (the icons of the objects to find): drawn straight into the
/// frame through a viewport over the slot, with their own camera and light, the
/// model fitted to the slot once for its whole spin (as the content check frames it) and
/// turned as its transform says. They spin all the
/// time, so a cached picture would rarely be reused, and a picture of their own per slot would
/// cost a render-target pass each frame. The 3D pass leaves mesh renderers under a canvas to this.
/// </summary>
sealed class SlotModels : IDisposable
{
    // The room's depth is in the depth buffer: the icon's depth is squeezed into the nearest
    // sliver of the range, in front of anything the room could have there.
    const float DepthSliver = 1f / 1024;

    internal const string Vertex = """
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
    internal const string Fragment = """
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
    readonly List<MeshRenderer> _renderers = new();
    readonly List<Matrix4x4> _placed = new();
    Material _material;
    bool _loaded;
    long _frame;
    int _width, _height;

    /// <summary>Starts a frame drawn into a framebuffer of this size (the window's, or a picture's).</summary>
    public void BeginFrame(World world, int width, int height)
    {
        (_width, _height) = (width, height);
        // Meshes of models that are gone (a new level) leave the GPU.
        if (++_frame % 120 == 0) _gpu.Sweep(world);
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
        var (x, y, width, height) = PixelRect(slot.Rect, frame);
        if (width <= 0 || height <= 0) return true;

        // What the UI has waiting is drawn first, in the window's own viewport. The viewport alone
        // keeps the model's triangles inside the slot (they are clipped to it), so no scissor is
        // set: each scissor change would flush the UI's batch twice more.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, _height - (y + height), width, height);
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        DrawModel(root, slot, (float)width / height, tint);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.Viewport(0, 0, _width, _height);
        return true;
    }

    // The slot's box on the framebuffer in whole pixels, top-left origin.
    internal static (int X, int Y, int Width, int Height) PixelRect(Nooks.Engine.Rect rect, in UiFrame frame)
    {
        var flipped = UiFrame.Flip(rect);
        var a = frame.ToScreen(new Vector2(flipped.X, flipped.Y));
        var b = frame.ToScreen(new Vector2(flipped.X + flipped.Width, flipped.Y + flipped.Height));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var x = (int)MathF.Floor(min.X);
        var y = (int)MathF.Floor(min.Y);
        return (x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
    }

    void Collect(SceneObject obj) => Collect(obj, _renderers);

    /// <summary>The renderers of a model that show: active, enabled, with a mesh.</summary>
    internal static void Collect(SceneObject obj, List<MeshRenderer> into)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer { Enabled: true, Mesh: not null } r) into.Add(r);
        for (var i = 0; i < obj.Transform.ChildCount; i++) Collect(obj.Transform.GetChild(i).Object, into);
    }

    unsafe void DrawModel(SceneObject root, RectTransform slot, float aspect, Color tint)
    {
        EnsureLoaded();
        var (projection, view) = Place(root, slot, _renderers, aspect, _placed);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        Rlgl.EnableDepthTest();
        // Both faces drawn: some findables are open turnings (a lamp shade, a crown, a key's bow)
        // whose inside the large icon shows as it spins.
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            *_material.Maps = _material.Maps[0] with { Color = Tinted(UiFrame.ToRaylib(r.Material.Color), tint) };
            foreach (var part in _gpu.Mesh(r.Mesh!).Parts) Raylib.DrawMesh(part, _material, _placed[i]);
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// The icon camera for a slot of this aspect, and each renderer's model matrix in raylib's
    /// layout (the transpose of System.Numerics' row-vector one) put in <paramref name="models"/>.
    /// </summary>
    internal static (Matrix4x4 Projection, Matrix4x4 View) Place(SceneObject root, RectTransform slot, List<MeshRenderer> renderers, float aspect, List<Matrix4x4> models)
    {
        var invertible = Matrix4x4.Invert(root.Transform.LocalToWorldMatrix, out var worldToRoot);
        var bounds = default(Bounds);
        for (var i = 0; i < renderers.Count; i++)
        {
            var b = renderers[i].Mesh!.Bounds.Transformed(renderers[i].Transform.LocalToWorldMatrix * worldToRoot);
            bounds = i == 0 ? b : bounds.Encapsulate(b);
        }
        var turn = Turn(root, slot);
        // A slot scaled to nothing (a tile before it pops in) has no inverse: nothing to frame yet,
        // and nothing kept, so the icon is framed once the tile has grown.
        var (scale, reach) = invertible ? Fit(root, renderers, worldToRoot, bounds, turn, aspect) : (0f, 0f);
        // Engine space is left-handed; raylib's is right-handed: mirror z on the way out.
        var toIcon = Matrix4x4.CreateTranslation(-bounds.Center) * turn * Matrix4x4.CreateScale(scale, scale, -scale);
        models.Clear();
        for (var i = 0; i < renderers.Count; i++)
            models.Add(Matrix4x4.Transpose(renderers[i].Transform.LocalToWorldMatrix * worldToRoot * toIcon));

        var distance = IconFraming.Distance(aspect);
        var up = IconFraming.Elevation * MathF.PI / 180;
        var eye = distance * new Vector3(0, MathF.Sin(up), MathF.Cos(up));
        // Near and far hug the fitted model for depth precision.
        var lens = Raymath.MatrixPerspective(IconFraming.FieldOfView * MathF.PI / 180, aspect, MathF.Max(0.01f, distance - reach), distance + reach);
        return (Squeezed(lens), Raymath.MatrixLookAt(eye, Vector3.Zero, Vector3.UnitY));
    }

    sealed class Framing(float aspect, float scale, float reach)
    {
        public float Aspect { get; } = aspect;
        public float Scale { get; } = scale;
        public float Reach { get; } = reach;
    }

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneObject, Framing> Fits = new();

    // One scale for the icon's whole spin, fitted to its own points as the content check measures
    // it, worked out once per icon (and again only if the slot changes shape), so nothing is
    // allocated per frame.
    static (float Scale, float Reach) Fit(SceneObject root, List<MeshRenderer> renderers, Matrix4x4 worldToRoot, Bounds bounds, Matrix4x4 turn, float aspect)
    {
        // A slot a pixel wider or narrower as it animates keeps its fit; a slot of another shape is fitted again.
        if (Fits.TryGetValue(root, out var known) && MathF.Abs(known.Aspect / aspect - 1) < 0.05f) return (known.Scale, known.Reach);
        var parts = new List<(Nooks.Engine.Mesh Mesh, Matrix4x4 ToRoot)>(renderers.Count);
        foreach (var r in renderers) parts.Add((r.Mesh!, r.Transform.LocalToWorldMatrix * worldToRoot));
        var points = IconFraming.Points(parts);
        var axis = root.GetComponent<RotateObject>()?._rotation ?? Vector3.Zero;
        var scale = IconFraming.Scale(points, bounds.Center, Quaternion.CreateFromRotationMatrix(turn), axis, aspect);
        var reach = 0f;
        foreach (var p in points) reach = MathF.Max(reach, (p - bounds.Center).Length());
        var framing = new Framing(aspect, scale, reach * scale + 0.1f);
        Fits.AddOrUpdate(root, framing);
        return (framing.Scale, framing.Reach);
    }

    // raylib's matrices keep a row of the column-vector matrix in each row of fields, so clip z is
    // row 3 and clip w row 4: z' = s·z − (1 − s)·w maps depth 0..1 to 0..s.
    static Matrix4x4 Squeezed(Matrix4x4 m)
    {
        const float s = DepthSliver;
        m.M31 = s * m.M31 - (1 - s) * m.M41;
        m.M32 = s * m.M32 - (1 - s) * m.M42;
        m.M33 = s * m.M33 - (1 - s) * m.M43;
        m.M34 = s * m.M34 - (1 - s) * m.M44;
        return m;
    }

    static Color Tinted(Color a, Color b) => new(
        (byte)((a.R * b.R + 127) / 255), (byte)((a.G * b.G + 127) / 255), (byte)((a.B * b.B + 127) / 255), (byte)((a.A * b.A + 127) / 255));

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
        _gpu.Dispose();
        if (!_loaded) return;
        // The material owns the shader.
        Raylib.UnloadMaterial(_material);
        _loaded = false;
    }
}
