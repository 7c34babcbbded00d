/*
 * Checks that PictureHeader.TryRead finds a picture's format and size in its first bytes, or
 * refuses with a reason. Small builders write headers with no real pixel data behind them. Two
 * tables of such bytes feed two theories: one compares format, width and height, the other looks
 * for a fragment in the refusal text.
 */
using System.Buffers.Binary;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class PictureHeaderTests
{
    /// <summary>
    /// Width and height differ in each row, so a reader that swaps them fails. The top-down row
    /// stores -48 and expects 48.
    /// </summary>
    public static TheoryData<string, byte[], PictureFormat, int, int> Pictures => new()
    {
        { "png", Png(480, 270), PictureFormat.Png, 480, 270 },
        { "jpeg after other segments", Jpeg(640, 360, withApp0: true), PictureFormat.Jpeg, 640, 360 },
        { "progressive jpeg", Jpeg(32, 16, withApp0: false, frameMarker: 0xC2), PictureFormat.Jpeg, 32, 16 },
        { "gif", Gif(120, 60), PictureFormat.Gif, 120, 60 },
        { "bmp", Bmp(64, 48), PictureFormat.Bmp, 64, 48 },
        { "top-down bmp", Bmp(64, -48), PictureFormat.Bmp, 64, 48 },
        { "qoi", Qoi(300, 200), PictureFormat.Qoi, 300, 200 },
    };

    /// <summary>
    /// The last column is a fragment of the expected reason. A PNG cut at 20 bytes still has its
    /// width but not its height, and counts as no PNG at all. A known signature with a size of
    /// zero, above int.MaxValue (0x8000_0000 is one more) or never reached gets the other text. The
    /// cut JPEG keeps 2 + 18 + 6 bytes and four of its frame segment, so it stops just before the
    /// size.
    /// </summary>
    public static TheoryData<string, byte[], string> NotPictures => new()
    {
        { "webp", [.. "RIFF"u8, 0, 0, 0, 0, .. "WEBPVP8 "u8], "WebP" },
        { "text", "<html>not found</html>"u8.ToArray(), "not a PNG" },
        { "nothing", [], "not a PNG" },
        { "png cut before its size", Png(4, 4)[..20], "not a PNG" },
        { "png of no width", Png(0, 10), "without a readable picture size" },
        { "png wider than int", Png(0x8000_0000, 10), "without a readable picture size" },
        { "jpeg with pixels before its frame", [0xFF, 0xD8, 0xFF, 0xDA, 0x00, 0x04, 0x00, 0x00], "without a readable picture size" },
        { "jpeg cut inside its frame", Jpeg(10, 10, withApp0: true)[..30], "without a readable picture size" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_format_and_size_are_read_from_the_first_bytes(string kind, byte[] bytes, PictureFormat format, int width, int height)
    {
        Assert.True(PictureHeader.TryRead(bytes, out var readFormat, out var readWidth, out var readHeight, out var reason), kind + ": " + reason);

        Assert.Equal((format, width, height), (readFormat, readWidth, readHeight));
    }

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void Other_bytes_are_refused_with_what_they_are_not(string kind, byte[] bytes, string reason)
    {
        Assert.False(PictureHeader.TryRead(bytes, out _, out _, out _, out var why), kind);

        Assert.Contains(reason, why, StringComparison.Ordinal);
    }

    /// <summary>
    /// The 33 bytes are signature 8, chunk length 4, type 4, data 13 and checksum 4. The checksum
    /// stays zero, so they suit only a reader that does not verify it. The parameters are uint so
    /// that a width beyond int can be written.
    /// </summary>
    internal static byte[] Png(uint width, uint height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 }.CopyTo(bytes, 0);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    private static byte[] Jpeg(ushort width, ushort height, bool withApp0, byte frameMarker = 0xC0)
    {
        var bytes = new List<byte> { 0xFF, 0xD8 };
        if (withApp0)
        {
            bytes.AddRange([0xFF, 0xE0, 0x00, 0x10, .. "JFIF"u8, 0, 1, 1, 0, 0, 1, 0, 1, 0, 0]);
            // 0xC4 is a Huffman table although it lies among the frame marker values, so a reader
            // has to skip it by its length.
            bytes.AddRange([0xFF, 0xC4, 0x00, 0x04, 0x00, 0x00]);
        }

        // Height precedes width, high byte first: 640 becomes 0x02, 0x80. The length 0x11 counts
        // itself: 2 + 1 + 2 + 2 + 1 + 9, the nine being the component bytes added next.
        bytes.AddRange([0xFF, frameMarker, 0x00, 0x11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3]);
        bytes.AddRange(new byte[9]);
        return [.. bytes];
    }

    private static byte[] Gif(ushort width, ushort height)
    {
        var bytes = new byte[13];
        "GIF89a"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(6), width);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(8), height);
        return bytes;
    }

    /// <summary>
    /// A negative height is how the format marks rows stored from the top down.
    /// </summary>
    private static byte[] Bmp(int width, int height)
    {
        var bytes = new byte[54];
        "BM"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(18), width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(22), height);
        return bytes;
    }

    private static byte[] Qoi(uint width, uint height)
    {
        var bytes = new byte[14];
        "qoif"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), height);
        bytes[12] = 4;
        return bytes;
    }
}
