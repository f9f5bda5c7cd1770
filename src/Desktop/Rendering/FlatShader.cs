using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The 3D shader: faceted shading from screen-space derivatives, a sun plus ambient, up to
/// <see cref="LightSet.Max"/> spot and point lights, and distance fog. There is a variant per number of
/// lights; the one without is made at once, the others when a frame first needs them.
/// </summary>
public sealed unsafe class FlatShader : IDisposable
{
    private readonly FlatProgram?[] _variants = new FlatProgram?[LightSet.Max + 1];
    private FlatProgram _current;

    /// <summary>Compiles the variant without scene lights.</summary>
    public FlatShader() => _current = _variants[0] = new FlatProgram(0);

    /// <summary>Picks the variant for the frame's lights and sets the sun, the lights, fog and eye.</summary>
    public void SetFrame(SceneEnvironment environment, Vector3 cameraPosition, LightSet lights)
    {
        _current = _variants[lights.Count] ??= new FlatProgram(lights.Count);
        _current.SetFrame(environment, cameraPosition);
        _current.SetLights(lights);
    }

    /// <summary>Binds the frame's variant for a run of <see cref="Draw"/> calls.</summary>
    public void Begin() => Rlgl.EnableShader(_current.Shader.Id);

    /// <summary>
    /// Draws an uploaded mesh placed by <paramref name="world"/> and tinted. raylib's DrawMesh re-binds
    /// the shader, textures and every matrix per call, which costs llvmpipe several times more than this.
    /// </summary>
    public void Draw(Mesh mesh, Matrix4x4 world, Matrix4x4 viewProjection, Color32 color) => Draw(mesh, world, viewProjection, color, mesh.TriangleCount);

    /// <summary>Draws the first <paramref name="triangles"/> triangles of an uploaded mesh.</summary>
    public void Draw(Mesh mesh, Matrix4x4 world, Matrix4x4 viewProjection, Color32 color, int triangles)
    {
        Place(mesh, world, viewProjection, color);
        DrawTriangles(0, triangles);
    }

    /// <summary>Sets up an uploaded mesh, its placement and tint for the <see cref="DrawTriangles"/> calls that follow.</summary>
    public void Place(Mesh mesh, Matrix4x4 world, Matrix4x4 viewProjection, Color32 color)
    {
        Rlgl.SetUniformMatrix(_current.Mvp, Matrix4x4.Transpose(world * viewProjection));
        Rlgl.SetUniformMatrix(_current.Model, Matrix4x4.Transpose(world));
        var tint = new Vector4(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
        Rlgl.SetUniform(_current.Color, &tint, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(mesh.VaoId);
    }

    /// <summary>Draws <paramref name="count"/> triangles of the placed mesh from triangle <paramref name="first"/> on.</summary>
    public void DrawTriangles(int first, int count) => Rlgl.DrawVertexArrayElements(first * 3, count * 3, null);

    /// <summary>Switches the draws that follow between shaded (0) and glowing (1); the shader must be bound.</summary>
    public void SetGlow(float glow) => Rlgl.SetUniform(_current.Glow, &glow, (int)ShaderUniformDataType.Float, 1);

    /// <summary>Unbinds the mesh and shader after a run of draws.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var variant in _variants) variant?.Dispose();
    }
}
