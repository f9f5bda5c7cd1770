/*
 * Checks the geometry ShadowBatch lays out for blob shadows on the ground. Yard builds a real
 * scene, steps the engine and collects a draw list; Fill then writes the list's shadows into the
 * batch's position and colour arrays and returns how many it wrote. Each shadow takes VerticesEach
 * vertices: the centre comes first, and the faded rim is the Segments vertices starting at 1 +
 * Segments.
 */
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Desktop.Tests.Rendering;

public class ShadowBatchTests
{
    /// <summary>
    /// Alpha falls in a straight line over the fade height of 4 that Yard sets: at height 1 it is
    /// 255 × 3/4 = 191.25, stored as 191, and at 3.9 it is 6.375, stored as 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 255)]
    [InlineData(1f, 191)]
    [InlineData(2f, 128)]
    [InlineData(3.9f, 6)]
    public void A_shadow_lies_on_the_ground_under_its_object_and_fades_as_it_rises(float height, int centreAlpha)
    {
        var (engine, list) = Yard(("Hen", new Vector3(3f, height, -2f), 0f, true));
        var batch = new ShadowBatch(8);

        Assert.Equal(1, batch.Fill(list.Shadows));

        Assert.Equal(new Vector3(3f, ShadowBatch.Lift, -2f), batch.Positions[0]);
        Assert.Equal(centreAlpha, batch.Colors[0].A);
        // The rim has faded out whatever the height; every vertex sits on the ground.
        Assert.All(Enumerable.Range(1 + ShadowBatch.Segments, ShadowBatch.Segments), i => Assert.Equal(0, batch.Colors[i].A));
        Assert.All(Enumerable.Range(0, ShadowBatch.VerticesEach), i => Assert.Equal(ShadowBatch.Lift, batch.Positions[i].Y));
        GC.KeepAlive(engine);
    }

    [Fact]
    public void Shadows_above_their_fade_height_or_switched_off_are_left_out_and_the_rest_packed()
    {
        var (engine, list) = Yard(("High", new Vector3(0f, 5f, 0f), 0f, true), ("Off", new Vector3(1f, 0f, 0f), 0f, false), ("Low", new Vector3(2f, 0f, 0f), 0f, true));
        var batch = new ShadowBatch(8);

        // The switched-off shadow never reaches the list, while the high one does and is dropped
        // by Fill, 5 being above the fade height of 4. Low must then move up to the first slot.
        Assert.Equal(2, list.Shadows.Count);
        Assert.Equal(1, batch.Fill(list.Shadows));
        Assert.Equal(2f, batch.Positions[0].X);
        GC.KeepAlive(engine);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-35f)]
    public void The_ellipse_turns_with_the_objects_heading(float yaw)
    {
        var (engine, list) = Yard(("Goat", Vector3.Zero, yaw, true));
        var batch = new ShadowBatch(4);
        batch.Fill(list.Shadows);
        var goat = list.Shadows[0];

        // The rim's first point lies along the object's own x at RadiusX, the quarter-turn point along its z at RadiusZ.
        var right = goat.Transform.Right;
        var back = goat.Transform.TransformDirection(Vector3.UnitZ);
        // Taking away the centre leaves the offset from the object. At yaw 90° its x axis points
        // to −Z and its z axis to +X, so the two offsets are (0, 0, −0.5) and (0.8, 0, 0).
        // Segments has to be divisible by 4 for a rim point to fall on the quarter turn.
        var first = batch.Positions[1 + ShadowBatch.Segments] - batch.Positions[0];
        var quarter = batch.Positions[1 + ShadowBatch.Segments + ShadowBatch.Segments / 4] - batch.Positions[0];
        Assert.True(Vector3.Distance(right * goat.RadiusX, first) < 1e-4f, $"{first} for {right}");
        Assert.True(Vector3.Distance(back * goat.RadiusZ, quarter) < 1e-4f, $"{quarter} for {back}");
        GC.KeepAlive(engine);
    }

    [Fact]
    public void A_full_batch_takes_no_more_than_its_capacity_and_laying_out_allocates_nothing()
    {
        var hens = Enumerable.Range(0, 6).Select(i => ("Hen" + i, new Vector3(i, 0f, 0f), 0f, true)).ToArray();
        var (engine, list) = Yard(hens);
        var batch = new ShadowBatch(4);

        Assert.Equal(4, batch.Fill(list.Shadows));
        long bytes = AllocationMeter.Quietest(3, () =>
        {
            for (int i = 0; i < 100; i++) batch.Fill(list.Shadows);
        });
        Assert.Equal(0, bytes);
        // Hen3 stands at x = 3 in the last slot: a full batch keeps the first shadows of the list
        // and drops the later ones.
        Assert.Equal(3f, batch.Positions[3 * ShadowBatch.VerticesEach].X);
        GC.KeepAlive(engine);
    }

    private static (GameEngine Engine, DrawList List) Yard(params (string Name, Vector3 At, float Yaw, bool On)[] objects)
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("Yard", scene =>
        {
            foreach (var (name, at, yaw, on) in objects)
            {
                var obj = scene.CreateObject(name);
                obj.Transform.Position = at;
                obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
                obj.AddComponent(new BlobShadow { RadiusX = 0.5f, RadiusZ = 0.8f, FadeHeight = 4f }).Enabled = on;
            }
        }));
        // The step has to come before Collect, which reads the engine's current scene. Callers get
        // the engine back too and keep it alive while they use the list.
        new HeadlessDriver(engine).Step();
        var list = new DrawList();
        list.Collect(engine);
        return (engine, list);
    }
}
