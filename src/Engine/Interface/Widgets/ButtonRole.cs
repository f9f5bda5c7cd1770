namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonRole
{
    /// <summary>The main action of a screen.</summary>
    Primary,

    /// <summary>A side action.</summary>
    Secondary,

    /// <summary>An action that destroys or leaves.</summary>
    Danger,

    /// <summary>A safe, confirming action.</summary>
    Good,
}
