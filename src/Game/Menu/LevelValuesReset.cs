using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>Resets the level number handed to level scenes, so a level started from its scene's side shows no briefing.</summary>
public sealed class LevelValuesReset : Component
{
    /// <inheritdoc />
    protected override void Start() => Engine.Store.SetInt(StoreKeys.Levelcount, 0);
}
