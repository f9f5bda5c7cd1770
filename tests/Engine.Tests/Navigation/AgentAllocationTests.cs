/*
 * Checks that a busy crowd of walking and replanning agents allocates no memory once its buffers
 * have grown. Thirty agents move among staggered fences, a long unmeasured run warms everything
 * up, and the same drive is then measured.
 */
using System.Numerics;
using FowlPlay.Engine.Navigation;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Engine.Tests.Navigation;

public sealed class AgentAllocationTests
{
    [Fact]
    public void Thirty_agents_walking_and_replanning_allocate_nothing_after_warm_up()
    {
        using var farm = new NavigationScene(scene =>
        {
            for (int i = 0; i < 8; i++) NavigationScene.Fence(scene, "Fence" + i, i * 3f - 11f, -8f + (i % 2) * 4f, 4f + (i % 2) * 4f);
            // The three rows start at z = -12.5, -3.5 and 5.5, each 1.5 m from the nearest fence
            // line, so no hen starts on a fence.
            for (int i = 0; i < 30; i++) NavigationScene.AddAgent(scene, "Hen" + i, new Vector3((i % 10) * 2f - 9f, 0f, (i / 10) * 9f - 12.5f), speed: 2f);
        });
        var hens = Enumerable.Range(0, 30).Select(i => farm.Agent("Hen" + i)).ToArray();
        var random = farm.Engine.Random;
        void Drive(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // A few hens pick a new point each frame, as fleeing and wandering animals do.
                for (int k = 0; k < 2; k++) hens[random.Range(0, hens.Length)].SetDestination(new Vector3(random.Range(-14f, 14f), 0f, random.Range(-14f, 14f)));
                farm.Driver.Step();
            }
        }
        foreach (var hen in hens) hen.SetDestination(new Vector3(random.Range(-14f, 14f), 0f, random.Range(-14f, 14f)));
        // Two new destinations per frame make 600 requests before anything is measured.
        Drive(300);

        long allocated = AllocationMeter.Quietest(3, () => Drive(100));

        Assert.Equal(0, allocated);
        // Guards against an empty result: zero bytes would mean little if no hen had a path left.
        Assert.Contains(hens, hen => hen.HasPath);
    }
}
