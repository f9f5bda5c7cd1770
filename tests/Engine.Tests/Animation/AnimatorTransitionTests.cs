/*
 * Checks how bools and triggers drive the Animator's state machine, mostly with the four-state
 * controller from AnimationRig. Tests set parameters, step frames so that transitions are
 * evaluated, then read the state name and the triggers that remain. Since that controller's fades
 * are all zero, one frame is enough to see a transition. The last tests cover names that do not
 * exist, in parameters, in Play and in a controller's transitions.
 */
using FowlPlay.Engine.Animation;

namespace FowlPlay.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    // Each step is "bool name=value", "trigger name" or "reset name", followed by one frame.
    [Theory]
    [InlineData("", "A")]
    [InlineData("bool toB=true", "B")]
    [InlineData("bool toB=true; bool toB=false", "A")]
    [InlineData("bool toB=false", "A")]
    [InlineData("trigger go", "C")]
    [InlineData("trigger go; bool back=true", "C")]
    [InlineData("bool back=true; trigger go; trigger go", "A")]
    [InlineData("bool toB=true; bool toC=true", "C")]
    [InlineData("bool block=true; bool toB=true; bool toC=true", "B")]
    [InlineData("bool toB=true; trigger go; reset go; bool toB=false", "A")]
    [InlineData("bool toB=true; trigger die", "D")]
    [InlineData("trigger die; bool toB=true; trigger go", "D")]
    [InlineData("bool unknown=true; trigger nothing", "A")]
    public void Bools_and_triggers_move_the_state_machine(string steps, string expected)
    {
        // Examples: with "back" set, the first "go" moves A to C and the second moves C to A. When
        // "back" is set only after "go", that trigger has been spent on A to C and the machine
        // stays in C.
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        rig.Fixture.Driver.Step();
        // An empty script yields no steps, which leaves just the starting state to check.
        foreach (string step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = step.Split(' ');
            switch (words[0])
            {
                case "bool":
                    string[] pair = words[1].Split('=');
                    animator.SetBool(pair[0], bool.Parse(pair[1]));
                    break;
                case "trigger": animator.SetTrigger(words[1]); break;
                case "reset": animator.ResetTrigger(words[1]); break;
                // A misspelt step fails the test instead of being skipped.
                default: throw new ArgumentException(step);
            }
            rig.Fixture.Driver.Step();
        }

        Assert.Equal(expected, animator.CurrentStateName);
        Assert.True(animator.IsInState(expected));
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_consumed()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        // With "back" already true, the trigger is the only thing missing for C to A, so a trigger
        // left set would show up as a return to A.
        animator.SetBool("back", true);
        animator.SetTrigger("go");
        rig.Fixture.Driver.Step();
        Assert.Equal("C", animator.CurrentStateName);
        Assert.False(animator.GetTrigger("go"));

        // C → A needs the same trigger again; the used one must not carry it back.
        rig.Fixture.Driver.StepFrames(10);
        Assert.Equal("C", animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_no_transition_uses_waits_until_one_can()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.SetBool("toB", true);
        rig.Fixture.Driver.Step();
        animator.SetTrigger("go");
        // B has no transition on "go", so the trigger must outlive these frames unspent.
        rig.Fixture.Driver.StepFrames(5);
        Assert.Equal("B", animator.CurrentStateName);
        Assert.True(animator.GetTrigger("go"));

        animator.SetBool("toB", false);
        // Two frames leave time for both moves: B to A because "toB" is false, then A to C on the
        // waiting trigger.
        rig.Fixture.Driver.StepFrames(2);
        Assert.Equal("C", animator.CurrentStateName);
        Assert.False(animator.GetTrigger("go"));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    [InlineData("C")]
    public void The_dead_trigger_wins_from_any_state_and_dead_is_not_entered_again(string from)
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        rig.Fixture.Driver.Step();
        // B is reached through its bool, because after Play("B") with "toB" false the B to A
        // transition would leave it on the next frame.
        if (from == "B") animator.SetBool("toB", true);
        else Assert.True(animator.Play(from));
        rig.Fixture.Driver.Step();
        Assert.Equal(from, animator.CurrentStateName);
        animator.SetTrigger("die");
        rig.Fixture.Driver.Step();
        Assert.Equal("D", animator.CurrentStateName);

        // Thirty frames are half a second, the full length of Fall, so a restart would set
        // StateTime back far below the value read here.
        rig.Fixture.Driver.StepFrames(30);
        float before = animator.StateTime;
        animator.SetTrigger("die");
        rig.Fixture.Driver.StepFrames(3);
        Assert.Equal("D", animator.CurrentStateName);
        Assert.True(animator.StateTime > before, "Dead restarted instead of carrying on.");
    }

    [Fact]
    public void Parameters_the_controller_does_not_know_are_kept_and_unset_ones_read_false()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.SetBool("Unheard", true);
        animator.SetTrigger("AlsoUnheard");
        rig.Fixture.Driver.StepFrames(3);

        Assert.True(animator.GetBool("Unheard"));
        // No transition asks for this trigger, so nothing consumes it and it stays set after three
        // frames.
        Assert.True(animator.GetTrigger("AlsoUnheard"));
        Assert.False(animator.GetBool("NeverSet"));
        Assert.False(animator.GetTrigger("NeverSet"));
        Assert.Equal("A", animator.CurrentStateName);
        Assert.Empty(rig.Engine.Log.Warnings);
    }

    [Fact]
    public void Playing_a_state_that_does_not_exist_changes_nothing()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        Assert.False(animator.Play("Z"));
        // No frame has run yet, so the controller's starting state must be current as soon as the
        // controller is assigned.
        Assert.Equal("A", animator.CurrentStateName);
    }

    [Theory]
    [InlineData("Z", "A")]
    [InlineData("A", "Z")]
    public void A_controller_naming_a_missing_state_fails_when_made(string from, string to)
    {
        var still = AnimationRig.Still;
        // One case names a missing source and the other a missing target; both must fail in the
        // constructor, before an animator can use the controller.
        Assert.Throws<ArgumentException>(() => new AnimatorController("bad", "A",
            [new AnimatorState("A", still)],
            [new AnimatorTransition(from, to, 0f, AnimatorCondition.IsTrue("x"))]));
    }
}
