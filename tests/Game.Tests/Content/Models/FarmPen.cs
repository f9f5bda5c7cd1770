using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Content.Animation;

namespace FowlPlay.Game.Tests.Content.Models;

/// <summary>An engine with one empty pen scene, stepped at 60 frames per second, to dress objects with kits.</summary>
internal sealed class FarmPen
{
    public FarmPen()
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed: 11);
        Engine.Scenes.Register(new ActionSceneBuilder("Pen", _ => { }));
        Engine.Boot();
        Driver = new HeadlessDriver(Engine, 1f / 60f);
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public (SceneObject Object, PoseComponent Pose) Spawn(FarmKit kit, string name = "Animal")
    {
        var obj = Engine.CreateObject(name);
        return (obj, kit.Attach(obj));
    }

    /// <summary>Centre of a part's mesh under the renderer's current pose, in model space.</summary>
    public static Vector3 PartCenter(SceneObject obj, string part)
    {
        var renderer = obj.GetComponent<MeshRenderer>()!;
        int index = renderer.Model!.IndexOf(part);
        Assert.True(index >= 0, $"{renderer.Model.Name} has no part {part}.");
        return Vector3.Transform(renderer.Model.Parts[index].Mesh.Bounds.Center, PoseOf(renderer, index));
    }

    /// <summary>Lowest vertex of the whole model under the current poses.</summary>
    public static float LowestPoint(SceneObject obj)
    {
        var renderer = obj.GetComponent<MeshRenderer>()!;
        float lowest = float.MaxValue;
        for (int i = 0; i < renderer.Model!.Parts.Length; i++)
        {
            var pose = PoseOf(renderer, i);
            foreach (var p in renderer.Model.Parts[i].Mesh.Positions) lowest = MathF.Min(lowest, Vector3.Transform(p, pose).Y);
        }
        return lowest;
    }

    private static Matrix4x4 PoseOf(MeshRenderer renderer, int index) =>
        renderer.PartPoses is { } poses ? poses[index] : renderer.Model!.Parts[index].Local;
}
