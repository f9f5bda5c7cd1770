using FowlPlay.Desktop.Platform;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Desktop.Tests.Platform;

public class LoadTidyTests
{
    [Fact]
    public void The_heap_is_trimmed_once_per_loaded_scene_after_it_has_drawn_for_a_while()
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("Menu", _ => { }));
        engine.Scenes.Register(new ActionSceneBuilder("Level", _ => { }));
        var driver = new HeadlessDriver(engine, 1f / 60f);
        bool rendering = false;
        var tidy = new LoadTidy(() => rendering);
        void Draw(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                driver.StepFrames(1);
                tidy.EndFrame(engine.Scenes.Active);
            }
        }

        Draw(LoadTidy.FramesAfterLoad - 1);
        Assert.Equal(0, tidy.Trims);
        Draw(1);
        Assert.Equal(1, tidy.Trims);
        Draw(10 * LoadTidy.FramesAfterLoad);
        Assert.Equal(1, tidy.Trims);

        engine.Scenes.Load("Level");
        Draw(LoadTidy.FramesAfterLoad + 1);
        Assert.Equal(2, tidy.Trims);

        // The same scene loaded again is a new load, with its own garbage.
        engine.Scenes.Load("Level");
        Draw(LoadTidy.FramesAfterLoad + 1);
        Assert.Equal(3, tidy.Trims);

        // Work running beside the new scene makes garbage too: the load's is given back at once, the work's once it ends.
        engine.Scenes.Load("Menu");
        rendering = true;
        Draw(3 * LoadTidy.FramesAfterLoad);
        Assert.Equal(4, tidy.Trims);
        rendering = false;
        Draw(1);
        Assert.Equal(5, tidy.Trims);
        Draw(3 * LoadTidy.FramesAfterLoad);
        Assert.Equal(5, tidy.Trims);
    }
}
