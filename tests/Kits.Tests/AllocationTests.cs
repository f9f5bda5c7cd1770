/*
 * Plays a scripted session of walking, turning, jumping and firing in a scene with a wall, a water
 * box and six tagged spheres, and checks that the measured frames allocate nothing. One local
 * function drives both the warm-up and the measured run, and its frame counter carries on from one
 * call to the next.
 */
using System.Numerics;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Kits.Tests;

public class AllocationTests
{
    [Theory]
    [InlineData("Rifle")]
    [InlineData("Shotgun")]
    public void Walking_turning_and_firing_allocate_nothing_after_warm_up(string weapon)
    {
        using var world = new KitWorld((scene, _) =>
        {
            KitWorld.Box(scene, "Barn", new Vector3(0f, 3f, -14f), new Vector3(30f, 6f, 1f));
            KitWorld.Box(scene, "Pond", new Vector3(0f, 0.5f, -8f), new Vector3(30f, 1f, 2f), "Water");
            for (int i = 0; i < 6; i++) KitWorld.Sphere(scene, "Hen" + i, new Vector3(-5f + 2f * i, 0.4f, -10f), 0.4f, "ch_walk");
        }, new FirstPersonRigSettings { StartWeapon = weapon, PlayAreaMin = new Vector2(-6f, -6f), PlayAreaMax = new Vector2(6f, 6f) });
        var log = new HitLog();
        world.CurrentWeapon.AddShotHandler(log);
        int i = 0;
        void Play(int frames)
        {
            // The end is fixed on entry while the captured counter keeps counting, so after
            // Play(600) the next run starts at frame 600 and the input curves go on unbroken.
            for (int end = i + frames; i < end; i++)
            {
                var c = world.State;
                c.MoveX = MathF.Sin(i * 0.05f);
                c.MoveY = MathF.Cos(i * 0.03f);
                c.LookX = MathF.Sin(i * 0.1f) * 3f;
                c.LookY = MathF.Cos(i * 0.07f) * 0.4f - 0.1f;
                // The trigger is held for 30 frames in 60, so a run of 100 frames has at least 40
                // with it held, wherever it starts.
                c.FireHold = i % 60 < 30;
                c.SprintHold = i % 100 > 70;
                c.JumpPress = i % 90 == 0;
                world.Driver.Step();
            }
        }

        Play(600);
        log.Hits.Clear();
        // Reserved in advance, because a list that grew its array while recording hits would add
        // to the measured bytes.
        log.Hits.Capacity = 4096;
        int shotsBefore = world.CurrentWeapon.ShotsFired;
        long allocated = AllocationMeter.Quietest(3, () => Play(100));

        // Without shots and hits in the measured frames, a result of zero bytes would prove
        // nothing about firing.
        Assert.True(world.CurrentWeapon.ShotsFired - shotsBefore >= 3, "the weapon fired while measured");
        Assert.NotEmpty(log.Hits);
        Assert.Equal(0, allocated);
    }
}
