namespace FowlPlay.Desktop.Rendering;

/// <summary>GLSL of the 3D shader. The fragment stage is made for a fixed number of scene lights.</summary>
internal static class FlatShaderSource
{
    /// <summary>The vertex stage: world position and colour for the fragment stage.</summary>
    public const string Vertex = """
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

    /// <summary>
    /// The fragment stage shading exactly <paramref name="lights"/> scene lights, with or without the fog's
    /// sums, or a glowing part's (its own colour, unlit and unfogged). Each choice is made when the shader is
    /// built, not by a uniform, since llvmpipe runs every instruction for every pixel: a loop bounded by a
    /// uniform slows each one even when it runs no times, and so does a term that a uniform multiplies by 0.
    /// </summary>
    public static string Fragment(int lights, bool fog, bool glow, bool up = false) =>
        FragmentSource.Replace("#version 330", $"#version 330\n#define LIGHTS {lights}\n#define FOG {(fog ? 1 : 0)}\n#define GLOW {(glow ? 1 : 0)}\n#define UP {(up ? 1 : 0)}", StringComparison.Ordinal);

    // The scene lights follow LightMath: a squared window over a soft inverse square, and a smoothstep across the cone.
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
        #if LIGHTS > 0
        uniform vec4 lightPos[LIGHTS];
        uniform vec4 lightDir[LIGHTS];
        uniform vec4 lightTint[LIGHTS];
        #endif
        out vec4 finalColor;
        void main()
        {
            #if GLOW
            // A glowing part gives its own light: no shading, no fog.
            finalColor = fragColor;
            #else
            #if UP
            // Level ground seen from above: its facets' normal is straight up.
            vec3 normal = vec3(0.0, 1.0, 0.0);
            #else
            vec3 normal = normalize(cross(dFdx(fragWorld), dFdy(fragWorld)));
            #endif
            float sun = max(dot(normal, toLight), 0.0);
            // Faces turned to the sky catch a little more ambient, so shaded walls and roofs differ.
            vec3 light = ambientColor * (0.8 + 0.2 * normal.y) + lightColor * sun;
            #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 offset = lightPos[i].xyz - fragWorld;
                float d2 = dot(offset, offset);
                vec3 toLamp = offset * inversesqrt(max(d2, 1e-8));
                float x2 = d2 * lightPos[i].w;
                float window = max(1.0 - x2, 0.0);
                float t = clamp((dot(-toLamp, lightDir[i].xyz) - lightDir[i].w) * lightTint[i].w, 0.0, 1.0);
                float cone = t * t * (3.0 - 2.0 * t);
                light += lightTint[i].rgb * (window * window / (1.0 + 4.0 * x2) * cone * max(dot(normal, toLamp), 0.0));
            }
            #endif
            vec3 lit = fragColor.rgb * light;
            #if FOG
            float fog = clamp((length(fragWorld - cameraPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(lit, fogColor, fog), fragColor.a);
            #else
            // Wholly nearer than where the fog starts, where it would mix in nothing.
            finalColor = vec4(lit, fragColor.a);
            #endif
            #endif
        }
        """;
}
