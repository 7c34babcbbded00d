using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Three links for buttons to call: more games, the privacy policy and the rating page. The addresses are
/// settings the content fills in; an empty one opens nothing and logs one line.
/// </summary>
public sealed class MoreGame : Component
{
    /// <summary>The more-games page, http or https (setting; empty opens nothing).</summary>
    public string moreAddress = "";

    /// <summary>The privacy-policy page (setting; empty opens nothing).</summary>
    public string privacyAddress = "";

    /// <summary>The rating page (setting; empty opens nothing).</summary>
    public string rateAddress = "";

    public void More() => Open(moreAddress, "more-games");

    public void Privacy() => Open(privacyAddress, "privacy");

    public void Rate() => Open(rateAddress, "rating");

    private void Open(string address, string page)
    {
        if (string.IsNullOrEmpty(address))
        {
            Runtime.Services.Log.Write($"MoreGame: no {page} page address is set: nothing opened");
            return;
        }

        Runtime.Services.Opener.Open(address);
    }
}
