using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The objects of the farm a level needs: ground, animals, the tally's flock, the player and the cameras.</summary>
internal sealed class FarmBuilder(Scene scene)
{
    /// <summary>The cow, goat and pig that a failure takes off the field.</summary>
    public SceneObject Cow { get; private set; } = null!;
    public SceneObject Goat { get; private set; } = null!;
    public SceneObject Pig { get; private set; } = null!;

    /// <summary>The player with its touch layer.</summary>
    public PlayerRig Player { get; private set; } = null!;

    /// <summary>The first-person view and its camera.</summary>
    public SceneObject Fps { get; private set; } = null!;
    public SceneObject FpsMainCam { get; private set; } = null!;

    /// <summary>The camera views that kills switch on, and the briefing camera of levels 7 to 10.</summary>
    public SceneObject Cam { get; private set; } = null!;
    public SceneObject Cam2 { get; private set; } = null!;
    public SceneObject MissionDetailCam { get; private set; } = null!;

    public void Build(LevelData level)
    {
        scene.Environment.FogStart = 45f;
        scene.Environment.FogEnd = 150f;
        var ground = Model(null, "Ground", PlaceholderModels.Ground, Vector3.Zero, 0f);
        Cow = Model(null, "cow", PlaceholderModels.Cow, new(-6f, 0f, -6f), 30f);
        Goat = Model(null, "goat", PlaceholderModels.Goat, new(4.5f, 0f, -3f), 200f);
        Pig = Model(null, "pig", PlaceholderModels.Pig, new(-2f, 0f, -1.5f), 120f);
        BuildFlock(level);
        Player = PlayerRigBuilder.Build(scene, ground);
        Fps = Player.Fps;
        FpsMainCam = Player.FpsMainCam;
        BuildCameras();
    }

    // The hens stand for the level's prey; the flock object keeps the tally until the real targets come.
    private void BuildFlock(LevelData level)
    {
        var flock = scene.CreateObject("Flock");
        flock.AddComponent<bottel>().TotalCount = level.TotalBottles;
        int shown = Math.Min(level.TotalBottles, 8);
        for (int i = 0; i < shown; i++)
        {
            float angle = i * 2.4f;
            var at = new Vector3(1.5f + MathF.Cos(angle) * (1.5f + i * 0.4f), 0f, -5f + MathF.Sin(angle) * (1.2f + i * 0.3f));
            Model(flock, "Hen" + (i + 1), PlaceholderModels.Hen, at, i * 47f);
        }
    }

    private void BuildCameras()
    {
        Cam = CameraAt("cam", new(8f, 3f, 4f), new(0f, 0.5f, -3f), active: false);
        Cam2 = CameraAt("cam2", new(-8f, 3f, 4f), new(0f, 0.5f, -3f), active: false);
        MissionDetailCam = CameraAt("missionDetailcam", new(0f, 13f, 9f), new(0f, 0f, -4f), active: false);
        MissionDetailCam.GetComponent<Camera>()!.Depth = 2f;
    }

    private SceneObject CameraAt(string name, Vector3 position, Vector3 target, bool active)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.LookAt(target);
        obj.AddComponent<Camera>().Depth = 1.5f;
        obj.SetActive(active);
        return obj;
    }

    private SceneObject Model(SceneObject? parent, string name, Model model, Vector3 position, float yawDegrees)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        obj.AddComponent<MeshRenderer>().Model = model;
        return obj;
    }
}
