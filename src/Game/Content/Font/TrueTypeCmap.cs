/*
 * Works out which characters a font can draw by walking the big-endian tables of its file. Read
 * finds the cmap table through the font's directory, then hands each Unicode subtable of format 4
 * or 12 to its reader and passes over other formats. Both readers add to one set, so the result is
 * the union of the subtables, without the codepoints mapped to glyph 0, the missing glyph. Glyph
 * numbers are not kept, and the set does not change once Read returns.
 */
using System.Buffers.Binary;

namespace FowlPlay.Game.Content.Font;

/// <summary>The characters a TrueType font maps to glyphs, read from its cmap table (formats 4 and 12).</summary>
public sealed class TrueTypeCmap
{
    private readonly HashSet<int> _codepoints;

    private TrueTypeCmap(HashSet<int> codepoints) => _codepoints = codepoints;

    /// <summary>Every mapped codepoint, ascending.</summary>
    public int[] Codepoints
    {
        // Each read copies and sorts the set, which has no order of its own, so callers should
        // hold on to the array.
        get
        {
            var all = _codepoints.ToArray();
            Array.Sort(all);
            return all;
        }
    }

    /// <summary>Number of mapped codepoints.</summary>
    public int Count => _codepoints.Count;

    /// <summary>True when the font has a glyph for the codepoint.</summary>
    public bool Contains(int codepoint) => _codepoints.Contains(codepoint);

    /// <summary>Reads the Unicode subtables of a font file's cmap.</summary>
    public static TrueTypeCmap Read(ReadOnlySpan<byte> font)
    {
        int tableCount = U16(font, 4);
        int cmap = -1;
        for (int i = 0; i < tableCount; i++)
        {
            // Directory records follow a 12-byte header and take 16 bytes each: the tag comes
            // first, the table's offset from the file start at byte 8.
            int record = 12 + 16 * i;
            if (font.Slice(record, 4).SequenceEqual("cmap"u8)) cmap = (int)U32(font, record + 8);
        }
        if (cmap < 0) throw new InvalidDataException("The font has no cmap table.");

        var codepoints = new HashSet<int>();
        int subtables = U16(font, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int platform = U16(font, cmap + 4 + 8 * i);
            int encoding = U16(font, cmap + 6 + 8 * i);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the 16-bit
            // range and 10 the full one.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int offset = cmap + (int)U32(font, cmap + 8 + 8 * i);
            switch (U16(font, offset))
            {
                case 4: ReadFormat4(font, offset, codepoints); break;
                case 12: ReadFormat12(font, offset, codepoints); break;
            }
        }
        return new TrueTypeCmap(codepoints);
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int table, HashSet<int> codepoints)
    {
        int segments = U16(font, table + 6) / 2;
        int ends = table + 14;
        // The extra 2 skips the padding word between the end codes and the start codes.
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int rangeOffsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + 2 * s);
            int start = U16(font, starts + 2 * s);
            int delta = U16(font, deltas + 2 * s);
            int rangeAt = rangeOffsets + 2 * s;
            int rangeOffset = U16(font, rangeAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The mask makes the sum wrap, so a delta can count downwards: c = 65 with
                    // delta 65507 gives 65572, which becomes glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset is relative to its own slot in the idRangeOffset array.
                    glyph = U16(font, rangeAt + rangeOffset + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) codepoints.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int table, HashSet<int> codepoints)
    {
        long groups = U32(font, table + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = table + 16 + (int)(12 * g);
            long start = U32(font, group);
            long end = U32(font, group + 4);
            long glyph = U32(font, group + 8);
            // The counter is a long so that it can pass an end of 0xFFFFFFFF; a uint would wrap to
            // 0 and loop forever.
            for (long c = start; c <= end; c++)
            {
                if (glyph + (c - start) != 0) codepoints.Add((int)c);
            }
        }
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
