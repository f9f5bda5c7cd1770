using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>The one 3D shader: faceted shading from screen-space derivatives, a sun plus ambient, and distance fog.</summary>
public sealed unsafe class FlatShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec4 colDiffuse;
        out vec3 fragWorld;
        out vec4 fragColor;
        void main()
        {
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragColor = vertexColor * colDiffuse;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragWorld;
        in vec4 fragColor;
        uniform vec3 toLight;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 cameraPos;
        out vec4 finalColor;
        void main()
        {
            vec3 normal = normalize(cross(dFdx(fragWorld), dFdy(fragWorld)));
            float sun = max(dot(normal, toLight), 0.0);
            // Faces turned to the sky catch a little more ambient, so shaded walls and roofs differ.
            vec3 ambient = ambientColor * (0.8 + 0.2 * normal.y);
            vec3 lit = fragColor.rgb * (ambient + lightColor * sun);
            float fog = clamp((length(fragWorld - cameraPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(lit, fogColor, fog), fragColor.a);
        }
        """;

    private readonly int _toLight, _lightColor, _ambientColor, _fogColor, _fogRange, _cameraPos, _mvp, _model, _color;

    /// <summary>Compiles the shader and makes a material that uses it.</summary>
    public FlatShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The 3D shader did not compile (OpenGL 3.3 is needed).");
        _toLight = Raylib.GetShaderLocation(Shader, "toLight");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _cameraPos = Raylib.GetShaderLocation(Shader, "cameraPos");
        _mvp = Raylib.GetShaderLocation(Shader, "mvp");
        _model = Raylib.GetShaderLocation(Shader, "matModel");
        _color = Raylib.GetShaderLocation(Shader, "colDiffuse");
    }

    /// <summary>The compiled shader.</summary>
    public Shader Shader { get; }

    /// <summary>Sets the light, fog and eye for the frame.</summary>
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

    /// <summary>Binds the shader for a run of <see cref="Draw"/> calls.</summary>
    public void Begin() => Rlgl.EnableShader(Shader.Id);

    /// <summary>
    /// Draws an uploaded mesh placed by <paramref name="world"/> and tinted. raylib's DrawMesh re-binds
    /// the shader, textures and every matrix per call, which costs llvmpipe several times more than this.
    /// </summary>
    public void Draw(Mesh mesh, Matrix4x4 world, Matrix4x4 viewProjection, Color32 color)
    {
        Rlgl.SetUniformMatrix(_mvp, Matrix4x4.Transpose(world * viewProjection));
        Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(world));
        var tint = new Vector4(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
        Rlgl.SetUniform(_color, &tint, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    /// <summary>Unbinds the mesh and shader after a run of draws.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadShader(Shader);
}
