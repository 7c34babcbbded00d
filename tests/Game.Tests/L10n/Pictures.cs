using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.L10n;

/// <summary>
/// Test pictures and a picture library with both language roots: a "Logo" in the first and in the last folder, a
/// "Banner" only in the first one, and the pressed-state picture "GoDown_120_40".
/// </summary>
internal sealed class Pictures
{
    private static readonly ImageData pixels = new(120, 40, new byte[120 * 40 * 4]);

    public Pictures()
    {
        foreach (var root in new[] { "chinese", "english" })
        {
            FirstLogo[root] = Shape("Logo");
            LastLogo[root] = Shape("Logo");
            Pressed[root] = Shape("GoDown_120_40");
            Library.Register(root + "/Textures", FirstLogo[root])
                .Register(root + "/Textures", Shape("Banner"))
                .Register(root + "/UI 2.0", Pressed[root])
                .Register(root + "/UI 2.0/2.0", LastLogo[root]);
        }
    }

    public PictureLibrary Library { get; } = new();

    public Dictionary<string, Sprite> FirstLogo { get; } = [];

    public Dictionary<string, Sprite> LastLogo { get; } = [];

    public Dictionary<string, Sprite> Pressed { get; } = [];

    /// <summary>The pictures a scene is authored with.</summary>
    public Sprite Logo { get; } = Shape("Logo");

    public Sprite Banner { get; } = Shape("Banner");

    public Sprite GoDown { get; } = new("GoDown", pixels, new Vector2(3f, 1f));

    public Sprite Off { get; } = new("Off", pixels, new Vector2(3f, 1f));

    public static Sprite Shape(string name) => new(name, [SpriteShape.Rect(Vector2.Zero, Vector2.One, Color.White)]);
}
