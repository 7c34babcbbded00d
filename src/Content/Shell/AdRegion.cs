namespace WobbleDuel.Content.Shell;

/// <summary>The build's market: domestic (Chinese texts) or overseas (English texts, ad type 3).</summary>
public enum AdRegion
{
    CN,
    EN,
}
