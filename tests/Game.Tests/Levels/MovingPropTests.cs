/*
 * Tests the props that move by themselves: a barrel and a bale that travel and come to rest, and
 * rotors and wheels that keep turning. Each motion test first steps 60 frames with the briefing
 * open, then closes it and advances game time, so it covers the standstill as well as the
 * movement. The last test starts no level and only reads from the layouts where landmarks and
 * moving props stand.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Levels;

public sealed class MovingPropTests
{
    [Fact]
    public void In_level_one_the_barrel_rolls_off_its_ramp_and_the_bale_blows_to_the_fence_where_both_stop()
    {
        var mission = new MissionFixture();
        mission.StartLevel(1);
        var barrel = mission.Object("Barrel1");
        var bale = mission.Object("BlownBale3");
        var (barrelStart, baleStart) = (barrel.Transform.Position, bale.Transform.Position);

        // The briefing holds the clock: nothing has moved.
        mission.Driver.StepFrames(60);
        Assert.Equal(barrelStart, barrel.Transform.Position);
        Assert.Equal(baleStart, bale.Transform.Position);

        mission.Driver.Click("closeMissiondetails");
        // Twelve seconds must be enough for both to stop. The two seconds after that show that
        // they have, since each may then shift by less than 0.3 m.
        mission.Driver.AdvanceGameTime(12f);
        var (barrelThen, baleThen) = (barrel.Transform.Position, bale.Transform.Position);
        mission.Driver.AdvanceGameTime(2f);

        // The props start at a smaller z than the play area and move towards it, so its lowest z
        // is the fence they must not pass.
        float fence = LevelLayouts.Of(1).PlayArea.MinZ;
        // Both went towards the fence and came to rest outside it.
        Assert.True(barrelThen.Z > barrelStart.Z + 2f, $"the barrel went from {barrelStart} to {barrelThen}");
        Assert.True(baleThen.Z > baleStart.Z + 2f, $"the bale went from {baleStart} to {baleThen}");
        Assert.InRange(barrelThen.Z, barrelStart.Z, fence);
        Assert.InRange(baleThen.Z, baleStart.Z, fence);
        Assert.True(Vector3.Distance(barrelThen, barrel.Transform.Position) < 0.3f, $"the barrel still moves: {barrelThen} then {barrel.Transform.Position}");
        Assert.True(Vector3.Distance(baleThen, bale.Transform.Position) < 0.3f, $"the bale still moves: {baleThen} then {bale.Transform.Position}");
        // The height shows that the barrel neither fell through the ground nor hangs in the air.
        Assert.InRange(barrel.Transform.Position.Y, 0f, 1f);
    }

    [Theory]
    [InlineData(3, "Rotor")]
    [InlineData(1, "WheelLeft")]
    [InlineData(1, "WheelRight")]
    public void Windmill_rotors_and_cart_wheels_turn_in_play_and_stand_still_behind_the_briefing(int level, string name)
    {
        var mission = new MissionFixture();
        mission.StartLevel(level);
        var part = mission.Object(name).Transform;
        var start = part.LocalRotation;
        mission.Driver.StepFrames(60);
        Assert.Equal(start, part.LocalRotation);

        mission.Driver.Click("closeMissiondetails");
        // The rotation is read again after the click, so the angle below covers only the second
        // that follows.
        var before = part.LocalRotation;
        mission.Driver.AdvanceGameTime(1f);

        // About its own up axis, which is the axle.
        var turn = Quaternion.Inverse(before) * part.LocalRotation;
        // The vector part's length is the sine of half the angle and W its cosine. For 50 degrees
        // these are about 0.42 and 0.91; Atan2 gives 25, which is doubled. The absolute value of W
        // is needed because a quaternion and its negative are the same rotation.
        float degrees = 2f * MathF.Atan2(MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z), MathF.Abs(turn.W)) * 180f / MathF.PI;
        Assert.InRange(degrees, 45f, 55f);
        // At least 99 percent of the axis must lie along Y; either direction of turning passes.
        Assert.True(MathF.Abs(turn.Y) > 0.99f * MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z), $"turn {turn}");
    }

    [Fact]
    public void Every_level_has_its_own_landmark_beyond_the_fence_and_moving_props_only_out_of_play()
    {
        // A layout without a landmark fails here too, since its Kind is read without a null check.
        Assert.Equal(10, LevelLayouts.All.Select(l => l.Landmark!.Kind).Distinct().Count());
        foreach (var layout in LevelLayouts.All)
        {
            Assert.False(layout.PlayArea.Contains(layout.Landmark!.Position, 3f), $"Level {layout.Number}'s landmark stands in play.");
            Assert.All(layout.MovingProps, spot => Assert.False(layout.PlayArea.Contains(spot.Position, 2f), $"Level {layout.Number}'s {spot.Kind} stands in play."));
        }
    }
}
