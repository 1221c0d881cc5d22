using System.Numerics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Bench.Desktop;

/// <summary>
/// The meshes the world shows now, drawn in a plain raylib loop with the game's shader and the
/// same light and fog: no engine, no culling, no UI.
/// </summary>
sealed unsafe class BareLoop : IDisposable
{
    readonly List<(GpuMesh Mesh, Matrix4x4 Model, Raylib_cs.Color Color)> _draws = new();
    readonly List<GpuMesh> _meshes = new();
    readonly Shader _shader;
    readonly Raylib_cs.Material _material;
    readonly Matrix4x4 _view, _projection;
    readonly Raylib_cs.Color _background;

    public BareLoop(World world)
    {
        _shader = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        var uploaded = new Dictionary<Nooks.Engine.Mesh, GpuMesh>(ReferenceEqualityComparer.Instance);
        foreach (var r in world.ComponentsOf<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh == null) continue;
            if (!uploaded.TryGetValue(r.Mesh, out var gpu))
            {
                uploaded[r.Mesh] = gpu = GpuMesh.Upload(r.Mesh);
                _meshes.Add(gpu);
            }
            _draws.Add((gpu, Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix), SceneRenderer.ToRaylib(r.Material.Color)));
            Triangles += r.Mesh.TriangleCount;
        }
        var camera = world.MainCamera!;
        _view = Matrix4x4.Transpose(camera.ViewMatrix);
        _projection = Matrix4x4.Transpose(camera.ProjectionMatrix);
        var s = world.RenderSettings;
        _background = SceneRenderer.ToRaylib(s.Background);
        Set("lightDir", Vector3.Normalize(new Vector3(0.35f, -1f, 0.6f)));
        Set("lightColor", new Vector3(0.85f));
        Set("ambientSky", new Vector3(s.AmbientSkyColor.R, s.AmbientSkyColor.G, s.AmbientSkyColor.B));
        Set("ambientGround", new Vector3(s.AmbientGroundColor.R, s.AmbientGroundColor.G, s.AmbientGroundColor.B));
        Set("viewPos", camera.Transform.Position);
        Set("fogColor", new Vector3(s.FogColor.R, s.FogColor.G, s.FogColor.B));
        Set("fogParams", new Vector3(s.FogStartDistance, s.FogEndDistance, s.FogDensity));
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "lit"), 1, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "fogMode"), s.Fog ? (int)s.FogMode + 1 : 0, ShaderUniformDataType.Int);
    }

    public int Objects => _draws.Count;
    public int Triangles { get; }

    void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, name), value, ShaderUniformDataType.Vec3);

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_background);
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(_projection);
        Rlgl.SetMatrixModelView(_view);
        Rlgl.EnableDepthTest();
        foreach (var (mesh, model, color) in _draws)
        {
            _material.Maps[0].Color = color;
            foreach (var part in mesh.Parts) Raylib.DrawMesh(part, _material, model);
        }
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var m in _meshes) m.Dispose();
        Raylib.MemFree(_material.Maps);
        Raylib.UnloadShader(_shader);
    }
}
