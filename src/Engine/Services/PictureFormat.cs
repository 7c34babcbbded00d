namespace WobbleDuel.Engine.Services;

/// <summary>The picture file formats the game decodes, told apart by their first bytes, not by the address.</summary>
public enum PictureFormat
{
    Png,
    Jpeg,
    Gif,
    Bmp,
    Qoi,
}
