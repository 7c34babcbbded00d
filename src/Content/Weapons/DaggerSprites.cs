/*
 * Draws the dagger as one sprite from overlapping flat shapes, measured from the grip's middle
 * with the blade along +x. Dimensions come from the tuning class, whose blade start and end also
 * size the dagger's colliders, so moving those two shifts picture and hit box together. The dagger
 * in the hand and the slicing knife it throws each get a sprite from here and are tinted
 * separately.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.DaggerTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The dagger's picture, blade along local +x from the grip: a leaf blade of steel, a gold guard and pommel, a wrapped
/// leather grip. It is drawn in light tones on the blade because the whole picture is tinted as the power indicator.
/// The menu icon is this picture.
/// </summary>
public static class DaggerSprites
{
    public static Sprite Dagger()
    {
        const float o = T.OutlineWidth;
        // Halfway along the blade: (0.3 + 1.36) / 2 = 0.83. The half width narrows from 0.17 at
        // the guard to 0.13 here, then runs to zero at the point.
        var belly = (T.BladeStartX + T.BladeEndX) / 2f;
        // The corner order matters: the first three, lower base, lower belly and point, are reused
        // below for the shaded lower edge.
        Vector2[] blade =
        [
            new(T.BladeStartX, -T.BladeBaseHalfWidth), new(belly, -T.BladeBellyHalfWidth), new(T.BladeEndX, 0f),
            new(belly, T.BladeBellyHalfWidth), new(T.BladeStartX, T.BladeBaseHalfWidth),
        ];
        // The point is pushed out by twice the edge width, to 1.43, because a sharp corner needs
        // more than the sides to keep a visible rim. The base is not extended in x, as the guard
        // covers it.
        Vector2[] outline =
        [
            new(T.BladeStartX, -T.BladeBaseHalfWidth - o), new(belly, -T.BladeBellyHalfWidth - o), new(T.BladeEndX + (2f * o), 0f),
            new(belly, T.BladeBellyHalfWidth + o), new(T.BladeStartX, T.BladeBaseHalfWidth + o),
        ];
        // A quarter of the grip's length, 0.55 / 4 = 0.1375, which spaces the three slanted cords
        // evenly at about -0.13, 0.005 and 0.14.
        var wrap = (T.GripEndX - T.GripStartX) / 4f;
        // Shapes run from back to front: each dark, larger copy must precede its coloured piece or
        // it would hide it, and the guard comes last to cover the joint of blade and grip.
        return new Sprite("Dagger",
        [
            S.Capsule(new Vector2(T.GripStartX, 0f), new Vector2(T.GripEndX, 0f), T.GripRadius + o, Palette.Outline),
            S.Capsule(new Vector2(T.GripStartX, 0f), new Vector2(T.GripEndX, 0f), T.GripRadius, IconPalette.Leather),
            S.Line(IconPalette.RopeDark, 0.03f, new Vector2(T.GripStartX + wrap - 0.04f, -0.08f), new Vector2(T.GripStartX + wrap + 0.04f, 0.08f)),
            S.Line(IconPalette.RopeDark, 0.03f, new Vector2(T.GripStartX + (2f * wrap) - 0.04f, -0.08f), new Vector2(T.GripStartX + (2f * wrap) + 0.04f, 0.08f)),
            S.Line(IconPalette.RopeDark, 0.03f, new Vector2(T.GripStartX + (3f * wrap) - 0.04f, -0.08f), new Vector2(T.GripStartX + (3f * wrap) + 0.04f, 0.08f)),
            S.Circle(new Vector2(T.PommelX, 0f), T.PommelRadius + o, Palette.Outline),
            S.Circle(new Vector2(T.PommelX, 0f), T.PommelRadius, Palette.Gold),
            S.Polygon(Palette.Outline, outline),
            S.Polygon(Palette.Steel, blade),
            S.Polygon(Palette.SteelEdge, blade[0], blade[1], blade[2], new Vector2(T.BladeStartX, -0.02f)),
            S.Line(Palette.SteelShine, 0.035f, new Vector2(T.BladeStartX + 0.08f, 0.07f), new Vector2(belly + 0.07f, 0.05f)),
            S.RoundedRect(new Vector2(T.GuardX, 0f), new Vector2(T.GuardThickness + (2f * o), (2f * T.GuardHalfWidth) + (2f * o)), 0.06f, Palette.Outline),
            S.RoundedRect(new Vector2(T.GuardX, 0f), new Vector2(T.GuardThickness, 2f * T.GuardHalfWidth), 0.05f, Palette.Gold),
        ]);
    }
}
