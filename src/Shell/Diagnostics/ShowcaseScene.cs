using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>
/// A little farm of about 300 parts under a full interface in both languages, for smoke-run
/// screenshots and the drawing benchmark. Not part of the game's scene list.
/// </summary>
public sealed class ShowcaseScene : ISceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "Showcase";

    /// <inheritdoc />
    public string Name => SceneName;

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var environment = scene.Environment;
        environment.LightDirection = Vector3.Normalize(new Vector3(-0.5f, -1f, -0.35f));
        environment.LightColor = Color32.FromRgb(0xFFF0D8);
        environment.AmbientColor = Color32.FromRgb(0x7A879C);
        environment.FogStart = 30f;
        environment.FogEnd = 120f;

        var eye = scene.CreateObject("Main Camera");
        eye.Transform.LocalPosition = new Vector3(2f, 1.8f, 3f);
        eye.Transform.LocalEulerAngles = new Vector3(7f, -6f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 250f;

        ShowcaseFarm.Build(scene, new ShowcaseShapes());
        ShowcaseInterface.Build(scene);
    }
}
