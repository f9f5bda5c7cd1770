using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Controls;

/// <summary>
/// Marks the weapon panel's button of the gun in hand: its face takes the held colour and a ring, and
/// it loses its video badge and its click, since a video for the gun already held would buy nothing.
/// It follows whatever switched the gun (the panel's video, the wheel, the keys), so it reads the
/// weapons' own state every frame.
/// </summary>
public sealed class HeldWeaponMark : Component
{
    /// <summary>The ring's width in canvas units.</summary>
    public const float RingWidth = 6f;

    /// <summary>The weapon objects, in the order of <see cref="Faces"/>.</summary>
    public SceneObject[] Weapons { get; set; } = [];

    /// <summary>The button face of each weapon.</summary>
    public UiImage[] Faces { get; set; } = [];

    /// <summary>The button of each weapon.</summary>
    public UiButton[] Buttons { get; set; } = [];

    /// <summary>The video badge of each weapon's button.</summary>
    public SceneObject[] Badges { get; set; } = [];

    /// <summary>The face colour of the gun in hand.</summary>
    public Color32 HeldColor { get; set; }

    /// <summary>The face colour of the others.</summary>
    public Color32 OtherColor { get; set; }

    /// <summary>The ring's colour.</summary>
    public Color32 RingColor { get; set; }

    /// <inheritdoc />
    protected override void Update()
    {
        for (int i = 0; i < Weapons.Length && i < Faces.Length; i++)
        {
            bool held = Weapons[i].ActiveSelf;
            Faces[i].Color = held ? HeldColor : OtherColor;
            Faces[i].OutlineWidth = held ? RingWidth : 0f;
            Faces[i].OutlineColor = RingColor;
            if (i < Buttons.Length) Buttons[i].Interactable = !held;
            if (i < Badges.Length && Badges[i].ActiveSelf == held) Badges[i].SetActive(!held);
        }
    }
}
