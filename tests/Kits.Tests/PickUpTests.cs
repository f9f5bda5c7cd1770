/*
 * Checks that the crosshair turns into a hand over a pick-up within reach, goes back when the view
 * leaves it, and is hidden while aiming, and that the use control takes the pick-up. World places
 * a Shotgun pick-up and a canvas in the scene, creates the crosshair from the canvas and the
 * player, and steps once before handing them to the test.
 */
using System.Numerics;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class PickUpTests
{

    /// <summary>
    /// The item hangs at eye height straight ahead, so the player looks at it without turning. Its
    /// collider is a trigger, and the distance runs to its centre.
    /// </summary>
    private static SceneObjectPair Build(Scene scene, float distance)
    {
        var item = scene.CreateObject("ShotgunOnTheGround");
        item.Transform.LocalPosition = new Vector3(0f, 1.6f, -distance);
        item.AddComponent(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.4f), IsTrigger = true });
        item.AddComponent(new PickUp { WeaponName = "Shotgun" });
        var canvas = scene.CreateObject("Hud");
        canvas.AddComponent<Canvas>();
        return new SceneObjectPair(item, canvas);
    }

    private static (KitWorld World, Crosshair Crosshair, FowlPlay.Engine.Core.SceneObject Item) World(float distance)
    {
        // Filled by the scene callback while KitWorld is being constructed. The crosshair comes
        // later because it also needs the finished player.
        SceneObjectPair? pair = null;
        var world = new KitWorld((scene, _) => pair = Build(scene, distance), new FirstPersonRigSettings { StartWeapon = "Rifle" });
        var crosshair = Crosshair.Create(pair!.Value.Canvas, world.Player);
        world.Driver.Step();
        return (world, crosshair, pair.Value.Item);
    }

    /// <summary>
    /// The near faces are 1.8 m and 3.8 m away, so the limit of reach lies somewhere between them.
    /// </summary>
    [Theory]
    [InlineData(2f, "PickUpHand")]
    [InlineData(4f, "Crosshair")]
    public void The_crosshair_shows_the_hand_only_over_a_pick_up_in_reach(float distance, string picture)
    {
        var (world, crosshair, _) = World(distance);
        using var _w = world;
        world.Driver.Step();
        Assert.Equal(picture, crosshair.Picture.Name);
        // Checks the sprite on the image too, since Picture alone would not show that the drawn
        // picture changed.
        Assert.Equal(picture, crosshair.SceneObject.GetComponent<UiImage>()!.Sprite!.Name);
    }

    [Fact]
    public void Looking_away_brings_the_normal_crosshair_back()
    {
        var (world, crosshair, _) = World(2f);
        using var _w = world;
        world.Driver.Step();
        Assert.Equal("PickUpHand", crosshair.Picture.Name);
        // 100 pixels × 0.12° turn the view by 12°. The near face is 1.8 m away and 0.2 m wide to
        // each side, about 6°, so the view clears it.
        world.State.LookX = 100f;
        world.Driver.Step();
        world.State.LookX = 0f;
        world.Driver.Step();
        Assert.Equal("Crosshair", crosshair.Picture.Name);
    }

    [Fact]
    public void Use_takes_the_pick_up_in_reach_and_draws_its_weapon()
    {
        var (world, crosshair, item) = World(2f);
        using var _w = world;
        world.Rig!.Inventory.DropCurrent();
        world.Rig.Inventory.Select("Rifle");
        world.Driver.Step();
        world.Controls!.PressNextFrame(c => c.UsePress = true);
        world.Driver.Step();
        Assert.False(item.ActiveSelf);
        Assert.Equal("Shotgun", world.CurrentWeapon.SceneObject.Name);
        // With the item switched off, one more step gives the crosshair a frame in which to find
        // nothing ahead.
        world.Driver.Step();
        Assert.Equal("Crosshair", crosshair.Picture.Name);
    }

    [Fact]
    public void Aiming_hides_the_crosshair()
    {
        var (world, crosshair, _) = World(4f);
        using var _w = world;
        world.State.ZoomHold = true;
        world.Driver.Step();
        // The image component is what gets disabled, so the test reads Enabled there.
        Assert.False(crosshair.SceneObject.GetComponent<UiImage>()!.Enabled);
    }

    /// <summary>
    /// A value type, so the nullable local in World is read through Value.
    /// </summary>
    private readonly record struct SceneObjectPair(FowlPlay.Engine.Core.SceneObject Item, FowlPlay.Engine.Core.SceneObject Canvas);
}
