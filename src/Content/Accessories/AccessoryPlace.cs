namespace WobbleDuel.Content.Accessories;

/// <summary>Where an accessory is worn: what it hangs from, and whether it is drawn over or under the fighter.</summary>
public enum AccessoryPlace
{
    /// <summary>On top of the head, clear of the eyes: hats, a crown, ears, horns, a halo.</summary>
    Top,

    /// <summary>Round the head and over part of the face: a hood, helmets, a mask, headphones.</summary>
    Head,

    /// <summary>Over the eyes.</summary>
    Eyes,

    /// <summary>Under the eyes, over the mouth.</summary>
    Mouth,

    /// <summary>Round the neck, hanging from the chest, drawn over the body.</summary>
    Neck,

    /// <summary>Down the back, hanging from the chest, drawn under the whole body.</summary>
    Back,
}
