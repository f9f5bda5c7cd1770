/*
 * Checks that the weapon panel, the player's inventory and the rewarded video agree on the gun in
 * hand. A request through the panel is remembered and takes effect when the bridge delivers a
 * reward, whereas a direct inventory selection applies without one. The tests therefore turn the
 * bridge's test mode off wherever they need to see the time between request and reward. The
 * helpers read the result from two sides, the active weapon objects and the look of their buttons.
 */
using FowlPlay.Game.Controls;

namespace FowlPlay.Game.Tests.Controls;

public class WeaponPanelTests
{
    /// <summary>
    /// Reads each weapon object's own active flag, in panel order. An array rather than a single
    /// name lets a test catch two guns out at once, or none.
    /// </summary>
    private static string[] ActiveWeapons(LevelPlay play) =>
        play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!.weapons.Where(w => w.ActiveSelf).Select(w => w.Name).ToArray();

    [Fact]
    public void Every_level_has_a_panel_button_for_each_gun_the_player_carries()
    {
        for (int level = 1; level <= 10; level++)
        {
            var play = new LevelPlay(level);
            var panel = play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!;
            // The sequences are compared in order, so the panel must list the same objects as the
            // inventory and in the same order.
            Assert.Equal(play.Inventory.Weapons.Select(w => w.SceneObject), panel.weapons);
            // Buttons are found by name, the weapon's name followed by "Button"; renaming a weapon
            // without its button breaks this lookup.
            foreach (var weapon in panel.weapons) Assert.True(play.Game.Object(weapon.Name + "Button").ActiveInHierarchy, $"Level {level}: no button for {weapon.Name}.");
        }
    }

    // The ringed buttons of the panel, by the weapon each asks for.
    private static string[] MarkedButtons(LevelPlay play) =>
        play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!.weapons
            .Where(w => play.Game.Object(w.Name + "Button.Face").GetComponent<Engine.Interface.UiImage>()!.OutlineWidth > 0f)
            .Select(w => w.Name).ToArray();

    /// <summary>
    /// The first text is a list of changes split by spaces, each "way:weapon". With no changes the
    /// gun from the level start, the rifle, must be ringed.
    /// </summary>
    [Theory]
    [InlineData("", "Rifle")]
    [InlineData("reward:Shotgun", "Shotgun")]
    [InlineData("select:Shotgun", "Shotgun")]
    [InlineData("select:Shotgun select:Rifle", "Rifle")]
    [InlineData("reward:Shotgun select:Rifle", "Rifle")]
    public void The_panel_rings_the_button_of_the_gun_in_hand_however_it_was_drawn(string changes, string held)
    {
        var play = new LevelPlay(bridgeTestMode: false);
        var panel = play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!;
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (how, weapon) = (change.Split(':')[0], change.Split(':')[1]);
            if (how == "reward")
            {
                // This records the wish alone; the reward on the next line is what swaps the guns.
                panel.WeaponChangeNow(weapon);
                play.Game.Reward();
            }
            else
            {
                // This path goes past the panel entirely, so the ring can be right only if the
                // panel follows the inventory and not its own requests.
                play.Inventory.Select(weapon);
            }
            // The buttons are given frames to catch up before the next change or the final checks.
            play.Frames(30);
        }

        // One expected name covers both directions: the held gun is there and no other gun is.
        Assert.Equal([held], ActiveWeapons(play));
        Assert.Equal([held], MarkedButtons(play));
        var face = play.Game.Object(held + "Button.Face").GetComponent<Engine.Interface.UiImage>()!;
        Assert.Equal(Game.Scenes.Levels.MissionUi.Good, face.Color);
        // Only a swap costs a video: the held gun's button shows no badge and takes no click.
        Assert.Equal([held], ButtonsWithout(play, "Button.Video"));
        Assert.Equal([held], play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!.weapons
            .Where(w => !play.Game.Object(w.Name + "Button").GetComponent<Engine.Interface.UiButton>()!.Interactable).Select(w => w.Name).ToArray());
    }

    /// <summary>
    /// The badge text is appended to the weapon's name, so "Shotgun" with "Button.Video" looks up
    /// "ShotgunButton.Video". The hierarchy state is used, so a badge under a hidden parent counts
    /// as absent.
    /// </summary>
    private static string[] ButtonsWithout(LevelPlay play, string badge) =>
        play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!.weapons
            .Where(w => !play.Game.Object(w.Name + badge).ActiveInHierarchy).Select(w => w.Name).ToArray();

    [Fact]
    public void A_tap_on_the_button_of_the_gun_in_hand_asks_for_no_video()
    {
        var play = new LevelPlay(bridgeTestMode: false);
        play.TouchMode();

        play.Driver.Click("RifleButton");
        play.Frames(30);

        // The count is taken at the host, so it shows that no request left the game, not merely
        // that the gun stayed the same.
        Assert.Equal(0, play.Game.Host.CountOf("openVideo"));
        Assert.Equal(["Rifle"], ActiveWeapons(play));
    }

    [Fact]
    public void A_request_changes_nothing_until_its_reward_and_then_leaves_only_that_weapon()
    {
        var play = new LevelPlay(bridgeTestMode: false);
        play.TouchMode();
        Assert.Equal(["Rifle"], ActiveWeapons(play));

        play.Driver.Click("ShotgunButton");
        play.Frames(30);
        Assert.Equal(1, play.Game.Host.CountOf("openVideo"));
        // The video has been asked for but not rewarded, and 30 frames have passed, so waiting
        // alone does not swap the gun.
        Assert.Equal(["Rifle"], ActiveWeapons(play));

        play.Game.Reward();
        Assert.Equal(["Shotgun"], ActiveWeapons(play));
        Assert.Same(play.Inventory.Find("Shotgun"), play.Inventory.Current);
    }

    [Fact]
    public void Of_two_requests_before_a_reward_only_the_last_counts_and_every_later_reward_applies_it_again()
    {
        var play = new LevelPlay(bridgeTestMode: false);
        var panel = play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!;
        // Starting from the shotgun makes the rifle a visible change once the reward comes.
        play.Inventory.Select("Shotgun");

        panel.WeaponChangeNow("Shotgun");
        panel.WeaponChangeNow("Rifle");
        play.Game.Reward();
        Assert.Equal(["Rifle"], ActiveWeapons(play));

        play.Inventory.Select("Shotgun");
        // No new request was made: the last one, for the rifle, is still remembered, so this
        // reward takes the shotgun away again.
        play.Game.Reward();
        Assert.Equal(["Rifle"], ActiveWeapons(play));
    }

    [Fact]
    public void A_name_that_matches_no_weapon_puts_every_weapon_away_after_the_reward()
    {
        var play = new LevelPlay(bridgeTestMode: false);
        var panel = play.Game.Object(nameof(WeaponPanel)).GetComponent<WeaponPanel>()!;

        // The match is case-sensitive, so "rifle" fits no weapon. Nothing is rejected at the time
        // of the request; the effect comes with the reward.
        panel.WeaponChangeNow("rifle");
        Assert.Equal(["Rifle"], ActiveWeapons(play));
        play.Game.Reward();

        Assert.Empty(ActiveWeapons(play));
        // The inventory must agree that the hands are empty, not just the weapon objects.
        Assert.Null(play.Inventory.Current);
    }

    [Fact]
    public void In_the_bridge_test_mode_the_weapon_changes_within_the_press()
    {
        var play = new LevelPlay();
        play.TouchMode();
        play.Driver.Click("ShotgunButton");
        // No reward and no extra frames come in between: in test mode the bridge runs the callback
        // inside the request.
        Assert.Equal(["Shotgun"], ActiveWeapons(play));
    }
}
