/*
 * Drives a level with simulated mouse and key input and checks what aiming does to the gun,
 * crosshair and scope. The tests wait for the weapon to be ready, hold the right button, and step
 * until AimAmount reaches its end value before looking at the scene. The last test needs no scene
 * state beyond the gun's pose: it projects points of the gun model onto the screen itself and
 * checks that a central band stays empty.
 */
using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Controls;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

public sealed class AimingTests
{
    [Fact]
    public void Aiming_the_rifle_brings_up_the_scope_and_puts_the_gun_away_and_letting_go_brings_both_back()
    {
        var play = new LevelPlay(1);
        play.WaitReady();
        play.GrantCapture();
        var scope = play.Game.Object("Sights").GetComponent<ScopeView>()!;
        var model = play.Weapon.SceneObject.FindChild(WeaponParts.ModelName)!;
        var cross = play.Game.Object("Crosshair").GetComponent<UiImage>()!;
        Assert.False(play.Game.Active("ScopeReticle"));

        play.Key(KeyCode.Mouse1, true);
        // AimAmount climbs over several frames, so the test steps until it is full, giving up
        // after 120 frames, or two seconds at 60 per second; the extra frame lets the view react
        // to the final value.
        Assert.True(play.Driver.StepUntil(() => play.Weapon.AimAmount >= 1f, 120));
        play.Frames(1);
        Assert.True(scope.IsScoped);
        Assert.True(play.Game.Active("ScopeField"));
        Assert.False(model.ActiveSelf);
        Assert.False(cross.Enabled);
        Assert.True(play.Game.Active("fps"));

        // A shot through the scope throws no shell across the magnified view.
        int shells = play.Weapon.Effects!.ShellsEjected;
        play.Key(KeyCode.Mouse0, true);
        play.Frames(1);
        play.Key(KeyCode.Mouse0, false);
        play.Frames(1);
        Assert.Equal(shells, play.Weapon.Effects.ShellsEjected);
        // Shows that a round really left the gun; without it the unchanged shell count would also
        // hold for a click that did nothing.
        Assert.True(play.Weapon.ShotsFired > 0);

        play.Key(KeyCode.Mouse1, false);
        Assert.True(play.Driver.StepUntil(() => play.Weapon.AimAmount <= 0f, 120));
        play.Frames(1);
        Assert.False(play.Game.Active("ScopeReticle"));
        Assert.True(model.ActiveSelf);
        Assert.True(cross.Enabled);
    }

    [Fact]
    public void The_shotgun_aims_over_its_own_sights_with_the_crosshair_up_and_no_scope()
    {
        var play = new LevelPlay(1);
        play.WaitReady();
        Assert.True(play.Inventory.Select(FarmWeapons.Shotgun.Name));
        // Waits again because the first wait was for the gun held before the selection.
        play.WaitReady();
        play.GrantCapture();

        play.Key(KeyCode.Mouse1, true);
        Assert.True(play.Driver.StepUntil(() => play.Weapon.AimAmount >= 1f, 120));
        play.Frames(1);

        Assert.False(play.Game.Active("ScopeReticle"));
        Assert.True(play.Game.Object("Crosshair").GetComponent<UiImage>()!.Enabled);
        Assert.True(play.Weapon.SceneObject.FindChild(WeaponParts.ModelName)!.ActiveSelf);
    }

    // At the hip the middle seventh of the view stays clear from just under the centre to most of the way
    // down; aimed, a gun without a scope points at the centre, and the view just under the aim point stays clear.
    [Theory]
    [InlineData("Rifle", false, -0.7f)]
    [InlineData("Shotgun", false, -0.7f)]
    [InlineData("Shotgun", true, -0.3f)]
    public void The_gun_leaves_the_lower_middle_of_the_view_clear(string weapon, bool aimed, float clearDownTo)
    {
        var play = new LevelPlay(1);
        Assert.True(play.Inventory.Select(weapon));
        play.WaitReady();
        if (aimed)
        {
            play.GrantCapture();
            play.Key(KeyCode.Mouse1, true);
            Assert.True(play.Driver.StepUntil(() => play.Weapon.AimAmount >= 1f, 120));
        }
        play.Frames(30);

        var camera = play.Player.Camera;
        var view = Matrix4x4.CreateLookAt(camera.Transform.Position, camera.Transform.Position + camera.Transform.Forward, camera.Transform.Up);
        // Rebuilds the view with the camera's own vertical field of view, converted to radians, at
        // a fixed 16:9 shape, so the result does not depend on a window size.
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(camera.FieldOfView * MathF.PI / 180f, 16f / 9f, 0.05f, 100f);
        var renderer = play.Weapon.SceneObject.FindChild(WeaponParts.ModelName)!.GetComponent<MeshRenderer>()!;
        foreach (var part in renderer.Model!.Parts)
        {
            var world = part.Local * renderer.Transform.LocalToWorld;
            var box = part.Mesh.Bounds;
            for (int i = 0; i <= 4; i++)
                for (int j = 0; j <= 4; j++)
                    for (int k = 0; k <= 4; k++)
                    {
                        // Steps through the part's bounding box in quarters, giving 5 × 5 × 5 =
                        // 125 points including corners, faces and interior.
                        var local = box.Min + (box.Max - box.Min) * new Vector3(i, j, k) / 4f;
                        var clip = Vector4.Transform(Vector3.Transform(local, world), view * projection);
                        // Points at or behind the eye plane have no valid screen position, and
                        // dividing by W would mirror or blow them up.
                        if (clip.W <= 0f) continue;
                        float x = clip.X / clip.W, y = clip.Y / clip.W;
                        // Screen coordinates run from −1 to 1 with y upwards. A point at (0.10,
                        // −0.50) fails at the hip, where the band reaches down to −0.7, but passes
                        // for the aimed shotgun, whose band ends at −0.3.
                        Assert.False(MathF.Abs(x) < 0.15f && y < -0.1f && y > clearDownTo, $"{weapon}'s {part.Name} covers the lower middle at ({x:0.00}, {y:0.00})");
                    }
        }
    }
}
