namespace FowlPlay.Kits.FirstPerson;

/// <summary>How a weapon refills.</summary>
public enum ReloadStyle
{
    /// <summary>A whole magazine after <see cref="WeaponDefinition.ReloadSeconds"/>.</summary>
    Magazine,

    /// <summary>One round every <see cref="WeaponDefinition.ReloadSeconds"/>; a shot breaks it off once a round is in.</summary>
    PerRound,
}
