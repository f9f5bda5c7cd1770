using System.Numerics;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Tests.Targets;

public sealed class RotateWheelTests
{
    [Theory]
    [InlineData(1f, 2f, 100f)]
    [InlineData(0.5f, 2f, 50f)]
    [InlineData(0f, 2f, 0f)]
    public void Turns_fifty_degrees_a_second_of_game_time_about_its_own_up_axis(float timeScale, float seconds, float expectedDegrees)
    {
        // Tipped over, so the object's own up axis is not the world's.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        using var world = new PropWorld(prop =>
        {
            prop.Transform.Rotation = tilt;
            prop.AddComponent<RotateWheel>();
        }, body: false);
        world.Driver.Step();
        var before = world.Prop.Transform.Rotation;
        world.Engine.Time.TimeScale = timeScale;

        world.Driver.StepFrames((int)MathF.Round(seconds / world.Driver.FrameTime));

        var turn = Quaternion.Inverse(before) * world.Prop.Transform.Rotation;
        float degrees = 2f * MathF.Atan2(MathF.Abs(turn.Y), turn.W) * 180f / MathF.PI;
        Assert.Equal(expectedDegrees, degrees, 1);
        // Only about the local up axis.
        Assert.Equal(0f, turn.X, 5);
        Assert.Equal(0f, turn.Z, 5);
        // The world's up axis is not the one it turns about: the object's up stays where the tilt put it.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitY, tilt), world.Prop.Transform.Up) < 1e-4f);
    }
}
