using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Scenes.StandIns;

/// <summary>Stands in for the start-up notice: hands over to the main menu at once.</summary>
public sealed class NoticeStandIn : Component
{
    /// <inheritdoc />
    protected override void Start() => Engine.Scenes.Load("MainMenu");
}
