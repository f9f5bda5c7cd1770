using System.Numerics;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>One compiled variant of the 3D shader and where its uniforms live.</summary>
internal sealed unsafe class FlatProgram : IDisposable
{
    private readonly int _toLight, _lightColor, _ambientColor, _fogColor, _fogRange, _cameraPos;
    private readonly int _lightPositions, _lightDirections, _lightColors;

    /// <summary>Compiles the variant that shades exactly <paramref name="lights"/> scene lights.</summary>
    public FlatProgram(int lights)
    {
        Lights = lights;
        Shader = Raylib.LoadShaderFromMemory(FlatShaderSource.Vertex, FlatShaderSource.Fragment(lights));
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The 3D shader did not compile (OpenGL 3.3 is needed).");
        _toLight = Raylib.GetShaderLocation(Shader, "toLight");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _cameraPos = Raylib.GetShaderLocation(Shader, "cameraPos");
        Mvp = Raylib.GetShaderLocation(Shader, "mvp");
        Model = Raylib.GetShaderLocation(Shader, "matModel");
        Color = Raylib.GetShaderLocation(Shader, "colDiffuse");
        Glow = Raylib.GetShaderLocation(Shader, "glow");
        if (lights == 0) return;
        _lightPositions = Raylib.GetShaderLocation(Shader, "lightPos");
        _lightDirections = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColors = Raylib.GetShaderLocation(Shader, "lightTint");
    }

    /// <summary>Scene lights this variant shades.</summary>
    public int Lights { get; }

    /// <summary>The compiled shader.</summary>
    public Shader Shader { get; }

    /// <summary>Location of the model-view-projection matrix.</summary>
    public int Mvp { get; }

    /// <summary>Location of the model (world) matrix.</summary>
    public int Model { get; }

    /// <summary>Location of the tint.</summary>
    public int Color { get; }

    /// <summary>Location of the glow amount: 0 shaded, 1 unlit and unfogged.</summary>
    public int Glow { get; }

    /// <summary>Sets the sun, fog and eye.</summary>
    public void SetFrame(SceneEnvironment environment, Vector3 cameraPosition)
    {
        Vector3 toLight = environment.LightDirection.LengthSquared() > 0f ? -Vector3.Normalize(environment.LightDirection) : Vector3.UnitY;
        Raylib.SetShaderValue(Shader, _toLight, toLight, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, environment.LightColor.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambientColor, environment.AmbientColor.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, environment.FogColor.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(environment.FogStart, environment.FogEnd), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, _cameraPos, cameraPosition, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the scene lights; the set holds as many as the variant shades.</summary>
    public void SetLights(LightSet lights)
    {
        if (lights.Count != Lights) throw new ArgumentException($"This variant shades {Lights} lights, not {lights.Count}.", nameof(lights));
        if (Lights == 0) return;
        fixed (Vector4* positions = lights.Positions, directions = lights.Directions, colors = lights.Colors)
        {
            Raylib.SetShaderValueV(Shader, _lightPositions, positions, ShaderUniformDataType.Vec4, lights.Count);
            Raylib.SetShaderValueV(Shader, _lightDirections, directions, ShaderUniformDataType.Vec4, lights.Count);
            Raylib.SetShaderValueV(Shader, _lightColors, colors, ShaderUniformDataType.Vec4, lights.Count);
        }
    }

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadShader(Shader);
}
