using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.BinderTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Mounts a binder (<see cref="disemblr"/>) on a weapon part: a massless trigger under the part on its side's weapon
/// layer, the snap it makes, and its binding glow, a golden aura with bands of light round the body it binds (the
/// other fighter, or a survival creature) that shows for as long as the binding lasts.
/// </summary>
public static class BinderBuilder
{
    public const string Name = "Lien";
    public const string GlowName = "EffetLier";

    public static disemblr Mount(Scene scene, GameObject part, FighterSide side, float radius, Vector2 offset)
    {
        var trigger = scene.CreateObject(Name + side.WeaponSuffix, part);
        trigger.Layer = side.WeaponLayer;
        trigger.AddComponent<CircleCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Radius = radius;
            c.Offset = offset;

            // It must not shift the part's mass or balance.
            c.Density = 0f;
        });
        var glow = Glow(scene, side.WeaponSuffix);
        var binder = trigger.AddComponent<disemblr>(d =>
        {
            d.EffetLier = glow;
            d.PowerAbility = SoundBank.Get(SoundNames.Bind);
        });
        glow.AddComponent<BindGlow>(g => g.Binder = binder);
        return binder;
    }

    /// <summary>The glow, an object of the scene's own, hidden until a binding shows it; it hides itself when the binding ends.</summary>
    private static GameObject Glow(Scene scene, string suffix)
    {
        var glow = scene.CreateObject(GlowName + suffix);
        glow.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = picture.Value;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Shield;
        });
        glow.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.GlowSteps);
        glow.SetActive(false);
        return glow;
    }

    private static readonly Lazy<Sprite> picture = new(() =>
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(2f * T.AuraHalfWidth, 2f * T.AuraHalfHeight), T.AuraHalfWidth, T.Aura, 6),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(2f * T.AuraHalfWidth * 0.8f, 2f * T.AuraHalfHeight * 0.92f), T.AuraHalfWidth * 0.8f, T.Aura, 6),
        };
        foreach (var y in T.Bands)
        {
            var half = T.AuraHalfWidth * 0.85f;
            shapes.Add(SpriteShape.Line(T.Band, T.BandThickness, new Vector2(-half, y - 0.08f), new Vector2(0f, y + 0.06f), new Vector2(half, y - 0.08f)));
        }

        shapes.Add(SpriteShape.Line(T.AuraRim, 0.05f, new Vector2(-T.AuraHalfWidth, -T.AuraHalfHeight * 0.6f), new Vector2(-T.AuraHalfWidth, T.AuraHalfHeight * 0.6f)));
        shapes.Add(SpriteShape.Line(T.AuraRim, 0.05f, new Vector2(T.AuraHalfWidth, -T.AuraHalfHeight * 0.6f), new Vector2(T.AuraHalfWidth, T.AuraHalfHeight * 0.6f)));
        return new Sprite("EffetLier", shapes);
    });
}
