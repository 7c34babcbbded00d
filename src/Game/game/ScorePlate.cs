using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The plate behind a survival run's score and what sits on it: shown as much as the score text is, so that the run's
/// end, which makes the score fully transparent, takes the plate away with it and a resumption brings it back.
/// </summary>
public sealed class ScorePlate : Component
{
    /// <summary>Content: the score text whose opacity the plate follows.</summary>
    public TextMesh? Score;

    /// <summary>Content: the plate's sprites and the other texts on it.</summary>
    public SpriteRenderer[] Sprites = [];
    public TextMesh[] Texts = [];

    private float[] spriteAlphas = [];
    private float[] textAlphas = [];

    protected override void Awake()
    {
        spriteAlphas = [.. Sprites.Select(s => s.Color.a)];
        textAlphas = [.. Texts.Select(t => t.Color.a)];
    }

    // After the frame's updates, so the plate goes in the frame the score does.
    protected override void LateUpdate()
    {
        var shown = Score!.Color.a;
        for (var i = 0; i < Sprites.Length; i++)
        {
            Sprites[i].Color = Faded(Sprites[i].Color, spriteAlphas[i], shown);
        }

        for (var i = 0; i < Texts.Length; i++)
        {
            Texts[i].Color = Faded(Texts[i].Color, textAlphas[i], shown);
        }
    }

    private static Color Faded(Color color, float alpha, float shown) => color with { a = alpha * shown };
}
