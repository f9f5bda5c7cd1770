/*
 * Checks how the back key gate turns raw key states into what the game sees, asking the host once
 * at the start of a press.
 */
using FowlPlay.Shell.Input;

namespace FowlPlay.Shell.Tests.Session;

public class BackKeyGateTests
{
    [Fact]
    public void A_press_the_host_takes_stays_hidden_from_the_game_until_released()
    {
        var answers = new Queue<bool>([true, false]);
        int asked = 0;
        var gate = new BackKeyGate(() =>
        {
            asked++;
            return answers.Dequeue();
        });

        // Two presses of two samples and a release: the first answer hides the whole first press,
        // the second lets the next through.
        bool[] seen = [gate.Filter(true), gate.Filter(true), gate.Filter(false), gate.Filter(true), gate.Filter(true), gate.Filter(false)];

        Assert.Equal([false, false, false, true, true, false], seen);
        Assert.Equal(2, asked);
    }

    [Fact]
    public void Without_a_host_the_key_passes_unchanged()
    {
        var gate = new BackKeyGate(null);

        Assert.Equal([true, true, false], new[] { gate.Filter(true), gate.Filter(true), gate.Filter(false) });
    }
}
