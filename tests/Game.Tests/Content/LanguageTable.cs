namespace FowlPlay.Game.Tests.Content;

/// <summary>The language table file read on its own, key to both texts, for checks against the scenes.</summary>
internal static class LanguageTable
{
    public static Dictionary<string, (string Chinese, string English)> Read(string path)
    {
        var table = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        foreach (string line in File.ReadAllText(path).Split('\n'))
        {
            string[] fields = line.Split('=');
            Assert.True(fields.Length >= 3, $"lang.txt: \"{line}\" is not key=Chinese=English");
            Assert.False(string.IsNullOrWhiteSpace(fields[1]) || string.IsNullOrWhiteSpace(fields[2]), $"lang.txt: \"{fields[0]}\" lacks a text");
            Assert.True(table.TryAdd(fields[0], (fields[1], fields[2])), $"lang.txt: \"{fields[0]}\" is there twice");
        }
        return table;
    }
}
