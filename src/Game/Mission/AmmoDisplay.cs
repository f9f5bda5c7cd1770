using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Host;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Mission;

/// <summary>
/// The HUD's ammunition: the held gun's name and its rounds over the magazine's size ("7/10"); the guns
/// reload from a reserve that never runs out. Every gun's texts are made at the start, so a shot
/// allocates nothing.
/// </summary>
public sealed class AmmoDisplay : Component
{
    private readonly Dictionary<Weapon, string[]> _texts = new();
    private Weapon? _shown;

    /// <summary>The player's guns.</summary>
    public WeaponInventory Inventory { get; set; } = null!;

    /// <summary>Rounds over the magazine's size.</summary>
    public UiText AmmoText { get; set; } = null!;

    /// <summary>The held gun's name, through the language table.</summary>
    public LocalizationText WeaponName { get; set; } = null!;

    /// <summary>The language-table key of a gun's name.</summary>
    public static string KeyOf(string weaponName) => "weapon_" + weaponName.ToLowerInvariant();

    /// <inheritdoc />
    protected override void Start()
    {
        foreach (var weapon in Inventory.Weapons) TextsOf(weapon);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var weapon = Inventory.Current;
        if (weapon is null)
        {
            AmmoText.Text = "-";
            return;
        }
        AmmoText.Text = TextsOf(weapon)[weapon.RoundsInMagazine];
        if (weapon == _shown) return;
        _shown = weapon;
        WeaponName.key = KeyOf(weapon.Definition.Name);
        if (WeaponName.SceneObject.GetComponent<UiText>() is { } name) name.Text = weapon.Definition.Name;
    }

    private string[] TextsOf(Weapon weapon)
    {
        if (_texts.TryGetValue(weapon, out var texts)) return texts;
        int size = weapon.Definition.MagazineSize;
        texts = new string[size + 1];
        for (int i = 0; i <= size; i++) texts[i] = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{i}/{size}");
        _texts[weapon] = texts;
        return texts;
    }
}
