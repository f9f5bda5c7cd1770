/*
 * Checks the order in which see-through parts are handed out for drawing: farthest first, so that
 * nearer ones blend over them, and in order of arrival at equal distance. Parts are added with
 * their squared distance, Sort puts them in order, and only then are they read by index. Clear has
 * to empty the queue before it is used for another frame.
 */
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Desktop.Tests.Rendering;

public class SeeThroughQueueTests
{
    private static readonly MeshData Mesh = Primitives.Box(Vector3.One);

    [Fact]
    public void Hands_out_fading_parts_farthest_first()
    {
        var queue = new SeeThroughQueue();
        float[] distancesSquared = [4f, 100f, 25f, 1f, 49f];
        foreach (float d in distancesSquared) queue.Add(Mesh, Matrix4x4.Identity, Alpha(128), d);

        queue.Sort();

        float[] order = [.. Enumerable.Range(0, queue.Count).Select(i => queue[i].DistanceSquared)];
        Assert.Equal([100f, 49f, 25f, 4f, 1f], order);
    }

    [Fact]
    public void Parts_at_the_same_distance_keep_the_order_they_came_in()
    {
        var queue = new SeeThroughQueue();
        // The alpha marks the order of arrival: even i give odd alphas at 9, odd i give even
        // alphas at 16, so both groups must come out ascending.
        for (int i = 0; i < 20; i++) queue.Add(Mesh, Matrix4x4.Identity, Alpha((byte)(i + 1)), i % 2 == 0 ? 9f : 16f);

        queue.Sort();

        byte[] far = [.. Enumerable.Range(0, 10).Select(i => queue[i].Color.A)];
        byte[] near = [.. Enumerable.Range(10, 10).Select(i => queue[i].Color.A)];
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20], far);
        Assert.Equal([1, 3, 5, 7, 9, 11, 13, 15, 17, 19], near);
    }

    [Fact]
    public void Clearing_empties_the_queue_and_restarts_the_arrival_order()
    {
        var queue = new SeeThroughQueue();
        queue.Add(Mesh, Matrix4x4.Identity, Alpha(9), 1f);
        queue.Clear();
        queue.Add(Mesh, Matrix4x4.Identity, Alpha(1), 4f);
        queue.Add(Mesh, Matrix4x4.Identity, Alpha(2), 4f);

        queue.Sort();

        Assert.Equal(2, queue.Count);
        Assert.Equal(1, queue[0].Color.A);
        Assert.Equal(2, queue[1].Color.A);
    }

    [Fact]
    public void The_first_sort_of_many_parts_in_play_compiles_nothing()
    {
        // A fresh copy of the renderer's code, as a process that has never sorted see-through parts has.
        using var fresh = new FreshCode();
        // A type loaded from the fresh copy is not the type this test was compiled against, so
        // everything goes through reflection, and even the colour is created from the parameter's
        // own type.
        var type = fresh.Type("fowlplay", typeof(SeeThroughQueue).FullName!);
        object queue = Activator.CreateInstance(type)!;
        var add = type.GetMethod(nameof(SeeThroughQueue.Add))!;
        object color = Activator.CreateInstance(add.GetParameters()[2].ParameterType)!;
        // Bound to a delegate beforehand, so the measured call goes straight to Sort and not
        // through reflection.
        var sort = type.GetMethod(nameof(SeeThroughQueue.Sort))!.CreateDelegate<Action>(queue);
        // One part takes the queue's own code, which no sort of one part reaches past; then a frame's worth.
        add.Invoke(queue, [null, Matrix4x4.Identity, color, 1f]);
        sort();
        // i × 7 % 11 runs 0, 7, 3, 10, 6 and so on: out of order and with repeats, so the sort has
        // to both move parts and settle ties.
        for (int i = 0; i < 30; i++) add.Invoke(queue, [null, Matrix4x4.Identity, color, (float)(i * 7 % 11)]);

        Assert.Equal(0, FreshCode.CompiledWhile(sort));
    }

    private static Color32 Alpha(byte a) => new(255, 255, 255, a);
}
