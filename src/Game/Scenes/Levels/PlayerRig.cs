using FowlPlay.Engine.Core;
using FowlPlay.Game.Controls;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>What <see cref="PlayerRigBuilder"/> made: the kit's rig, its touch layer and mode switch, and the two view objects.</summary>
internal sealed record PlayerRig(FirstPersonRig Rig, InputControl Input, TouchModeSwitch Modes, SceneObject Fps, SceneObject FpsMainCam);
