using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Desktop.Rendering;

/// <summary>One walk over the live objects per frame: the camera that wins, the insets drawn over it, every renderer to draw and every light.</summary>
public sealed class DrawList
{
    private readonly List<SceneObject> _stack = new(128);

    /// <summary>Live mesh renderers with a model, in hierarchy order.</summary>
    public List<MeshRenderer> Renderers { get; } = new(256);

    /// <summary>Live enabled blob shadows, in hierarchy order.</summary>
    public List<BlobShadow> Shadows { get; } = new(128);

    /// <summary>Live enabled spot and point lights, in hierarchy order.</summary>
    public List<Light> Lights { get; } = new(8);

    /// <summary>The enabled full-window camera with the highest depth (first in hierarchy order on a tie), or null.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Enabled cameras with a smaller viewport, lowest depth first (hierarchy order on a tie): drawn over the main view.</summary>
    public List<Camera> Insets { get; } = new(4);

    /// <summary>Gathers the active scene, then the kept-alive one, skipping inactive branches.</summary>
    public void Collect(GameEngine engine)
    {
        Renderers.Clear();
        Lights.Clear();
        Shadows.Clear();
        Insets.Clear();
        Camera = null;
        _stack.Clear();
        Push(engine.Scenes.KeptAlive);
        Push(engine.Scenes.Active);
        while (_stack.Count > 0)
        {
            var obj = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            if (!obj.ActiveSelf || obj.IsDestroyed) continue;
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case MeshRenderer { Enabled: true, Model: not null } renderer:
                        Renderers.Add(renderer);
                        break;
                    case Light { Enabled: true } light:
                        Lights.Add(light);
                        break;
                    case BlobShadow { Enabled: true } shadow:
                        Shadows.Add(shadow);
                        break;
                    case Camera { Enabled: true, IsInset: true } inset:
                        Camera.InsertByDepth(Insets, inset);
                        break;
                    case Camera { Enabled: true } camera when Camera is null || camera.Depth > Camera.Depth:
                        Camera = camera;
                        break;
                }
            }
            var children = obj.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--) _stack.Add(children[i].SceneObject);
        }
    }

    private void Push(Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--) _stack.Add(scene.Roots[i]);
    }
}
