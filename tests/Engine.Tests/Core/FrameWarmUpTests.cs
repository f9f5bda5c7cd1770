/*
 * Makes a sprite and a mesh before and after a warm-up run and compares ids, which shows whether
 * the run used up any numbers.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Engine.Tests.Core;

// Ids are counted across the process, so nothing else may make a mesh or picture meanwhile.
[CollectionDefinition("Content ids", DisableParallelization = true)]
public class ContentIdsCollection;

[Collection("Content ids")]
public class FrameWarmUpTests
{
    [Fact]
    public void The_warm_up_makes_no_mesh_or_picture_so_the_game_content_keeps_its_ids()
    {
        var sprite = new Sprite("before", 1, 1, () => [Color32.White]);
        var mesh = new MeshData([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);

        FrameWarmUp.Run();

        // Sprites and meshes count separately: a mesh is made between the two sprites, yet the
        // sprite id may rise by only 1.
        Assert.Equal(sprite.Id + 1, new Sprite("after", 1, 1, () => [Color32.White]).Id);
        Assert.Equal(mesh.Id + 1, new MeshData([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]).Id);
    }
}
