/*
 * Plays and pauses a level and changes a few statics by hand, so that the reset has something to
 * undo, then calls SharedState.ResetForTests. Reflection over the assembly that holds GUIControls
 * then finds its mutable static fields and compares each with its type's default. A new mutable
 * static is picked up without any change here, unless its name is added to Caches.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class GameStaticsTests
{
    // Caches of content that is the same for every run; keeping them across tests is harmless.
    private static readonly HashSet<string> Caches = ["GameFont._bytes", "GameFont._cmap"];

    [Fact]
    public void The_test_reset_returns_every_mutable_static_of_the_game_to_its_start_value()
    {
        var mission = new MissionFixture();
        mission.PlayLevel(1);
        mission.PressBack();
        Assert.True(GUIControls.IsPaused);
        GameDataManagerr.Instance.istrue = true;
        ChickenControl.Instance.alertsounOn = false;
        bottel.AssignedValue = 3;

        SharedState.ResetForTests();

        // The attribute is looked up on the type, not the field, so lambda caches drop out while
        // backing fields of static auto-properties stay in. Open generic types are left out
        // because their statics cannot be read.
        var fields = typeof(GUIControls).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !Caches.Contains(field.DeclaringType!.Name + "." + field.Name))
            .ToArray();
        Assert.NotEmpty(fields);
        Assert.All(fields, field =>
        {
            // Start value means the type's default: false for a bool, 0 for an int, null for a
            // reference. A static that starts at 1 would fail here even if the reset restored it.
            object? start = field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null;
            Assert.True(Equals(field.GetValue(null), start), $"{field.DeclaringType!.Name}.{field.Name} is not reset");
        });
        Assert.True(ChickenControl.Instance.alertsounOn);
        Assert.False(GameDataManagerr.Instance.istrue);
    }
}
