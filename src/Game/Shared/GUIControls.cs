#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Shared;

/// <summary>
/// The mission controller's two process-wide flags that the menu reads and the mission flow sets and
/// clears; the rest of the controller is in Mission/GUIControls.*.cs.
/// </summary>
public partial class GUIControls : Component
{
    /// <summary>A mission was completed in the last level run.</summary>
    public static bool Levelselect;

    /// <summary>The player left the level through its main-menu button.</summary>
    public static bool MainMenuBtnPres;
}
