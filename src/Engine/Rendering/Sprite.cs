using System.Numerics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>
/// A picture: vector shapes drawn in the sprite's local units (content sprites are made this way), or a
/// decoded image of <see cref="Size"/> units (pictures loaded from files or downloads).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, IReadOnlyList<SpriteShape> shapes)
    {
        Name = name;
        Shapes = shapes;
    }

    public Sprite(string name, ImageData image, Vector2 size)
    {
        Name = name;
        Shapes = [];
        Image = image;
        Size = size;
    }

    public string Name { get; }

    public IReadOnlyList<SpriteShape> Shapes { get; }

    public ImageData? Image { get; }

    /// <summary>Size in local units of an image sprite.</summary>
    public Vector2 Size { get; }

    public override string ToString() => $"Sprite({Name})";
}
