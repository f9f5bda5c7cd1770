#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Game.Host;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Controls;

/// <summary>The virtual joystick kit's on-screen button with the two operations the game's scenes bind to it.</summary>
public sealed class FarmScreenButton : OnScreenButton
{
    /// <summary>Sends the host its "wuchu" signal through the host bridge.</summary>
    public void wuchu() => Constant.instance!.wuchu();

    /// <summary>Reloads the active scene by its place in the scene list.</summary>
    public void SceneChanger() => Engine.Scenes.Load(Engine.Scenes.Active.BuildIndex);
}
