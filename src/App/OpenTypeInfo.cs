/*
 * Turns the raw bytes of a font into a sorted list of the code points it maps and a line height
 * per em. Read is the way in: it checks the leading tag, has Table cut out the cmap, head and hhea
 * tables, and passes the first to ReadCmap, which picks one subtable and lets Format4 or Format12
 * list its code points. Positions count from the start of the span passed along, so each slice
 * begins at its own byte 0. Numbers are big-endian and are read through U16 and U32, which check
 * the position first.
 */
using System.Buffers.Binary;

namespace WobbleDuel.App;

/// <summary>
/// The little raylib needs to be told about an OpenType or TrueType font: which code points it has glyphs for
/// (from the cmap table, formats 4 and 12) and its line height per em (hhea ascender minus descender over the
/// head table's units per em), which is how raylib sizes text.
/// </summary>
public sealed class OpenTypeInfo
{
    private OpenTypeInfo(int[] codePoints, float lineHeightPerEm)
    {
        CodePoints = codePoints;
        LineHeightPerEm = lineHeightPerEm;
    }

    /// <summary>Every mapped code point, ascending.</summary>
    public int[] CodePoints { get; }

    /// <summary>raylib's font size for a 1-unit em: (ascender − descender) / units per em.</summary>
    public float LineHeightPerEm { get; }

    /// <exception cref="InvalidDataException">The bytes are not a single font with the needed tables.</exception>
    public static OpenTypeInfo Read(ReadOnlySpan<byte> font)
    {
        var tag = U32(font, 0);
        // A font collection starts with another tag and is refused here, because its table
        // directory does not begin at byte 4, where Table looks.
        if (tag is not (0x00010000u or 0x4F54544Fu or 0x74727565u))
        {
            throw new InvalidDataException($"not an OpenType font (tag 0x{tag:X8})");
        }

        var cmap = Table(font, "cmap");
        var head = Table(font, "head");
        var hhea = Table(font, "hhea");
        var unitsPerEm = U16(head, 18);
        // Both values are signed, and the descender is usually negative, so the cast matters:
        // 0xFF38 must read as -200. With ascender 800 and 1000 units per em, the line height is
        // then (800 + 200) / 1000 = 1.
        var ascender = (short)U16(hhea, 4);
        var descender = (short)U16(hhea, 6);
        if (unitsPerEm == 0)
        {
            throw new InvalidDataException("the head table gives 0 units per em");
        }

        return new OpenTypeInfo(ReadCmap(cmap), (ascender - descender) / (float)unitsPerEm);
    }

    private static int[] ReadCmap(ReadOnlySpan<byte> cmap)
    {
        // Best first: full Unicode (format 12), then the Basic Multilingual Plane (format 4).
        ReadOnlySpan<(int Platform, int Encoding, int Format)> wanted =
            [(3, 10, 12), (0, 6, 12), (0, 4, 12), (3, 1, 4), (0, 3, 4), (0, 4, 4), (0, 6, 4)];
        var count = U16(cmap, 2);
        // Preference is the outer loop, so the order of the font's own records does not matter: a
        // format 12 table listed last still beats a format 4 one.
        foreach (var want in wanted)
        {
            for (var i = 0; i < count; i++)
            {
                var record = 4 + (i * 8);
                var platform = U16(cmap, record);
                var encoding = U16(cmap, record + 2);
                var offset = (int)U32(cmap, record + 4);
                if (platform != want.Platform || encoding != want.Encoding || U16(cmap, offset) != want.Format)
                {
                    continue;
                }

                var sub = cmap[offset..];
                var found = want.Format == 12 ? Format12(sub) : Format4(sub);
                // Segments or groups may overlap or come out of order; sorting and dropping
                // repeats gives the ascending list CodePoints promises.
                found.Sort();
                return [.. found.Distinct()];
            }
        }

        throw new InvalidDataException("no Unicode cmap of format 4 or 12");
    }

    private static List<int> Format4(ReadOnlySpan<byte> sub)
    {
        var segments = U16(sub, 6) / 2;
        var endCodes = 14;
        // The extra 2 skips a padding field after the end codes. With 3 segments the arrays start
        // at 14, 22, 28 and 34.
        var startCodes = endCodes + (segments * 2) + 2;
        var deltas = startCodes + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        var result = new List<int>();
        for (var s = 0; s < segments; s++)
        {
            var end = U16(sub, endCodes + (s * 2));
            var start = U16(sub, startCodes + (s * 2));
            var delta = U16(sub, deltas + (s * 2));
            var rangeOffset = U16(sub, rangeOffsets + (s * 2));
            // 0xFFFF only marks the closing segment and is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The delta is added modulo 65536, so an unsigned read also serves negative
                    // ones: 0x41 + 0xFFE3 = 0x10024, masked to glyph 0x24.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from its own slot in the idRangeOffset array into the glyph id array after it.
                    var at = rangeOffsets + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = U16(sub, at);
                    // Glyph 0 means missing and must stay 0; adding the delta would make it look
                    // mapped.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    result.Add(c);
                }
            }
        }

        return result;
    }

    private static List<int> Format12(ReadOnlySpan<byte> sub)
    {
        var groups = U32(sub, 12);
        var result = new List<int>();
        for (var g = 0; g < groups; g++)
        {
            var at = 16 + (g * 12);
            var start = U32(sub, at);
            // The cap at the last Unicode code point also keeps c from wrapping round past the
            // largest uint, which would never end the loop.
            var end = Math.Min(U32(sub, at + 4), 0x10FFFFu);
            var firstGlyph = U32(sub, at + 8);
            for (var c = start; c <= end; c++)
            {
                if (firstGlyph + (c - start) != 0)
                {
                    result.Add((int)c);
                }
            }
        }

        return result;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, string tag)
    {
        // Packs the four letters as they lie in the file, so "head" becomes 0x68656164 and
        // compares as one number.
        var wanted = (uint)((tag[0] << 24) | (tag[1] << 16) | (tag[2] << 8) | tag[3]);
        var count = U16(font, 4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + (i * 16);
            if (U32(font, record) == wanted)
            {
                var offset = (int)U32(font, record + 8);
                var length = (int)U32(font, record + 12);
                // Values from 0x80000000 up turn negative in the casts. Subtracting the length,
                // rather than adding it to the offset, keeps the test from overflowing.
                if (offset < 0 || length < 0 || offset > font.Length - length)
                {
                    throw new InvalidDataException($"the {tag} table lies outside the file");
                }

                return font.Slice(offset, length);
            }
        }

        throw new InvalidDataException($"no {tag} table");
    }

    private static int U16(ReadOnlySpan<byte> data, int at) =>
        at >= 0 && at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data[at..]) : throw Truncated(at);

    private static uint U32(ReadOnlySpan<byte> data, int at) =>
        at >= 0 && at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data[at..]) : throw Truncated(at);

    private static InvalidDataException Truncated(int at) => new($"the font ends before byte {at}");
}
