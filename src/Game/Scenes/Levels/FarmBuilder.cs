using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The farm of a level from its row of <see cref="LevelLayouts"/>: weather, ground, props with
/// their colliders, pond, road, the livestock, the targets (through <see cref="TargetPlacement"/>),
/// the player's stand-in and the cameras.
/// </summary>
internal sealed class FarmBuilder(Scene scene)
{
    /// <summary>The cow, goat and pig that a failure takes off the field.</summary>
    public SceneObject Cow { get; private set; } = null!;
    public SceneObject Goat { get; private set; } = null!;
    public SceneObject Pig { get; private set; } = null!;

    /// <summary>The player with its touch layer, standing at the layout's start.</summary>
    public PlayerRig Player { get; private set; } = null!;

    /// <summary>The crosshair's ready mark that kills switch off, and the first-person camera object.</summary>
    public SceneObject Fps { get; private set; } = null!;
    public SceneObject FpsMainCam { get; private set; } = null!;

    /// <summary>The inset views that kills and markers switch on, and the briefing camera of levels 7 to 10.</summary>
    public SceneObject Cam { get; private set; } = null!;
    public SceneObject Cam2 { get; private set; } = null!;
    public SceneObject MissionDetailCam { get; private set; } = null!;

    /// <summary>The layout the farm was built from.</summary>
    public LevelLayout Layout { get; private set; } = null!;

    /// <summary>The targets and markers placed on the farm.</summary>
    public TargetPlacement Targets { get; private set; } = null!;

    public void Build(LevelData level)
    {
        Layout = LevelLayouts.Of(level.Number);
        WeatherLooks.Apply(scene.Environment, Layout.Weather);
        BuildSky();
        var ground = BuildGround();
        var farm = scene.CreateObject("Farm");
        var moving = new MovingProps(scene);
        for (int i = 0; i < Layout.Props.Count; i++) BuildProp(farm, Layout.Props[i], i + 1, moving);
        for (int i = 0; i < Layout.MovingProps.Count; i++) moving.Build(farm, Layout.MovingProps[i], i + 1);
        if (Layout.Landmark is { } landmark) BuildLandmark(farm, landmark);
        BuildPond();
        BuildLivestock();
        BuildPlayer(ground);
        BuildCameras();
        Targets = new TargetPlacement(scene, Layout, level);
        Targets.Build(Cam, Fps);
        if (Targets.CamMarker is { } camMarker && Targets.Cam2Marker is { } cam2Marker) WatchMarkers(camMarker, cam2Marker);
    }

    // Walking onto the "cam" marker shows the overview inset for a moment (the ready mark brings it
    // down again when it comes back by itself); the "cam2" marker closes it straight away.
    private void WatchMarkers(SceneObject camMarker, SceneObject cam2Marker) =>
        Player.Rig.Player.SceneObject.AddComponent(new camchange { cam1 = Fps, cam2 = Cam2, collider1 = camMarker, collider2 = cam2Marker });

    // The clouds, where the weather has them: one baked model far over the farm.
    private void BuildSky()
    {
        var look = WeatherLooks.Of(Layout.Weather);
        if (look.Clouds == 0) return;
        Place(null, "Clouds", CloudModel.Sky(look.Clouds, Layout.PlayArea.Center, look.CloudTint, Layout.Number), Vector3.Zero, 0f);
    }

    private SceneObject BuildGround()
    {
        var ground = Place(null, TargetTags.Ground, FarmGround.Build(Layout), Vector3.Zero, 0f);
        ground.Tag = TargetTags.Ground;
        var body = ground.AddComponent<BoxCollider>();
        body.Size = new Vector3(FarmGround.FieldSize, 1f, FarmGround.FieldSize);
        body.Center = new Vector3(0f, -0.5f, 0f);

        var area = scene.CreateObject("NavigationArea");
        area.Transform.Position = Layout.PlayArea.Center;
        var nav = area.AddComponent<NavigationArea>();
        nav.Size = Layout.PlayArea.Size + new Vector2(1f);
        nav.AgentRadius = 0.3f;
        return ground;
    }

    private void BuildProp(SceneObject farm, PropSpot prop, int index, MovingProps moving)
    {
        var obj = Place(farm, prop.Kind.ToString() + index, FarmPropModels.For(prop), prop.Position, prop.Yaw);
        if (prop.Kind == PropKind.Windmill) moving.Windmill(obj);
        if (!PropFootprints.Blocks(prop.Kind)) return;
        var footprint = prop.Footprint;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(footprint.HalfSize.X * 2f, footprint.Height, footprint.HalfSize.Y * 2f);
        box.Center = new Vector3(0f, footprint.Height * 0.5f, 0f);
    }

    private void BuildLandmark(SceneObject farm, LandmarkSpot landmark)
    {
        var obj = Place(farm, "Landmark" + landmark.Kind, Landmarks.ModelOf(landmark.Kind), landmark.Position, landmark.Yaw);
    }

    // The pond's model is stretched to the layout's oval; its "Water" surface is a low box that
    // shots strike and that the walkers and the player go round.
    private void BuildPond()
    {
        var pond = Layout.Pond;
        var obj = Place(null, "Pond", FarmModels.Pond, pond.Center, 0f);
        obj.Transform.LocalScale = new Vector3(pond.RadiusX / 3.5f, 1f, pond.RadiusZ / 2.8f);
        var water = scene.CreateObject(TargetTags.Water);
        water.Tag = TargetTags.Water;
        water.Transform.Position = pond.Center;
        var footprint = pond.Footprint;
        var box = water.AddComponent<BoxCollider>();
        box.Size = new Vector3(footprint.HalfSize.X * 2f, 0.7f, footprint.HalfSize.Y * 2f);
        box.Center = Vector3.Zero;
    }

    // Beyond the boundary fence, where they watch and are not in the line of fire; the paddock's
    // goat is livestock, untagged, not one of the "Goat" walkers a shot must spare.
    private void BuildLivestock()
    {
        Cow = Animal("cow", FarmKits.Cow, Layout.Paddock, 30f);
        BlobShadows.Under(Cow, 0.75f, 1.4f);
        Pig = Animal("pig", FarmKits.Pig, Layout.Paddock + new Vector3(2.5f, 0f, 3f), 200f);
        BlobShadows.Under(Pig, 0.55f, 0.85f);
        Goat = Animal("goat", FarmKits.GoatIdle, Layout.Paddock + new Vector3(-1.5f, 0f, -3.5f), 120f);
        BlobShadows.Under(Goat, 0.45f, 0.75f);

    }

    private SceneObject Animal(string name, FarmKit kit, Vector3 position, float yaw)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.Rotation = Yaw(yaw);
        kit.Attach(obj);
        return obj;
    }

    // The first-person rig stands where the layout says and looks where it says.
    private void BuildPlayer(SceneObject ground)
    {
        Player = PlayerRigBuilder.Build(scene, ground);
        var root = Player.Rig.Player.SceneObject.Transform;
        root.Position = Layout.PlayerStart;
        root.Rotation = Yaw(Layout.PlayerYaw);
        BlobShadows.Under(Player.Rig.Player.SceneObject, 0.45f, 0.45f, 3f);
        Player.Rig.Look.Yaw = Layout.PlayerYaw;
        Fps = Player.Fps;
        FpsMainCam = Player.FpsMainCam;
    }

    private void BuildCameras()
    {
        var middle = Layout.PlayArea.Center;
        if (Layout.Markers is { } markers)
        {
            Cam = CameraAt(nameof(GUIControls.cam), markers.View1, markers.LookAt);
            Cam2 = CameraAt(nameof(GUIControls.cam2), markers.View2, markers.LookAt);
        }
        else
        {
            var start = Layout.PlayerStart;
            Cam = CameraAt(nameof(GUIControls.cam), start + new Vector3(6f, 4f, 2f), middle + new Vector3(0f, 2f, 0f));
            Cam2 = CameraAt(nameof(GUIControls.cam2), start + new Vector3(-6f, 4f, 2f), middle + new Vector3(0f, 2f, 0f));
        }
        var size = Layout.PlayArea.Size;
        KillViews.Inset(Cam, Cam2, Player.Rig.Camera.Transform);
        MissionDetailCam = CameraAt("missionDetailcam", middle + new Vector3(0f, size.Y * 0.55f, size.Y * 0.7f), middle);
        MissionDetailCam.GetComponent<Camera>()!.Depth = 2f;
    }

    private SceneObject CameraAt(string name, Vector3 position, Vector3 target)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.LookAt(target);
        obj.AddComponent<Camera>().Depth = 1.5f;
        obj.SetActive(false);
        return obj;
    }

    private SceneObject Place(SceneObject? parent, string name, Model model, Vector3 position, float yaw)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.Transform.Rotation = Yaw(yaw);
        obj.AddComponent<MeshRenderer>().Model = model;
        return obj;
    }

    internal static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
