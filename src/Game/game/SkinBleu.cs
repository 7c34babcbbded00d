using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Marks an accessory of the left fighter (on the fighter, or its preview in the menu).</summary>
public sealed class SkinBleu : Component
{
    /// <summary>The accessory index, 0..25, matched against the manager's choice for the left side (content).</summary>
    public int num;

    /// <summary>The skin bit that belongs to the accessory (content).</summary>
    public int UnlockNum;

    /// <summary>The accessory may be taken into a fight.</summary>
    public bool Accessible;
}
