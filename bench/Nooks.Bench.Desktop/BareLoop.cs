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
        Set("ambientSky", new Vector3(s.AmbientSkyColor.R, s.AmbientSkyColor.G, s.AmbientSkyColor.B));
        Set("ambientGround", new Vector3(s.AmbientGroundColor.R, s.AmbientGroundColor.G, s.AmbientGroundColor.B));
        Set("viewPos", camera.Transform.Position);
        Set("fogColor", new Vector3(s.FogColor.R, s.FogColor.G, s.FogColor.B));
        Set("fogParams", new Vector3(s.FogStartDistance, s.FogEndDistance, s.FogDensity));
        SetLights(world);
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "lit"), 1, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "fogMode"), s.Fog ? (int)s.FogMode + 1 : 0, ShaderUniformDataType.Int);
    }

    // The same lights as the game's renderer: the first sun and up to four point lights.
    void SetLights(World world)
    {
        var (sun, points) = (false, 0);
        foreach (var l in world.ComponentsOf<Light>())
        {
            if (!l.IsActiveAndEnabled) continue;
            var colour = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
            if (l.Type == LightType.Directional && !sun)
            {
                sun = true;
                Set("lightDir", l.Transform.Forward);
                Set("lightColor", colour);
            }
            else if (l.Type == LightType.Point && points < 4)
            {
                Set($"pointPos[{points}]", l.Transform.Position);
                Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, $"pointColor[{points}]"), new Vector4(colour, l.Range), ShaderUniformDataType.Vec4);
                points++;
            }
        }
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "pointCount"), points, ShaderUniformDataType.Int);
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
