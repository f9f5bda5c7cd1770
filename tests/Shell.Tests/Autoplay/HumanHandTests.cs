using System.Numerics;
using FowlPlay.Engine.Randomness;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

// The human-limited bot's hand on its own: the turn's speed and easing, and the aim's scatter.
public class HumanHandTests
{
    private const float Dt = 1f / 60f;

    // What a person manages, as the bot is meant to: turns of at most 240°/s, and a crosshair about 1.5° off.
    private const float PersonFastestTurn = 240f, PersonAimError = 1.5f;

    [Theory]
    [InlineData(90f, 0f)]
    [InlineData(-150f, 20f)]
    [InlineData(12f, -5f)]
    public void A_turn_speeds_up_and_slows_down_within_the_limits_and_stops_on_the_mark(float heading, float tilt)
    {
        var easing = new HumanEasing();
        var error = new Vector2(heading, tilt);
        float last = 0f, fastest = 0f;
        int frames = 0;
        for (; frames < 300 && error.Length() > 0.01f; frames++)
        {
            var turn = easing.Step(error, Dt);
            float speed = turn.Length() / Dt;
            Assert.True(speed <= PersonFastestTurn + 1e-3f, $"{speed}°/s in frame {frames}.");
            // The frame that lands on the mark may stop a little harder than the easing allows.
            bool lands = (error - turn).Length() < 0.01f;
            Assert.True(lands || MathF.Abs(speed - last) <= HumanLimits.TurnAcceleration * Dt + 1e-3f, $"From {last} to {speed}°/s in frame {frames}.");
            // Never past the mark.
            Assert.True(Vector2.Dot(error - turn, error) >= -1e-4f, $"Overshot in frame {frames}.");
            error -= turn;
            fastest = MathF.Max(fastest, speed);
            last = speed;
        }

        Assert.True(error.Length() <= 0.01f, $"Still {error.Length()}° off after {frames} frames.");
        float distance = new Vector2(heading, tilt).Length();
        // The fastest a turn of this size can go: accelerating half way and braking the rest, or the limit.
        float peak = MathF.Min(PersonFastestTurn, MathF.Sqrt(HumanLimits.TurnAcceleration * distance));
        Assert.InRange(fastest, 0.8f * peak, peak + 1e-3f);
        Assert.True(frames * Dt >= distance / PersonFastestTurn, $"{distance}° in {frames} frames.");
    }

    [Fact]
    public void The_aim_scatter_is_round_about_its_stated_size_and_repeats_with_its_seed()
    {
        static Vector2[] Draw(int seed)
        {
            var random = new SeededRandom(seed);
            return Enumerable.Range(0, 4000).Select(_ => HumanMarksman.Scatter(random)).ToArray();
        }

        var draws = Draw(11);
        float rms = MathF.Sqrt(draws.Average(d => d.LengthSquared()));
        Assert.InRange(rms, 0.93f * PersonAimError, 1.07f * PersonAimError);
        // Round: no side is favoured, and the two axes spread alike.
        Assert.InRange(draws.Average(d => d.X), -0.1f, 0.1f);
        Assert.InRange(draws.Average(d => d.Y), -0.1f, 0.1f);
        float spreadX = MathF.Sqrt(draws.Average(d => d.X * d.X)), spreadY = MathF.Sqrt(draws.Average(d => d.Y * d.Y));
        Assert.InRange(spreadX / spreadY, 0.9f, 1.1f);
        Assert.Equal(draws, Draw(11));
        Assert.NotEqual(draws, Draw(12));
    }
}
