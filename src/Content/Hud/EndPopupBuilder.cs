/*
 * Assembles the round-end interface as objects under the given HUD and keeps no state of its own.
 * Build makes the panel with its button, then the crown and the two texts, and hands over to
 * BuildRatingPrompt, which uses Answer for each reply. Sprites pass through Hidden and texts
 * through HiddenText, which attach them disabled in the foreground layer. Later code reaches the
 * results through their object names and the references given to RoundWinText, since Build returns
 * nothing.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// Builds the round-end popup that a health bar shows when it empties: "GameEndPopup" (a panel; its first child is
/// the continue button, whose "ContinueBtn" carries the button's collider) and "EndMessage" (a crown that takes the
/// winner's colour) with the words naming the winner and the win count beside it, in the HUD. The objects are active and their sprites and collider off, so that they are found and
/// shown.
/// </summary>
public static class EndPopupBuilder
{
    public static void Build(Scene scene, GameObject hud)
    {
        var popup = Hidden(scene, scene.CreateObject(ObjectNames.GameEndPopup, hud), Sorting.PopupPanel, new Sprite("Panneau", PopupShapes.Panel(EndPopupTuning.PanelSize)));
        popup.Transform.LocalPosition = new Vector3(EndPopupTuning.Center, 0f);

        var r = EndPopupTuning.ButtonRadius;
        // Created before anything else under the panel, so it is the panel's first child; adding
        // another child earlier would break a lookup by that position.
        var button = Hidden(scene, scene.CreateObject("Continue", popup), Sorting.PopupButton, new Sprite("Continuer",
        [
            .. PopupShapes.Button(r, Palette.BarFull),
            SpriteShape.Polygon(Palette.White, new Vector2(-r * 0.3f, -r * 0.45f), new Vector2(r * 0.5f, 0f), new Vector2(-r * 0.3f, r * 0.45f)),
        ]));
        button.Transform.LocalPosition = new Vector3(0f, -EndPopupTuning.ButtonDrop, 0f);
        // The collider sits on a child with no offset of its own, so it stays centred on the
        // button wherever the button is moved.
        var hit = scene.CreateObject(ObjectNames.ContinueBtn, button);
        hit.AddComponent<BoxCollider2D>(c =>
        {
            // A square around the disc: radius 0.55 gives sides of 1.1, so the corners also accept
            // a touch just outside the circle.
            c.Size = new Vector2(2f * r, 2f * r);
            c.IsTrigger = true;
            c.Enabled = false;
        });

        // The crown hangs from the HUD, not the panel, so its position must include the panel's
        // centre: (0, 1.1) + (-1.9, 0.45) = (-1.9, 1.55). Moving the panel object alone would
        // leave the crown behind.
        var message = Hidden(scene, scene.CreateObject(ObjectNames.EndMessage, hud), Sorting.PopupMessage, CrownSprite(EndPopupTuning.CrownWidth));
        message.Transform.LocalPosition = new Vector3(EndPopupTuning.Center + EndPopupTuning.CrownAt, 0f);
        // This object draws nothing itself; the two texts it drives are created as its siblings
        // under the HUD while the component is being set up.
        var words = scene.CreateObject("EndWords", hud);
        words.AddComponent<RoundWinText>(w =>
        {
            w.Winner = HiddenText(scene, hud, "EndWinner", EndPopupTuning.WinnerAt, EndPopupTuning.WinnerSize);
            w.Count = HiddenText(scene, hud, "EndCount", EndPopupTuning.CountAt, EndPopupTuning.CountSize);
            w.LeftWins = RoundEndWords.LeftWins;
            w.RightWins = RoundEndWords.RightWins;
            w.ComputerWins = RoundEndWords.ComputerWins;
        });
        BuildRatingPrompt(scene, hud);
    }

    /// <summary>
    /// The rating prompt "Rate" with its answers "Yes" and "No": present with its sprites and colliders off, since
    /// nothing in a round shows it; the round-end zone handles the answers if it is ever shown.
    /// </summary>
    private static void BuildRatingPrompt(Scene scene, GameObject hud)
    {
        // Panel and stars form one sprite, so a single renderer switches them together. Index
        // minus 2 centres the row: with a gap of 1.1 the stars stand at x = -2.2, -1.1, 0, 1.1 and
        // 2.2.
        var rate = Hidden(scene, scene.CreateObject(ObjectNames.Rate, hud), Sorting.PopupPanel, new Sprite("Note",
        [
            .. PopupShapes.Panel(EndPopupTuning.PanelSize),
            .. Enumerable.Range(0, 5).Select(i => StarShape(new Vector2((i - 2) * EndPopupTuning.RatingStarGap, EndPopupTuning.RatingStarHeight), EndPopupTuning.RatingStarRadius)),
        ]));
        // Same centre and sorting order as the round-end panel, so the two would cover each other
        // if shown together.
        rate.Transform.LocalPosition = new Vector3(EndPopupTuning.Center, 0f);
        var r = EndPopupTuning.ButtonRadius;
        Answer(scene, rate, ObjectNames.Yes, new Vector2(EndPopupTuning.RatingAnswerGap, -EndPopupTuning.ButtonDrop), new Sprite("Oui",
        [
            .. PopupShapes.Button(r, Palette.BarFull),
            SpriteShape.Line(Palette.White, r * 0.22f, new Vector2(-r * 0.45f, 0f), new Vector2(-r * 0.1f, -r * 0.35f), new Vector2(r * 0.45f, r * 0.35f)),
        ]));
        Answer(scene, rate, ObjectNames.No, new Vector2(-EndPopupTuning.RatingAnswerGap, -EndPopupTuning.ButtonDrop), new Sprite("Non",
        [
            .. PopupShapes.Button(r, Palette.PopupRim),
            SpriteShape.Line(Palette.White, r * 0.22f, new Vector2(-r * 0.35f, -r * 0.35f), new Vector2(r * 0.35f, r * 0.35f)),
            SpriteShape.Line(Palette.White, r * 0.22f, new Vector2(-r * 0.35f, r * 0.35f), new Vector2(r * 0.35f, -r * 0.35f)),
        ]));
    }

    /// <summary>
    /// The position is relative to the prompt's centre. Sprite and collider share one object here,
    /// unlike the continue button, so both must be enabled on it for a visible answer that can be
    /// hit.
    /// </summary>
    private static void Answer(Scene scene, GameObject prompt, string name, Vector2 at, Sprite sprite)
    {
        var answer = Hidden(scene, scene.CreateObject(name, prompt), Sorting.PopupButton, sprite);
        answer.Transform.LocalPosition = new Vector3(at, 0f);
        var r = EndPopupTuning.ButtonRadius;
        answer.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * r, 2f * r);
            c.IsTrigger = true;
            c.Enabled = false;
        });
    }

    private static SpriteShape StarShape(Vector2 center, float radius)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and turns 36 degrees per point. Even points lie on the full
            // radius and odd ones at 0.45 of it: for radius 0.45, point 0 is 0.45 above the centre
            // and point 1, at 126 degrees, is 0.2025 away.
            var a = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            var d = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
        }

        return SpriteShape.Polygon(Palette.Jewel, points);
    }

    /// <summary>
    /// Disables the renderer rather than the object, which stays active, and returns the same
    /// object so that creation and positioning can be chained.
    /// </summary>
    private static GameObject Hidden(Scene scene, GameObject obj, int order, Sprite sprite)
    {
        obj.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = sprite;
            s.SortingLayer = Sorting.Foreground;
            s.SortingOrder = order;
            s.Enabled = false;
        });
        return obj;
    }

    /// <summary>
    /// Leaves the text itself unset; the caller keeps the returned component to fill and enable it.
    /// The offset is from the panel's centre, added here because the parent is the HUD.
    /// </summary>
    private static TextMesh HiddenText(Scene scene, GameObject hud, string name, Vector2 at, float size)
    {
        var obj = scene.CreateObject(name, hud);
        obj.Transform.LocalPosition = new Vector3(EndPopupTuning.Center + at, 0f);
        return obj.AddComponent<TextMesh>(t =>
        {
            t.FontSize = size;
            t.Color = Palette.White;
            t.SortingLayer = Sorting.Foreground;
            t.SortingOrder = Sorting.PopupMessage;
            t.Enabled = false;
        });
    }

    /// <summary>A crown, white so that the renderer's colour (the winner's) shows, with dark edges and pale jewels.</summary>
    private static Sprite CrownSprite(float width)
    {
        var w = width / 2f;
        var h = width * 0.55f;
        // Runs from the bottom left along the base, then back over three points with two notches
        // at mid height. A width of 2.2 gives w = 1.1 and h = 1.21, so the tips reach y = 0.605.
        var outline = new[] { new Vector2(-w, -h / 2f), new Vector2(w, -h / 2f), new Vector2(w, h / 2f), new Vector2(w * 0.5f, 0f), new Vector2(0f, h / 2f), new Vector2(-w * 0.5f, 0f), new Vector2(-w, h / 2f) };
        // Shrinking toward the origin leaves the dark edge uneven: about 0.13 at the sides but
        // 0.07 at the base.
        var inner = outline.Select(p => p * 0.88f).ToArray();
        return new Sprite("Couronne",
        [
            SpriteShape.Polygon(Palette.Outline, outline),
            SpriteShape.Polygon(Palette.White, inner),
            SpriteShape.Rect(new Vector2(0f, -h * 0.3f), new Vector2(width * 0.8f, h * 0.12f), Palette.Outline),
            SpriteShape.Circle(new Vector2(-w, h / 2f), width * 0.07f, Palette.Jewel),
            SpriteShape.Circle(new Vector2(0f, h / 2f), width * 0.08f, Palette.Jewel),
            SpriteShape.Circle(new Vector2(w, h / 2f), width * 0.07f, Palette.Jewel),
        ]);
    }
}
