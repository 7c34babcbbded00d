using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Accessories;

/// <summary>One accessory: its index, names, the skin bit that belongs to it, where it is worn and how it looks.</summary>
public sealed class AccessoryRow
{
    private readonly Lazy<Sprite> lookingRight;
    private readonly Lazy<Sprite> lookingLeft;

    internal AccessoryRow(int index, int unlockNum, AccessoryPlace place, Action<AccessoryPen> draw, AccessoryDepth? depth = null)
    {
        Index = index;
        UnlockNum = unlockNum;
        Place = place;
        Depth = depth ?? (place == AccessoryPlace.Back ? AccessoryDepth.BehindBody : AccessoryDepth.OverFace);
        lookingRight = new Lazy<Sprite>(() => Draw(draw, 1f));
        lookingLeft = new Lazy<Sprite>(() => Draw(draw, -1f));
    }

    /// <summary>The accessory index, 1 to 25 (`num` of its markers, `AccesorieB` / `AccesorieR` of the manager).</summary>
    public int Index { get; }

    /// <summary>The skin bit that belongs to it (`UnlockNum`): 0 is the default skin, 1 to 22 the skins a round can award.</summary>
    public int UnlockNum { get; }

    public AccessoryPlace Place { get; }

    public string English => AccessoryNames.English(Index);

    public string Chinese => AccessoryNames.Chinese(Index);

    /// <summary>Hangs from the chest rather than the head.</summary>
    public bool OnBody => Place is AccessoryPlace.Neck or AccessoryPlace.Back;

    public AccessoryDepth Depth { get; }

    /// <summary>Owned with the default skin, so available before the menu has checked the collection.</summary>
    public bool OwnedByDefault => UnlockNum == 0;

    /// <summary>The sprite, in world units around the head's centre (or the neck), for a fighter looking right (+1) or left (−1).</summary>
    public Sprite Look(float facing) => facing >= 0f ? lookingRight.Value : lookingLeft.Value;

    private Sprite Draw(Action<AccessoryPen> draw, float facing)
    {
        var pen = new AccessoryPen(facing);
        draw(pen);
        return pen.Finish(English);
    }
}
