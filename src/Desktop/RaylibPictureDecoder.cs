/*
 * Turns encoded picture bytes into a managed RGBA buffer by way of a native raylib image, which is
 * freed once its pixels have been copied. Data that raylib cannot decode or convert gives null,
 * while a null array or an unlisted format throws.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Desktop;

/// <summary>Decodes picture files through raylib into RGBA pixels. It touches no window, so any thread may call it.</summary>
internal sealed class RaylibPictureDecoder : IPictureDecoder
{
    public unsafe ImageData? Decode(byte[] bytes, PictureFormat format)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var image = Raylib.LoadImageFromMemory(Extension(format), bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }

        try
        {
            // The conversion may replace the pixel buffer, so the image goes by reference and the
            // finally block frees the current one.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                return null;
            }

            // Four bytes per pixel without row padding: a 2 by 3 picture takes 24 bytes.
            var rgba = new byte[image.Width * image.Height * 4];
            Marshal.Copy((IntPtr)image.Data, rgba, 0, rgba.Length);
            return new ImageData(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// raylib picks its decoder by this extension, leading dot included.
    /// </summary>
    private static string Extension(PictureFormat format) => format switch
    {
        PictureFormat.Png => ".png",
        PictureFormat.Jpeg => ".jpg",
        PictureFormat.Gif => ".gif",
        PictureFormat.Bmp => ".bmp",
        PictureFormat.Qoi => ".qoi",
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "no decoder for this format"),
    };
}
