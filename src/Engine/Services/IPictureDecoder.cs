using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Services;

/// <summary>Turns the bytes of a picture file into pixels; the desktop's uses its drawing library.</summary>
public interface IPictureDecoder
{
    /// <summary>The picture in <paramref name="bytes"/>, known to be <paramref name="format"/>, or null if it does not decode.</summary>
    ImageData? Decode(byte[] bytes, PictureFormat format);
}
