using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The state reports of the result screens: each screen tells the host its state number as it opens.</summary>
internal static class ResultReports
{
    /// <summary>Reported when the mission-complete screen opens.</summary>
    public const int CompleteState = 2;

    /// <summary>Reported when the mission-failed screen opens.</summary>
    public const int FailState = 3;

    public static void Build(GUIControls controller)
    {
        controller.MissionCompleteCanvas.AddComponent<GameChangePanbelll>().namber = CompleteState;
        controller.MissionFailCanvas.AddComponent<GameChangePanbelll>().namber = FailState;
    }
}
