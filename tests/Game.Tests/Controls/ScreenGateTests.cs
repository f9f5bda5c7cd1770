/*
 * Crosses six screen states with seven controls and checks that a control affects the player
 * exactly when no screen is up. For each pair, Open brings a level into the wanted state, Snapshot
 * records the player, Work operates the device and a second Snapshot shows what changed. Reading
 * both ways matters: a control that does nothing in open play fails just as one that leaks through
 * a screen does.
 */
using System.Numerics;
using FowlPlay.Engine.Input;

namespace FowlPlay.Game.Tests.Controls;

/// <summary>While a briefing, the pause screen or a result screen is up, no device works the player; in play each does.</summary>
public sealed class ScreenGateTests
{
    public enum Screen { None, Briefing, FieldReport, Paused, Failed, Complete }

    public enum Control { GamepadTrigger, ReloadKey, DpadNextWeapon, WheelNextWeapon, JumpKey, HeldFinger, RightStick }

    public static TheoryData<Screen, Control> Cases()
    {
        // Built from the enums, giving 6 × 7 = 42 cases; a new member of either joins by itself
        // but also needs its branch in Open, Work or the check of effect.
        var cases = new TheoryData<Screen, Control>();
        foreach (var screen in Enum.GetValues<Screen>())
        {
            foreach (var control in Enum.GetValues<Control>()) cases.Add(screen, control);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_control_works_the_player_only_while_no_screen_is_up(Screen screen, Control control)
    {
        var play = Open(screen);
        var before = Snapshot(play);

        float highestFeet = Work(play, control);

        var after = Snapshot(play);
        // Each control is judged by its own trace. The jump uses the peak height, since the feet
        // may be down again by the second snapshot; the finger and the right stick share the last
        // arm and must turn the view by more than half a degree.
        bool acted = control switch
        {
            Control.GamepadTrigger => after.Shots > before.Shots,
            Control.ReloadKey => after.Reloading,
            Control.DpadNextWeapon or Control.WheelNextWeapon => after.Weapon != before.Weapon,
            Control.JumpKey => highestFeet > before.Feet + 0.1f,
            _ => MathF.Abs(after.Yaw - before.Yaw) > 0.5f,
        };
        Assert.True(acted == (screen == Screen.None), $"{control} behind {screen}: acted {acted}");
    }

    private static LevelPlay Open(Screen screen)
    {
        var play = new LevelPlay(screen == Screen.FieldReport ? 8 : 1, closeBriefing: screen is not (Screen.Briefing or Screen.FieldReport));
        // These two screens are the briefings themselves, of level 8 and level 1, so the level is
        // left as it opened, without waiting for a weapon.
        if (screen is Screen.Briefing or Screen.FieldReport)
        {
            play.Frames(30);
            return play;
        }
        play.WaitReady();
        // A magazine with room, so that the reload key has something to do.
        play.Weapon.RoundsInMagazine = 1;
        switch (screen)
        {
            case Screen.Paused:
                play.Game.PressBack();
                break;
            case Screen.Failed:
                play.Game.Controller.MFPanel();
                play.Frames(1);
                break;
            case Screen.Complete:
                Mission.MissionFixture.KillAll();
                // The result screen follows the last kill with a delay, so time has to pass before
                // the control is tried.
                play.Game.Wait(2.1f);
                break;
        }
        return play;
    }

    // Returns the highest the feet were while the control was worked.
    private static float Work(LevelPlay play, Control control)
    {
        var feed = play.Game.Engine.Feed;
        float highest = play.Feet.Y;
        switch (control)
        {
            case Control.GamepadTrigger:
                feed.SetAxis("Xbox R Trigger", 1f);
                // Held for 40 frames, then released with a frame to register it, so that the
                // second snapshot sees the trigger at rest.
                play.Frames(40);
                feed.SetAxis("Xbox R Trigger", 0f);
                play.Frames(1);
                break;
            case Control.ReloadKey:
                play.Driver.TapKey(KeyCode.R);
                break;
            case Control.DpadNextWeapon:
                feed.SetAxis("Xbox Dpad X", 1f);
                play.Frames(1);
                feed.SetAxis("Xbox Dpad X", 0f);
                play.Frames(1);
                break;
            case Control.WheelNextWeapon:
                feed.AddWheel(1f);
                play.Frames(2);
                break;
            case Control.JumpKey:
                play.Key(KeyCode.Space, true);
                for (int i = 0; i < 20; i++)
                {
                    // Sampled frame by frame, because only the peak tells whether a jump took
                    // place.
                    play.Frames(1);
                    highest = MathF.Max(highest, play.Feet.Y);
                }
                play.Key(KeyCode.Space, false);
                break;
            case Control.HeldFinger:
                // Right of every screen's buttons, inside the look area; then held still.
                play.Driver.TouchMove(1, new Vector2(1100f, 400f));
                play.Frames(1);
                // One 30-pixel move provides the turn; the finger then rests for the remaining
                // frames.
                play.Driver.TouchMove(1, new Vector2(1130f, 400f));
                play.Frames(10);
                break;
            case Control.RightStick:
                feed.SetAxis("Xbox Right Stick X", 1f);
                play.Frames(20);
                feed.SetAxis("Xbox Right Stick X", 0f);
                play.Frames(1);
                break;
        }
        return highest;
    }

    /// <summary>
    /// The weapon is held as a plain object, so comparing two snapshots compares references: a
    /// change means another weapon is in hand.
    /// </summary>
    private readonly record struct State(int Shots, bool Reloading, object? Weapon, float Feet, float Yaw);

    private static State Snapshot(LevelPlay play)
    {
        // There may be no current weapon behind a briefing; it then counts as no shots, not
        // reloading and null.
        var weapon = play.Inventory.Current;
        return new State(weapon?.ShotsFired ?? 0, weapon?.IsReloading ?? false, weapon, play.Feet.Y, play.Look.Yaw);
    }
}
