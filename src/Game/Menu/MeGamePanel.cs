using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>A panel that hides itself at its start once levels 1 to 9 are all cleared.</summary>
public sealed class MeGamePanel : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        for (int level = 1; level <= 9; level++)
        {
            if (Engine.Store.GetString(StoreKeys.LevelStatus(level)) != StoreKeys.Cleared) return;
        }
        SceneObject.SetActive(false);
    }
}
