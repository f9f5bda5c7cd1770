using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Scenes.StandIns;

/// <summary>Stands in for a level until the level scenes exist: a way back to the menu.</summary>
public sealed class LevelStandIn : Component
{
    /// <summary>Returns to the main menu with the clock running.</summary>
    public void BackToMenu()
    {
        Engine.Time.TimeScale = 1f;
        Engine.Scenes.Load("MainMenu");
    }
}
