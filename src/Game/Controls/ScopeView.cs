using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The sight picture of a scoped gun: once its sights are nearly up, the scope's reticle fills the view
/// and the gun itself is put away, so nothing hides the lower middle of what is aimed at; the crosshair
/// gives way to the reticle while such a gun aims. Guns without a scope keep their crosshair.
/// </summary>
public sealed class ScopeView : Component
{
    private SceneObject? _hiddenModel;

    /// <summary>The player's guns.</summary>
    public WeaponInventory Inventory { get; set; } = null!;

    /// <summary>The crosshair, hidden while a scoped gun aims.</summary>
    public Crosshair Crosshair { get; set; } = null!;

    /// <summary>The reticle, shown while scoped.</summary>
    public SceneObject Reticle { get; set; } = null!;

    /// <summary>Names of the guns that carry a scope.</summary>
    public IReadOnlyList<string> Scoped { get; set; } = [];

    /// <summary>How far the sights must be up before the view is the scope's, 0 to 1.</summary>
    public float ScopeAt { get; set; } = 0.85f;

    /// <summary>True while the view is the scope's.</summary>
    public bool IsScoped => Reticle.ActiveSelf;

    /// <inheritdoc />
    protected override void Awake() => Reticle.SetActive(false);

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var weapon = Inventory.Current;
        bool hasScope = weapon is not null && Contains(weapon.Definition.Name);
        Crosshair.HideWhileAiming = hasScope;
        bool scoped = hasScope && weapon!.AimAmount >= ScopeAt;
        if (scoped != Reticle.ActiveSelf) Reticle.SetActive(scoped);
        var model = scoped ? weapon!.SceneObject.FindChild(WeaponParts.ModelName) : null;
        if (model == _hiddenModel) return;
        _hiddenModel?.SetActive(true);
        model?.SetActive(false);
        _hiddenModel = model;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _hiddenModel?.SetActive(true);
        _hiddenModel = null;
    }

    private bool Contains(string name)
    {
        for (int i = 0; i < Scoped.Count; i++)
        {
            if (Scoped[i] == name) return true;
        }
        return false;
    }
}
