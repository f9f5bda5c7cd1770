using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Shell.Monkey;

/// <summary>
/// The clickable interface elements of every scene, found by building each scene headless: one line
/// "SCENE NAME" per button or touch area, active or not, for tools that click them by name.
/// </summary>
public static class ElementCatalog
{
    /// <summary>Loads every registered scene in turn, steps it twice and writes its element names.</summary>
    public static void Write(GameEngine engine, float frameTime, TextWriter output)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string requested in engine.Scenes.Names.ToArray())
        {
            engine.Scenes.Load(requested);
            engine.Step(frameTime);
            engine.Step(frameTime);
            // A scene may hand over to another as it starts (the first one opens the menu).
            string scene = engine.Scenes.Active.Name;
            if (!seen.Add(scene)) continue;
            var names = new SortedSet<string>(StringComparer.Ordinal);
            engine.Scenes.ForEachObject(includeInactive: true, obj =>
            {
                if (IsClickable(obj) && !obj.Name.Any(char.IsWhiteSpace) && obj.Name.Length > 0) names.Add(obj.Name);
                return false;
            });
            foreach (string name in names) output.WriteLine($"{scene} {name}");
        }
    }

    private static bool IsClickable(SceneObject obj) => obj.GetComponent<UiButton>() is not null || obj.GetComponent<EventTrigger>() is not null;
}
