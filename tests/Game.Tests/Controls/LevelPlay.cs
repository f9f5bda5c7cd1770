using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

/// <summary>A real level scene in play (briefing closed unless asked otherwise) with handles on the player, its touch layer and its weapons.</summary>
internal sealed class LevelPlay
{
    public LevelPlay(int level = 1, int screenWidth = 1280, int screenHeight = 720, bool closeBriefing = true, bool bridgeTestMode = true, string? language = null)
    {
        Game = new MissionFixture(bridgeTestMode);
        if (language is not null) FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        Game.Engine.Feed.ScreenWidth = screenWidth;
        Game.Engine.Feed.ScreenHeight = screenHeight;
        if (closeBriefing) Game.PlayLevel(level);
        else Game.StartLevel(level);
    }

    public MissionFixture Game { get; }

    public Engine.Driving.HeadlessDriver Driver => Game.Driver;

    public InputControl Input => Game.Object("Player").GetComponent<InputControl>()!;

    public FirstPersonPlayer Player => Game.Object("Player").GetComponent<FirstPersonPlayer>()!;

    public FirstPersonLook Look => Game.Object("Player").GetComponent<FirstPersonLook>()!;

    public TouchModeSwitch Modes => Game.Object("Player").GetComponent<TouchModeSwitch>()!;

    public WeaponInventory Inventory => Game.Object("Player").GetComponentInChildren<WeaponInventory>(includeInactive: true)!;

    public Weapon Weapon => Inventory.Current ?? throw new InvalidOperationException("No weapon drawn.");

    public Vector3 Feet => Player.Transform.Position;

    public void Frames(int count) => Driver.StepFrames(count);

    /// <summary>Switches to touch mode with the mode key, as a desktop player does to use the mouse as a finger.</summary>
    public void TouchMode()
    {
        Driver.TapKey(TouchModeSwitch.ToggleKey);
        Assert.True(Modes.TouchMode);
    }

    /// <summary>Holds finger <paramref name="id"/> on the centre of an element for a frame and lifts it in the next.</summary>
    public void Tap(string element, int id = 1)
    {
        var at = Game.Engine.Ui.FindElement(element)!.ScreenRect.Center;
        Driver.TouchMove(id, at);
        Driver.Step();
        Driver.TouchEnd(id);
        Driver.Step();
    }

    public void WaitReady() => Assert.True(Driver.StepUntil(() => Inventory.Current?.IsReady == true, 200), "The weapon never became ready.");

    /// <summary>The pointer as the window grants it while the game asks for capture.</summary>
    public void GrantCapture() => Game.Engine.Cursor.IsCaptured = Game.Engine.Cursor.CaptureRequested;

    public void Key(KeyCode key, bool down) => Driver.SetKey(key, down);
}
