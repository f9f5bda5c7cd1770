using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Draws the sky and every live mesh renderer through the winning camera. A part is placed by
/// <c>PartPoses[i]</c> when the renderer has one for it (it replaces the model's own placement),
/// else by the part's <c>Local</c>, then by the object's world matrix; its colour is the part's
/// times the renderer's tint, times the mesh's vertex colours. Parts whose colour has alpha below 255 draw
/// blended after the solid ones, farthest first, without writing depth; every blob shadow draws between the
/// two, in one batch. Glowing (additive) renderers are
/// added on after those, unlit. Foreground renderers (the player's weapon) are drawn last in the front
/// twentieth of the depth range, so nothing of the world can cut into them. The nearest few scene lights
/// that can reach the view shade everything. What of the main view would land wholly under an inset is not sent,
/// and a part that covers only a few pixels of a view is sent as its coarse mesh when it has one.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly FlatShader _shader = new();
    private readonly MeshCache _meshes = new();
    private readonly SeeThroughQueue _seeThrough = new();
    private readonly SeeThroughQueue _glow = new();
    private readonly List<MeshRenderer> _foreground = new(16);
    private readonly List<(int First, int Count, int Shading)> _runs = new(64);
    private readonly ShadingChoice _shading = new();
    private readonly DetailChoice _detail = new();
    private readonly List<(int First, int Count, bool Blended)> _segments = new(8);
    private readonly LightSet _lights = new();
    private readonly ShadowPass _shadows = new();
    private readonly List<Frustum> _covered = new(4);
    private Frustum _frustum;
    private Vector3 _eye;
    private Matrix4x4 _viewProjection;
    private bool _blending = true;

    private static readonly Color FrameLight = new(255, 248, 230, 235);
    private static readonly Color FrameShadow = new(40, 30, 20, 150);

    /// <summary>GPU meshes held now.</summary>
    public int CachedMeshes => _meshes.Count;

    /// <summary>
    /// Draws the main camera's sky and 3D pass over the whole window, then each inset camera in its own
    /// rectangle with a thin frame; false (nothing drawn) when there is no camera.
    /// </summary>
    public bool Draw(DrawList list, Scene scene, int width, int height, RenderStats stats)
    {
        if (width <= 0 || height <= 0) return false;
        bool drawn = false;
        var environment = scene.Environment;
        if (list.Camera is { } main)
        {
            ClearTo(environment.FogColor);
            DrawView(list, main, environment, new PixelRect(0, 0, width, height), height, stats, foregroundApart: true, list.Insets);
            drawn = true;
        }
        var insets = list.Insets;
        for (int i = 0; i < insets.Count; i++)
        {
            var rect = ViewportMath.ToPixels(insets[i].Viewport, width, height);
            if (rect.IsEmpty) continue;
            DrawInset(list, insets[i], environment, rect, width, height, stats);
            drawn = true;
        }
        _meshes.EndFrame();
        return drawn;
    }

    // An inset starts from a clean rectangle: what the main view left in its depth buffer must not hide it.
    private void DrawInset(DrawList list, Camera camera, SceneEnvironment environment, PixelRect rect, int width, int height, RenderStats stats)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(rect.X, height - rect.Y - rect.Height, rect.Width, rect.Height);
        ClearTo(environment.FogColor);
        DrawView(list, camera, environment, rect, height, stats, foregroundApart: false, drawnOver: null);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, width, height);
        DrawFrame(rect);
        stats.Insets++;
    }

    private void DrawView(DrawList list, Camera camera, SceneEnvironment environment, PixelRect rect, int windowHeight, RenderStats stats, bool foregroundApart, List<Camera>? drawnOver)
    {
        var transform = camera.Transform;
        Vector3 eye = transform.Position;
        Quaternion rotation = transform.Rotation;
        Matrix4x4 view = CameraMath.View(eye, rotation);
        float near = MathF.Max(camera.NearClip, 1e-3f);
        Matrix4x4 projection = CameraMath.Perspective(camera.FieldOfView, rect.Aspect, near, MathF.Max(camera.FarClip, near * 2f));
        Matrix4x4 viewProjection = view * projection;
        _frustum = Frustum.FromViewProjection(viewProjection);
        CoverBy(drawnOver, viewProjection, rect);
        _detail.SetView(eye, projection.M22, rect.Height);

        DrawSky(environment, CameraMath.HorizonRow(eye, rotation, viewProjection, rect.Width, rect.Height), rect);
        DrawSkyDisc(environment, eye, viewProjection, projection, rect);

        // The sky and anything queued before it must reach the screen before the meshes.
        Rlgl.DrawRenderBatchActive();
        // OpenGL counts viewport rows from the bottom.
        Rlgl.Viewport(rect.X, windowHeight - rect.Y - rect.Height, rect.Width, rect.Height);
        GatherLights(list.Lights, eye);
        stats.Lights = Math.Max(stats.Lights, _lights.Count);
        _shader.SetFrame(environment, eye, _lights);
        _shading.SetView(_lights, eye, environment.FogStart);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _viewProjection = viewProjection;
        _eye = eye;
        _shader.Begin();
        // raylib keeps blending on between frames; solid parts switch it off for what they draw.
        _blending = true;

        _foreground.Clear();
        var renderers = list.Renderers;
        BeginLayer();
        for (int r = 0; r < renderers.Count; r++)
        {
            if (foregroundApart && renderers[r].Foreground) _foreground.Add(renderers[r]);
            else DrawRenderer(renderers[r], stats);
        }
        Blend(true);
        _shader.Use(ShadingChoice.Full(_lights));
        if (_shadows.Draw(list.Shadows, _shader, viewProjection) > 0) stats.Draws++;
        EndLayer(stats);
        if (_foreground.Count > 0)
        {
            _viewProjection = viewProjection * CameraMath.ForegroundDepth;
            BeginLayer();
            for (int r = 0; r < _foreground.Count; r++) DrawRenderer(_foreground[r], stats);
            Blend(true);
            EndLayer(stats);
        }
        _shader.End();
        Rlgl.DisableDepthTest();
    }

    // An inset clears its whole rectangle and draws over it, so what of this view would land wholly inside it
    // (a pixel in from its edge, clear of the frame drawn round it) is never seen.
    private void CoverBy(List<Camera>? insets, Matrix4x4 viewProjection, PixelRect view)
    {
        _covered.Clear();
        if (insets is null) return;
        for (int i = 0; i < insets.Count; i++)
        {
            var rect = ViewportMath.ToPixels(insets[i].Viewport, view.Width, view.Height);
            if (rect.Width > 2 && rect.Height > 2) _covered.Add(Frustum.WithinPixels(viewProjection, rect, view.Width, view.Height, margin: 1f));
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _shader.Dispose();
    }

    private void BeginLayer()
    {
        _seeThrough.Clear();
        _glow.Clear();
    }

    // What a layer held back: its fading parts, then its glowing ones.
    private void EndLayer(RenderStats stats)
    {
        if (_seeThrough.Count > 0) DrawSeeThrough(stats);
        if (_glow.Count > 0) DrawGlow(stats);
    }

    private void DrawRenderer(MeshRenderer renderer, RenderStats stats)
    {
        var parts = renderer.Model!.Parts;
        var poses = renderer.PartPoses;
        Matrix4x4 objectWorld = renderer.Transform.LocalToWorld;
        Color32 tint = renderer.Tint;
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            // Cut up the first time it is met, seen or not, so a view that first sees it later allocates nothing.
            _ = MeshClusters.Of(part.Mesh);
            Matrix4x4 world = PartPlacement.World(part, poses, i, objectWorld);
            var bounds = part.Mesh.Bounds;
            Frustum.BoundingSphere(bounds.Min, bounds.Max, world, out var center, out float radius);
            if (!_frustum.Intersects(center, radius))
            {
                stats.Culled++;
                continue;
            }
            if (Frustum.AnyContains(_covered, center, radius))
            {
                stats.Covered++;
                continue;
            }
            Color32 color = part.Color * tint;
            if (color.A == 0) continue;
            var data = _detail.For(part, center, radius);
            // Both meshes of a part go up and stay up together, so crossing the switch distance uploads nothing in play.
            if (part.Coarse is { } coarse) _meshes.Keep(ReferenceEquals(data, coarse) ? part.Mesh : coarse);
            if (renderer.Additive)
            {
                _glow.Add(data, world, color, 0f);
                continue;
            }
            if (color.A < 255)
            {
                _seeThrough.Add(data, world, color, Vector3.DistanceSquared(center, _eye));
                continue;
            }
            DrawPart(data, world, color, PartPass.Solid, center, radius, stats);
        }
    }

    private void DrawSeeThrough(RenderStats stats)
    {
        _seeThrough.Sort();
        // Fading parts are tested against the depth of what is drawn but do not hide each other or what follows.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _seeThrough.Count; i++)
        {
            ref readonly var entry = ref _seeThrough[i];
            DrawPart(entry.Mesh, entry.World, entry.Color, PartPass.SeeThrough, stats);
        }
        Rlgl.EnableDepthMask();
        stats.SeeThrough = _seeThrough.Count;
    }

    // Added onto the frame, unlit: tested against the depth of what is drawn, writing none.
    private void DrawGlow(RenderStats stats)
    {
        Rlgl.DisableDepthMask();
        // Changing the blend mode flushes raylib's batch, which unbinds the shader: bind it again.
        Rlgl.SetBlendMode(BlendMode.Additive);
        _shader.UseGlow();
        _shader.Begin();
        for (int i = 0; i < _glow.Count; i++)
        {
            ref readonly var entry = ref _glow[i];
            DrawPart(entry.Mesh, entry.World, entry.Color, PartPass.Glow, stats);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _shader.Begin();
        Rlgl.EnableDepthMask();
    }

    private void GatherLights(List<Light> lights, Vector3 eye)
    {
        _lights.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var transform = light.Transform;
            Vector3 position = transform.Position;
            // A light whose reach lies wholly outside the view lights nothing that is drawn.
            if (!_frustum.Intersects(position, light.Range)) continue;
            _lights.Offer(position, transform.Forward, light.Kind, light.Color, light.Intensity, light.Range, light.SpotAngle, eye);
        }
    }

    // A part held back for a later pass, whose bounding sphere was not kept.
    private void DrawPart(MeshData data, Matrix4x4 world, Color32 color, PartPass pass, RenderStats stats)
    {
        var bounds = data.Bounds;
        Frustum.BoundingSphere(bounds.Min, bounds.Max, world, out var center, out float radius);
        DrawPart(data, world, color, pass, center, radius, stats);
    }

    // A solid part blends only its triangles that fade; see-through and glowing ones blend whole. Glowing
    // parts keep the variant bound for them; the others take the cheapest that shades them the same, judged
    // by the part's bounding sphere (the one its culling used) or, for a large mesh, by each stretch's own.
    private void DrawPart(MeshData data, Matrix4x4 world, Color32 color, PartPass pass, Vector3 center, float radius, RenderStats stats)
    {
        bool solid = pass == PartPass.Solid, glow = pass == PartPass.Glow;
        Mesh mesh = _meshes.Get(data, out var blended);
        if (!solid) blended = BlendedTriangles.None;
        // A mirroring matrix turns the winding round, so the other side faces the camera.
        bool mirrored = world.GetDeterminant() < 0f;
        if (mirrored) Rlgl.SetCullFace(0);
        // A large mesh sends only the stretches of it that the view can see, in its own order, each shaded as it needs.
        if (MeshClusters.Of(data) is { } clusters)
        {
            stats.ClusterTrianglesCulled += clusters.VisibleRuns(_frustum, world, _runs, glow ? null : _shading, _covered);
            int placed = -1;
            foreach (var (first, count, shading) in _runs)
            {
                if (shading != placed)
                {
                    if (!glow) _shader.Use(shading);
                    _shader.Place(mesh, world, _viewProjection, color);
                    placed = shading;
                }
                DrawRun(first, count, blended, solid, stats);
            }
        }
        else
        {
            if (!glow) _shader.Use(_shading.For(center, radius));
            _shader.Place(mesh, world, _viewProjection, color);
            DrawRun(0, data.TriangleCount, blended, solid, stats);
        }
        if (mirrored) Rlgl.SetCullFace(1);
    }

    private void DrawRun(int first, int count, BlendedTriangles blended, bool solid, RenderStats stats)
    {
        if (!blended.Any)
        {
            Blend(!solid);
            DrawTriangles(first, count, stats);
            return;
        }
        blended.Split(first, count, _segments);
        foreach (var (from, triangles, blends) in _segments)
        {
            Blend(blends);
            DrawTriangles(from, triangles, stats);
        }
    }

    private void DrawTriangles(int first, int count, RenderStats stats)
    {
        _shader.DrawTriangles(first, count);
        stats.Draws++;
        stats.Triangles += count;
    }

    // Blending switched only when it changes; the see-through, shadow and glow passes and the 2D drawing after the view need it on.
    private void Blend(bool on)
    {
        if (on == _blending) return;
        _blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    // A light rim round a dark line, so the inset reads as a picture over the view on sky and grass alike.
    private static void DrawFrame(PixelRect rect)
    {
        Raylib.DrawRectangleLinesEx(new Rectangle(rect.X - 3, rect.Y - 3, rect.Width + 6, rect.Height + 6), 1f, FrameShadow);
        Raylib.DrawRectangleLinesEx(new Rectangle(rect.X - 2, rect.Y - 2, rect.Width + 4, rect.Height + 4), 2f, FrameLight);
    }

    // The sun or moon, far off where the light comes from, with a soft halo; only what lies in front of the camera.
    private static void DrawSkyDisc(SceneEnvironment environment, Vector3 eye, Matrix4x4 viewProjection, Matrix4x4 projection, PixelRect rect)
    {
        var disc = environment.SkyDisc;
        if (disc.A == 0) return;
        var toLight = -Vector3.Normalize(environment.LightDirection);
        if (toLight.Y <= 0f) return;
        if (!CameraMath.TryProject(eye + toLight * 1000f, viewProjection, rect.Width, rect.Height, out var centre)) return;
        // Pixels per radian at the middle of the view, from the projection's vertical scale.
        float radius = MathF.Max(2f, environment.SkyDiscDegrees * MathF.PI / 360f * projection.M22 * rect.Height * 0.5f);
        var at = new Vector2(rect.X + centre.X, rect.Y + centre.Y);
        if (at.X < rect.X - radius * 4f || at.X > rect.X + rect.Width + radius * 4f || at.Y < rect.Y - radius * 4f || at.Y > rect.Y + rect.Height + radius * 4f) return;
        var color = disc.ToRaylib();
        Raylib.DrawCircleV(at, radius * 3.2f, color with { A = (byte)(disc.A * 0.12f) });
        Raylib.DrawCircleV(at, radius * 1.8f, color with { A = (byte)(disc.A * 0.25f) });
        Raylib.DrawCircleV(at, radius, color);
    }

    // The view starts cleared to the fog colour, which is the sky below the horizon: a clear costs llvmpipe
    // next to nothing, where a rectangle over the lower half of the window is blended pixel by pixel.
    private static void ClearTo(Color32 fog)
    {
        Rlgl.ClearColor(fog.R, fog.G, fog.B, 255);
        Rlgl.ClearScreenBuffers();
    }

    // Rows outside the view are cut off by the window or, for an inset, by its scissor rectangle.
    private static void DrawSky(SceneEnvironment environment, float horizon, PixelRect rect)
    {
        // Straight-up colour a good way above the horizon, horizon colour at it; below it the fog colour of the clear.
        int x = rect.X, y = rect.Y, width = rect.Width, height = rect.Height;
        int horizonRow = (int)Math.Clamp(horizon, -height * 4f, height * 4f);
        int topRow = horizonRow - (int)(height * 0.8f);
        Color top = environment.SkyTop.ToRaylib();
        if (topRow > 0) Raylib.DrawRectangle(x, y, width, topRow, top);
        if (horizonRow > 0 && horizonRow > topRow) Raylib.DrawRectangleGradientV(x, y + topRow, width, horizonRow - topRow, top, environment.SkyHorizon.ToRaylib());
    }

    private enum PartPass
    {
        Solid,
        SeeThrough,
        Glow,
    }
}
