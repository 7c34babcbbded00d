/*
 * Draws the face around the head's centre, with offsets and sizes as fractions of the head radius,
 * so it scales with the head.
 */
using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Art;

/// <summary>The stick figure's face: two round eyes looking the way the fighter faces, and a small smile.</summary>
public static class FaceSprite
{
    /// <summary>Eye radius and pupil radius as fractions of the head radius.</summary>
    private const float eyeSize = 0.25f;
    private const float pupilSize = 0.13f;

    /// <summary>
    /// Facing multiplies the x offsets only: 1 looks right, -1 mirrors the face, and 0 would stack
    /// both eyes in the middle.
    /// </summary>
    public static Sprite Create(float headRadius, float facing)
    {
        var eye = headRadius * eyeSize;
        var pupil = headRadius * pupilSize;
        var back = new Vector2(0.08f * facing, 0.2f) * headRadius;
        var front = new Vector2(0.62f * facing, 0.2f) * headRadius;
        // Moves both pupils about 0.10 of the head radius off the eye's centre; with the pupil's
        // own 0.13 that makes 0.23, still inside the eye's 0.25.
        var look = new Vector2(0.1f * facing, -0.02f) * headRadius;
        var mouth = new[]
        {
            new Vector2(0.22f * facing, -0.36f) * headRadius,
            new Vector2(0.42f * facing, -0.44f) * headRadius,
            new Vector2(0.62f * facing, -0.32f) * headRadius,
        };
        return new Sprite("Visage",
        [
            SpriteShape.Circle(back, eye, Palette.EyeWhite),
            SpriteShape.Circle(front, eye, Palette.EyeWhite),
            SpriteShape.Ring(back, eye, headRadius * 0.05f, Palette.Outline),
            SpriteShape.Ring(front, eye, headRadius * 0.05f, Palette.Outline),
            SpriteShape.Circle(back + look, pupil, Palette.Pupil),
            SpriteShape.Circle(front + look, pupil, Palette.Pupil),
            SpriteShape.Line(Palette.Mouth, headRadius * 0.09f, mouth),
        ]);
    }
}
