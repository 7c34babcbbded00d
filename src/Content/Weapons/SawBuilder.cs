using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.SawTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's circular saw: "Scie1" (or "Scie2"), the grip and motor housing in the hand, and under it
/// "Scie11" (or "Scie22"), the blade, whose teeth run round its disc, and the housing's ready lamp. The blade and the
/// lamp are what the power stretches; their own +y runs along the saw.
/// </summary>
public static class SawBuilder
{
    public const int Row = 18;

    /// <summary>The blade's and the lamp's turn in the saw, so that their own +y points along the saw's +x.</summary>
    private const float alongSaw = -90f;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Scie" + side.WeaponSuffix;
        var saw = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        saw.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.HousingLength, T.HousingHeight);
            c.Offset = new Vector2(T.HousingX, 0f);
        });
        WeaponParts.Paint(saw, SawSprites.Handle());
        WeaponParts.HoldInHand(saw, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, saw, fighter, targets, T.Hits);

        var blade = scene.CreateObject(name + side.WeaponSuffix, saw);
        blade.Tag = Tags.Weapon;
        blade.Layer = side.WeaponLayer;
        blade.Transform.LocalAngle = alongSaw;
        blade.AddComponent<Effacable>();
        var armLength = T.DiscCenter - T.ArmStart;
        blade.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * T.ArmRadius, armLength);
            c.Offset = new Vector2(0f, T.ArmStart + (armLength / 2f));
        });
        blade.AddComponent<PolygonCollider2D>(c => c.Points = SawSprites.DiscOutline());
        var frames = new Sprite[T.SpinFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = SawSprites.Blade(i);
        }

        blade.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = frames[0];
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        blade.AddComponent<SpriteCycle>(s =>
        {
            s.Frames = frames;
            s.StepsPerFrame = T.StepsPerFrame;
        });

        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, saw);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = new Vector3(T.HousingX, 0f, 0f);
        mark.Transform.LocalAngle = alongSaw;
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Symbole", [SpriteShape.RoundedRect(Vector2.Zero, new Vector2(T.MarkAcross, T.MarkAlong), 0.02f, Palette.White)]);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var body = saw.GetComponent<Rigidbody2D>()!;
        saw.AddComponent<SCi>(s =>
        {
            s.PlayerOneOrTwo = side.IsSecond;
            s.isBlue = !side.IsSecond;
            s.maniment = T.Handling;
            s.leftJoystick = sticks.Left;
            s.rightJoystick = sticks.Right;
            s.Bras = fighter.WeaponUpperArm.GetComponent<Rigidbody2D>();
            s.symboleUlt = markSprite;
            s.PowerAbility = SoundBank.Get(SoundNames.SawGrow);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [saw, blade], body, Impact: impact);
    }
}
