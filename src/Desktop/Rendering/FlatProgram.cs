using System.Numerics;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>One compiled variant of the 3D shader and where its uniforms live.</summary>
internal sealed unsafe class FlatProgram : IDisposable
{
    private readonly int _toLight, _lightColor, _ambientColor, _fogColor, _fogRange, _cameraPos;
    private readonly int _lightPositions, _lightDirections, _lightColors;

    /// <summary>Compiles the variant that shades exactly <paramref name="lights"/> scene lights, with or without fog, or the glowing one.</summary>
    public FlatProgram(int lights, bool fog, bool glow, bool up = false)
    {
        Lights = lights;
        Shader = Raylib.LoadShaderFromMemory(FlatShaderSource.Vertex, FlatShaderSource.Fragment(lights, fog, glow, up));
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

    /// <summary>The view whose sun, fog and eye were set last (see <see cref="FlatShader"/>).</summary>
    public int ViewSet { get; set; } = -1;

    /// <summary>Which of the view's lights the light uniforms hold now, one bit each; −1 for none set.</summary>
    public int LightsSet { get; set; } = -1;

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

    /// <summary>Sets the scene lights from packed arrays that hold as many as the variant shades.</summary>
    public void SetLights(Vector4[] positions, Vector4[] directions, Vector4[] colors, int count)
    {
        if (count != Lights) throw new ArgumentException($"This variant shades {Lights} lights, not {count}.", nameof(count));
        if (Lights == 0) return;
        fixed (Vector4* p = positions, d = directions, c = colors)
        {
            Raylib.SetShaderValueV(Shader, _lightPositions, p, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightDirections, d, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightColors, c, ShaderUniformDataType.Vec4, count);
        }
    }

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadShader(Shader);
}
