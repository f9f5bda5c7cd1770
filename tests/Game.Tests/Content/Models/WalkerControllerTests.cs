/*
 * Plays short scripts of parameter changes into the animators of three walker kits and compares
 * the state each ends in. A script is one string split at semicolons, and its entries are applied
 * in order with frames run between them. Each kit gets a fresh pen, so no state carries over from
 * the kit before.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Game.Content.Animation;

namespace FowlPlay.Game.Tests.Content.Models;

public class WalkerControllerTests
{
    // Each step sets a bool ("Name=true") or fires "isDead", then runs two frames.
    [Theory]
    [InlineData("", "walk")]
    [InlineData("WalkToIdle=true", "idle")]
    [InlineData("WalkToIdle=true; WalkToIdle=false", "walk")]
    [InlineData("WalkToIdle=true; EatToRun=true", "run")]
    [InlineData("WalkToIdle=true; WalkToRun=true", "idle")]
    [InlineData("WalkToIdle=true; EatToRun=true; EatToRun=false; WalkToIdle=false", "walk")]
    [InlineData("WalkToRun=true", "run")]
    [InlineData("WalkToRun=true; WalkToRun=false", "walk")]
    [InlineData("EatToRun=true", "walk")]
    [InlineData("isDead", "dead")]
    [InlineData("WalkToIdle=true; isDead", "dead")]
    [InlineData("WalkToRun=true; isDead; WalkToRun=false", "dead")]
    public void The_game_parameters_drive_the_walkers(string steps, string expected)
    {
        foreach (var kit in new[] { FarmKits.Chicken, FarmKits.ChickenRunner, FarmKits.Goat })
        {
            var pen = new FarmPen();
            var animator = (Animator)pen.Spawn(kit).Pose;
            // Runs one frame before the script; the empty script has no entries, so its expected
            // "walk" is read straight after this.
            pen.Driver.Step();
            foreach (string step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                // "WalkToIdle=true" splits into a name and a value, while the death entry has no
                // "=" and must be caught first as a trigger.
                if (step == AnimalParameters.IsDead) animator.SetTrigger(step);
                else animator.SetBool(step.Split('=')[0], bool.Parse(step.Split('=')[1]));
                pen.Driver.StepFrames(2);
            }
            Assert.Equal(expected, animator.CurrentStateName);
        }
    }
}
