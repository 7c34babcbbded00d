using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// A contact sheet of the menu's pictures, to look them over at a glance: every weapon icon in rows of ten on top,
/// every arena card (the survival course, 0 to 28 and the random card) in rows of six below, each with its index.
/// </summary>
public static class IconSheet
{
    public const string Name = "Icons";

    /// <summary>Icons per row (10) and the room each takes, world units (3 across, 3.1 down with its label).</summary>
    private const int iconColumns = 10;
    private const float iconPitchX = 3f;
    private const float iconPitchY = 3.1f;

    /// <summary>Cards per row (6) and the room each takes, world units (4.1 across, 3 down with its label).</summary>
    private const int cardColumns = 6;
    private const float cardPitchX = 4.1f;
    private const float cardPitchY = 3f;

    /// <summary>Height of the labels, world units (0.28).</summary>
    private const float labelSize = 0.28f;

    /// <summary>The sheet's backdrop: a middle blue-grey, so that light and dark pictures both show their edges.</summary>
    private static readonly Color backdrop = Color.FromBytes(72, 82, 112);

    private static readonly Color label = new(1f, 1f, 1f, 0.85f);

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var iconRows = (WeaponTable.Rows.Count + iconColumns - 1) / iconColumns;
        var cards = ArenaPreviews.Indexes;
        var cardRows = (cards.Count + cardColumns - 1) / cardColumns;
        var height = (iconRows * iconPitchY) + (cardRows * cardPitchY);
        var width = MathF.Max(iconColumns * iconPitchX, cardColumns * cardPitchX);

        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.Transform.Position = new Vector3(0f, -height / 2f, CameraTuning.Depth);
        camera.AddComponent<Camera>(c =>
        {
            // Half the height, or more when the window's width is what limits (16:9 assumed).
            c.OrthographicSize = MathF.Max(height, width * 9f / 16f) / 2f * 1.04f;
            c.BackgroundColor = backdrop;
        });

        for (var i = 0; i < WeaponTable.Rows.Count; i++)
        {
            var at = new Vector2(((i % iconColumns) - ((iconColumns - 1) / 2f)) * iconPitchX, -((i / iconColumns) + 0.45f) * iconPitchY);
            Place(scene, "Icon " + Number(i), WeaponIcons.For(i), at, WeaponIcons.Size / 2f, $"{Number(i)} {WeaponTable.Rows[i].Meaning}");
        }

        var top = -iconRows * iconPitchY;
        for (var i = 0; i < cards.Count; i++)
        {
            var at = new Vector2(((i % cardColumns) - ((cardColumns - 1) / 2f)) * cardPitchX, top - (((i / cardColumns) + 0.45f) * cardPitchY));
            Place(scene, "Card " + Number(cards[i]), ArenaPreviews.For(cards[i]), at, ArenaPreviews.CardSize.Y / 2f, Number(cards[i]));
        }
    }

    private static void Place(Scene scene, string name, Sprite sprite, Vector2 at, float halfHeight, string text)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);
        var caption = scene.CreateObject(name + " Label", obj);
        caption.Transform.LocalPosition = new Vector3(0f, -halfHeight - labelSize, 0f);
        caption.AddComponent<TextMesh>(t =>
        {
            t.Text = text;
            t.FontSize = labelSize;
            t.Color = label;
        });
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
