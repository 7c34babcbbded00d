namespace WobbleDuel.Content.Shell;

/// <summary>
/// One of our own native ads: the button's label in both languages and its pictures, named relative to the
/// game's ad asset folder. With <see cref="Image"/> empty the shell sends <see cref="Logo"/> as the icon instead.
/// </summary>
public sealed record NativeAdPlaceholder(string ButtonCn, string ButtonEn, string Logo, string Image)
{
    /// <summary>The description the shell sends: "clickBnText,…;logo,…;img,…" (and ";icon,…" when img is empty).</summary>
    public string Description(AdRegion region)
    {
        var button = region == AdRegion.CN ? ButtonCn : ButtonEn;
        var text = $"clickBnText,{button};logo,{Logo};img,{Image}";
        return Image.Length > 0 ? text : text + ";icon," + Logo;
    }
}
