using System.Buffers.Binary;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// Reads a picture file's format and pixel size from its first bytes, before anything is decoded, so that a
/// small file that would unpack into a huge picture can be refused.
/// </summary>
public static class PictureHeader
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// True iff <paramref name="bytes"/> start like a picture the game decodes, with a size of at least 1 × 1;
    /// otherwise <paramref name="reason"/> says what the bytes are not.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out PictureFormat format, out int width, out int height, out string reason)
    {
        format = default;
        width = 0;
        height = 0;
        var known = true;
        if (bytes.StartsWith(PngSignature) && bytes.Length >= 24 && bytes[12..16].SequenceEqual("IHDR"u8))
        {
            format = PictureFormat.Png;
            width = ReadSize(BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]));
            height = ReadSize(BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]));
        }
        else if (bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF)
        {
            format = PictureFormat.Jpeg;
            known = TryJpegSize(bytes, out width, out height);
        }
        else if (bytes.Length >= 10 && (bytes.StartsWith("GIF87a"u8) || bytes.StartsWith("GIF89a"u8)))
        {
            format = PictureFormat.Gif;
            width = BinaryPrimitives.ReadUInt16LittleEndian(bytes[6..]);
            height = BinaryPrimitives.ReadUInt16LittleEndian(bytes[8..]);
        }
        else if (bytes.Length >= 26 && bytes.StartsWith("BM"u8))
        {
            format = PictureFormat.Bmp;
            width = BinaryPrimitives.ReadInt32LittleEndian(bytes[18..]);
            var rows = BinaryPrimitives.ReadInt32LittleEndian(bytes[22..]);

            // A negative height is a picture stored top row first.
            height = rows == int.MinValue ? 0 : Math.Abs(rows);
        }
        else if (bytes.Length >= 14 && bytes.StartsWith("qoif"u8))
        {
            format = PictureFormat.Qoi;
            width = ReadSize(BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]));
            height = ReadSize(BinaryPrimitives.ReadUInt32BigEndian(bytes[8..]));
        }
        else
        {
            reason = bytes.Length >= 12 && bytes.StartsWith("RIFF"u8) && bytes[8..12].SequenceEqual("WEBP"u8)
                ? "a WebP picture, which the game does not decode"
                : "not a PNG, JPEG, GIF, BMP or QOI picture";
            return false;
        }

        if (!known || width <= 0 || height <= 0)
        {
            reason = $"a {format} file without a readable picture size";
            return false;
        }

        reason = string.Empty;
        return true;
    }

    /// <summary>Sizes past int's range count as unreadable.</summary>
    private static int ReadSize(uint value) => value > int.MaxValue ? 0 : (int)value;

    // A JPEG's size is in its frame header, after any number of other segments.
    private static bool TryJpegSize(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = 0;
        height = 0;
        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF)
            {
                return false;
            }

            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }

            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                at += 2;
                continue;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            if (length < 2)
            {
                return false;
            }

            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
            {
                if (at + 9 > bytes.Length)
                {
                    return false;
                }

                height = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]);
                return true;
            }

            if (marker is 0xD9 or 0xDA)
            {
                // The end of the picture, or its pixels, came before any frame header.
                return false;
            }

            at += 2 + length;
        }

        return false;
    }
}
