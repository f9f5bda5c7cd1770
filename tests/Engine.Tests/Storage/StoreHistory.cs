using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

/// <summary>
/// Applies a short written history to the key "k": steps joined by '|', each "int N", "text S" or
/// "wipe". Keeps the test tables readable.
/// </summary>
internal static class StoreHistory
{
    public const string Key = "k";

    public static void Apply(ProgressStore store, string history)
    {
        if (history.Length == 0) return;
        foreach (string step in history.Split('|'))
        {
            if (step == "wipe") store.DeleteAll();
            else if (step.StartsWith("int ", StringComparison.Ordinal)) store.SetInt(Key, int.Parse(step[4..]));
            else if (step.StartsWith("text ", StringComparison.Ordinal)) store.SetString(Key, step[5..]);
            else throw new ArgumentException($"unknown step \"{step}\"", nameof(history));
        }
    }

    /// <summary>Opens a store and collects what it reports.</summary>
    public static ProgressStore Open(string path, out List<string> reports)
    {
        var lines = new List<string>();
        reports = lines;
        return ProgressStore.Open(path, lines.Add);
    }
}
