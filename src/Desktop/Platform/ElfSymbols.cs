using System.Buffers.Binary;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// Reads the addresses of functions from a 64-bit ELF file's full symbol table, which names the
/// functions a shared library keeps to itself as well as those it exports.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTableType = 2;

    /// <summary>The addresses (relative to where the library loads) of the named symbols found in the file; empty when it is no 64-bit ELF file.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] file = File.ReadAllBytes(path);
        var span = file.AsSpan();
        if (span.Length < 64 || !span[..4].SequenceEqual("\u007fELF"u8) || span[4] != 2 || span[5] != 1) return found;
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int i = 0; i < sectionCount; i++)
        {
            var section = span.Slice(checked((int)(sectionsAt + i * sectionSize)), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType) continue;
            var strings = span.Slice(checked((int)(sectionsAt + BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * sectionSize)), sectionSize);
            ReadTable(span, section, StringsOf(span, strings), names, found);
        }
        return found;
    }

    private static ReadOnlySpan<byte> StringsOf(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section) =>
        file.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..])), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..])));

    private static void ReadTable(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section, ReadOnlySpan<byte> strings, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        var table = StringsOf(file, section);
        for (int at = 0; at + 24 <= table.Length; at += 24)
        {
            var symbol = table.Slice(at, 24);
            int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt <= 0 || nameAt >= strings.Length) continue;
            var rest = strings[nameAt..];
            int end = rest.IndexOf((byte)0);
            string name = System.Text.Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
        }
    }
}
