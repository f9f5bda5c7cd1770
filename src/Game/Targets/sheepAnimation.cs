#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the component keeps its lower-case scene name
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>A sheep at rest: "idle1" and "idle2" take turns on its clip player, 3 s each, from its start.</summary>
public sealed class sheepAnimation : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        // Both turns looked up now, so the first change in play allocates nothing.
        PrepareInvoke(nameof(sheepEatAnimation1));
        sheepEatAnimation1();
    }

    /// <summary>Plays "idle1", then <see cref="sheepEatAnimation2"/> 3 s later.</summary>
    public void sheepEatAnimation1()
    {
        SceneObject.GetComponent<ClipPlayer>()?.Play("idle1");
        Invoke(nameof(sheepEatAnimation2), 3f);
    }

    /// <summary>Plays "idle2", then <see cref="sheepEatAnimation1"/> 3 s later.</summary>
    public void sheepEatAnimation2()
    {
        SceneObject.GetComponent<ClipPlayer>()?.Play("idle2");
        Invoke(nameof(sheepEatAnimation1), 3f);
    }
}
