using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

// The human-limited bot's decisions on small scenes: what it sees, when it reacts, how fast it turns.
public class HumanBotTests
{
    // What a person manages, as the bot is meant to: a quarter second to react, half a turn in three quarters of a second.
    private const float PersonReaction = 0.25f, PersonFastestTurn = 240f;

    // Player at the origin looking along −z, eye 1.6 m up; a 16:9 view 65° high is about 97° wide.
    private static readonly Dictionary<string, (Vector3 Hen, bool Wall, float FogEnd, bool Seen)> Sights = new()
    {
        ["ahead"] = (new Vector3(1f, 0.4f, -8f), false, 140f, true),
        ["to the side, inside the view"] = (new Vector3(-6.5f, 0.4f, -8f), false, 140f, true),
        ["to the side, outside the view"] = (new Vector3(-9f, 0.4f, -3f), false, 140f, false),
        ["behind the player"] = (new Vector3(0.5f, 0.4f, 8f), false, 140f, false),
        ["behind a wall"] = (new Vector3(0.5f, 0.4f, -9f), true, 140f, false),
        ["in the fog"] = (new Vector3(0f, 0.4f, -30f), false, 30f, false),
    };

    public static TheoryData<string> SightNames => new(Sights.Keys);

    [Theory]
    [MemberData(nameof(SightNames))]
    public void The_bot_sees_only_a_hen_in_view_in_the_open_and_acts_on_it_after_the_reaction_time(string name)
    {
        var (at, wall, fogEnd, seen) = Sights[name];
        using var world = Human(scene =>
        {
            scene.Environment.FogEnd = fogEnd;
            if (wall) BotWorld.Box(scene, "Wall", new Vector3(0f, 1.5f, -5f), new Vector3(12f, 3f, 0.4f));
            BotWorld.Sphere(scene, "Hen", at, 0.3f, "ch_walk");
        });
        var hen = world.Find("Hen");

        world.Step();
        Assert.Equal(seen, world.Bot.Eyes!.InSight(hen));

        // Within the reaction time the bot neither aims at the hen nor fires, whatever it sees.
        world.Seconds(PersonReaction - 2 * BotWorld.FrameTime);
        Assert.Null(world.Bot.Target);
        Assert.Equal(0, world.ShotsFired);

        world.Seconds(4 * BotWorld.FrameTime);
        Assert.Equal(seen, world.Bot.Target == hen);
    }

    [Fact]
    public void The_bot_notices_a_hen_the_reaction_time_after_it_comes_into_sight_and_fires_no_sooner()
    {
        SceneObject? waiting = null;
        using var world = Human(scene =>
        {
            waiting = BotWorld.Sphere(scene, "Hen", new Vector3(0f, 0.4f, 30f), 0.4f, "ch_walk");
            waiting.SetActive(false);
        });
        world.Player.WalkSpeed = world.Player.SprintSpeed = 0f;
        var hen = waiting!;
        var eyes = world.Bot.Eyes!;
        // Looking around, the bot rests between turns; the hen steps into view in front of it at such a rest.
        world.Seconds(0.5f);
        float yaw = float.NaN;
        Assert.True(world.Until(() =>
        {
            bool resting = world.Rig!.Look.Yaw == yaw;
            yaw = world.Rig!.Look.Yaw;
            return resting;
        }, 3f), "The bot never rested while looking around.");
        var view = world.Player.Camera.Transform;
        hen.Transform.Position = view.Position + Vector3.Normalize(view.Forward with { Y = 0f }) * 8f + new Vector3(0f, -0.6f, 0f);
        hen.SetActive(true);

        Assert.True(world.Until(() => eyes.InSight(hen), 3 * BotWorld.FrameTime), "The hen in front did not come into sight.");
        // Both times are those of the bot's looks, made before the frame was stepped.
        double inSight = world.Engine.Time.TimeExact - BotWorld.FrameTime;
        Assert.True(world.Until(() => eyes.Noticed(hen), 1f));
        double noticed = world.Engine.Time.TimeExact - BotWorld.FrameTime;
        Assert.InRange(noticed - inSight, PersonReaction - 1e-4, PersonReaction + BotWorld.FrameTime + 1e-4);

        Assert.True(world.Until(() => world.ShotsFired > 0, 3f), "No shot was fired at the hen.");
        Assert.True(world.Engine.Time.TimeExact - inSight > PersonReaction);
        Assert.True(world.Until(() => world.Strikes.Count(hen) == 1, 3f), $"The hen was not struck in {world.ShotsFired} shots.");
    }

    [Fact]
    public void A_hen_behind_the_player_is_found_by_looking_around_within_the_turn_limit_where_the_expert_turns_at_once()
    {
        static void Build(Scene scene) => BotWorld.Sphere(scene, "Hen", new Vector3(0.5f, 0.4f, 9f), 0.3f, "ch_walk");
        using (var expert = new BotWorld(Build))
        {
            expert.Step();
            Assert.Equal(expert.Find("Hen"), expert.Bot.Target);
        }

        using var world = Human(Build);
        var hen = world.Find("Hen");
        float fastest = 0f, yaw = world.Rig!.Look.Yaw;
        bool struck = world.Until(() =>
        {
            float now = world.Rig!.Look.Yaw;
            fastest = MathF.Max(fastest, MathF.Abs(Angles.Signed(now - yaw)) / BotWorld.FrameTime);
            yaw = now;
            return world.Strikes.Count(hen) == 1;
        }, 6f);

        Assert.True(struck, "The hen behind the player was never struck.");
        Assert.InRange(fastest, 100f, PersonFastestTurn + 0.5f);
        // Half a turn at the bot's pace takes the best part of a second, with the reaction after it.
        Assert.True(world.Engine.Time.TimeExact > 180f / PersonFastestTurn + PersonReaction);
    }

    [Fact]
    public void The_bot_walks_back_to_where_it_last_saw_a_hen_that_went_out_of_sight()
    {
        using var world = Human(scene =>
        {
            BotWorld.Box(scene, "Wall", new Vector3(4f, 1.5f, -10f), new Vector3(8f, 3f, 0.4f));
            BotWorld.Sphere(scene, "Hen", new Vector3(-2f, 0.4f, -18f), 0.3f, "ch_walk");
        });
        var hen = world.Find("Hen");
        var eyes = world.Bot.Eyes!;
        Assert.True(world.Until(() => eyes.Noticed(hen), 1f), "The hen was never noticed.");

        // It steps behind the wall before the bot can shoot.
        hen.Transform.Position = new Vector3(5f, 0.4f, -13f);
        world.Step();
        Assert.False(eyes.InSight(hen));
        Assert.True(eyes.NearestRemembered(world.Player.Transform.Position, out var remembered, out _));
        Assert.Equal(hen, remembered);

        Assert.True(eyes.NearestRemembered(world.Player.Transform.Position, out _, out var spot));

        // Two seconds on it is walking to the spot, looking there, and has not turned to where the hen really is.
        float before = Flat(spot - world.Player.Transform.Position);
        world.Seconds(2f);
        var feet = world.Player.Transform.Position;
        Assert.True(Flat(spot - feet) < before - 5f, $"From {before:0.0} m to {Flat(spot - feet):0.0} m from the spot.");
        var toSpot = spot - world.Player.Camera.Transform.Position;
        Assert.InRange(Angles.Signed(world.Rig!.Look.Yaw - ViewAngles.Heading(toSpot)), -10f, 10f);
        Assert.Null(world.Bot.Target);
        Assert.Equal(0, world.ShotsFired);
    }

    [Fact]
    public void Moving_on_to_the_next_hen_after_a_kill_takes_the_reaction_time_too()
    {
        using var world = Human(scene =>
        {
            BotWorld.Sphere(scene, "Hen1", new Vector3(-0.4f, 1.2f, -8f), 0.3f, "ch_walk");
            BotWorld.Sphere(scene, "Hen2", new Vector3(0.4f, 1.2f, -8f), 0.3f, "ch_walk");
        });
        world.Player.WalkSpeed = world.Player.SprintSpeed = 0f;

        Assert.True(world.Until(() => world.Strikes.Struck.Count == 1, 3f), "Neither hen was struck.");
        double firstDown = world.Engine.Time.TimeExact;
        int shots = world.ShotsFired;
        Assert.True(world.Until(() => world.ShotsFired > shots, 3f), "No shot followed.");

        // The hens stand 6° apart: the turn alone would take a tenth of a second.
        Assert.True(world.Engine.Time.TimeExact - firstDown >= PersonReaction, $"The next shot came {world.Engine.Time.TimeExact - firstDown:0.000} s after the first hen fell.");
        Assert.True(world.Until(() => world.Strikes.Struck.Count == 2, 3f), "The second hen was not struck.");
    }

    [Fact]
    public void With_nothing_in_sight_the_bot_goes_to_look_where_it_has_not_looked_and_finds_a_hen_in_a_pen()
    {
        // A walled pen 12 m ahead whose gate faces away; nothing else on the field.
        using var world = Human(scene =>
        {
            BotWorld.Box(scene, "PenFront", new Vector3(0f, 1f, -12f), new Vector3(8f, 2f, 0.3f));
            BotWorld.Box(scene, "PenLeft", new Vector3(-4f, 1f, -16f), new Vector3(0.3f, 2f, 8f));
            BotWorld.Box(scene, "PenRight", new Vector3(4f, 1f, -16f), new Vector3(0.3f, 2f, 8f));
            BotWorld.Box(scene, "PenBackLeft", new Vector3(-2.75f, 1f, -20f), new Vector3(2.5f, 2f, 0.3f));
            BotWorld.Box(scene, "PenBackRight", new Vector3(2.75f, 1f, -20f), new Vector3(2.5f, 2f, 0.3f));
            BotWorld.Sphere(scene, "Hen", new Vector3(1f, 0.4f, -16f), 0.3f, "ch_walk");
        });
        world.Player.PlayAreaMin = new Vector2(-20f);
        world.Player.PlayAreaMax = new Vector2(20f);
        var hen = world.Find("Hen");

        Assert.True(world.Until(() => world.Strikes.Count(hen) == 1, 30f), $"The hen in the pen was not found; the player got to {world.Player.Transform.Position}.");
        // It went round to the gate, behind the pen.
        Assert.True(world.Player.Transform.Position.Z < -17f, $"Struck from {world.Player.Transform.Position}.");
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private static BotWorld Human(Action<Scene> build) => new(build, profile: BotProfile.Human);
}
