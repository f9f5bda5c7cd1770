#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// A lock button: a rewarded video stores "cleared" for level <see cref="index"/>, which opens the level
/// after it; <see cref="LevelBtn"/> hides the lock group once that level is cleared.
/// </summary>
public sealed class ButtonLevel : Component
{
    /// <summary>The lock button.</summary>
    public UiButton? btn;

    /// <summary>The level whose status key the rewarded video sets.</summary>
    public int index;

    /// <inheritdoc />
    protected override void Start()
    {
        btn = SceneObject.GetComponent<UiButton>();
        btn?.AddListener(OnClick);
    }

    /// <summary>Hides the lock group (the button's parent) when level <paramref name="value"/> is cleared.</summary>
    public void LevelBtn(int value)
    {
        if (Engine.Store.GetString(StoreKeys.LevelStatus(value)) != StoreKeys.Cleared) return;
        btn?.SceneObject.Transform.Parent?.SceneObject.SetActive(false);
    }

    private void OnClick()
    {
        var store = Engine.Store;
        Bridge.openVideo(() => store.SetString(StoreKeys.LevelStatus(index), StoreKeys.Cleared));
    }

    private static Constant Bridge => Constant.instance ?? throw new InvalidOperationException("No host bridge is current.");
}
