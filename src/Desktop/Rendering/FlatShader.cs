using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The 3D shader: faceted shading from screen-space derivatives, a sun plus ambient, up to
/// <see cref="LightSet.Max"/> spot and point lights, and distance fog. There is a variant per number of
/// lights, with and without fog, and one for glowing parts; a part is drawn with the cheapest that shades it
/// the same (<see cref="ShadingChoice"/>). The unlit ones are made at once, the others when a view first needs them.
/// </summary>
public sealed unsafe class FlatShader : IDisposable
{
    // Index: (lights × 2 + (fog ? 1 : 0)) × 2 + (facing up ? 1 : 0).
    private readonly FlatProgram?[] _variants = new FlatProgram?[(LightSet.Max + 1) * 4];
    private readonly FlatProgram _glow;
    private readonly Vector4[] _positions = new Vector4[LightSet.Max];
    private readonly Vector4[] _directions = new Vector4[LightSet.Max];
    private readonly Vector4[] _colors = new Vector4[LightSet.Max];
    private FlatProgram _current;
    private SceneEnvironment? _environment;
    private Vector3 _eye;
    private LightSet _lights = new();
    private int _view;

    /// <summary>Compiles the variants without scene lights.</summary>
    public FlatShader()
    {
        _current = _variants[2] = new FlatProgram(0, fog: true, glow: false);
        _variants[0] = new FlatProgram(0, fog: false, glow: false);
        _glow = new FlatProgram(0, fog: false, glow: true);
    }

    /// <summary>Takes a view's sun, lights, fog and eye; each variant is given them when the view first binds it.</summary>
    public void SetFrame(SceneEnvironment environment, Vector3 cameraPosition, LightSet lights)
    {
        _environment = environment;
        _eye = cameraPosition;
        _lights = lights;
        _view++;
        Use(ShadingChoice.Full(lights));
    }

    /// <summary>Binds the variant in use for a run of <see cref="Draw"/> calls (again, after raylib unbound it).</summary>
    public void Begin() => Rlgl.EnableShader(_current.Shader.Id);

    /// <summary>Binds the variant for <paramref name="shading"/> (a <see cref="ShadingChoice"/> value): the view's lights it names, with or without fog.</summary>
    public void Use(int shading)
    {
        int mask = ShadingChoice.Lights(shading);
        int lights = BitOperations.PopCount((uint)mask);
        bool fog = ShadingChoice.HasFog(shading), up = ShadingChoice.IsFacingUp(shading);
        int slot = (lights * 2 + (fog ? 1 : 0)) * 2 + (up ? 1 : 0);
        var program = _variants[slot] ??= new FlatProgram(lights, fog, glow: false, up);
        Bind(program, mask);
    }

    /// <summary>Binds the variant for glowing parts: their own colour, unlit and unfogged.</summary>
    public void UseGlow() => Bind(_glow, 0);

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

    /// <summary>Sets up an uploaded mesh, its placement and tint for the <see cref="DrawTriangles"/> calls that follow, in the bound variant.</summary>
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
        _glow.Dispose();
    }

    // Setting a uniform through raylib binds its program, so a variant given the view's values is bound already.
    private void Bind(FlatProgram program, int lightMask)
    {
        bool bound = false;
        if (program.ViewSet != _view && _environment is not null)
        {
            program.SetFrame(_environment, _eye);
            program.ViewSet = _view;
            program.LightsSet = -1;
            bound = true;
        }
        if (program.Lights > 0 && program.LightsSet != lightMask)
        {
            int count = 0;
            for (int i = 0; i < _lights.Count; i++)
            {
                if ((lightMask & (1 << i)) == 0) continue;
                _positions[count] = _lights.Positions[i];
                _directions[count] = _lights.Directions[i];
                _colors[count] = _lights.Colors[i];
                count++;
            }
            program.SetLights(_positions, _directions, _colors, count);
            program.LightsSet = lightMask;
            bound = true;
        }
        if (!bound && program != _current) Rlgl.EnableShader(program.Shader.Id);
        _current = program;
    }
}
