/*
 * Gives an arena's solid pieces their behaviour and the pictures that go with it. For each piece,
 * Solid takes the scale from ScaleOf, divides the collider's points by it, hands Picture to the
 * sprite cache as the painter, and calls Script last, when collider and renderer are in place.
 * Script picks the components by the piece's script, then adds the shuttle on top. Outlines arrive
 * in world coordinates while the object sits at the outline's center, so whatever is placed on it
 * has that center subtracted.
 */
using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Demo;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The solid pieces that act: crumbling and breakable blocks, bumpers, mines and shuttling platforms. Each keeps the
/// one collider of its piece; what it shows besides (a bumper's rim, a mine's light) sits on children without any.
/// A mine's blast is an object of the scene's own, off until the mine sets it off: a trigger, it does not belong
/// to the arena's solid pieces.
/// </summary>
public static partial class ArenaLayoutBuilder
{
    /// <summary>The blast of the mine named N is "Explosion N".</summary>
    public const string BlastPrefix = "Explosion ";

    /// <summary>
    /// Solid divides the collider's points by this scale and the transform multiplies them back, so
    /// a crumbling block still starts at its outline's size.
    /// </summary>
    private static Vector2 ScaleOf(ArenaSolid solid) =>
        solid.Script == ArenaScript.Crumbles ? new Vector2(ArenaHazardTuning.CrumbleScaleX, ArenaHazardTuning.CrumbleScaleY) : Vector2.One;

    /// <summary>
    /// Mine and peel art is moved from the bottom middle of the outline to the object's center:
    /// with x from 2 to 4, bottom 0 and center (3, 0.2), the shift is (0, −0.2). The scaled case
    /// must stay above the last one, as it undoes the transform's scale in the picture just as
    /// Solid does for the collider.
    /// </summary>
    private static Sprite Picture(ArenaSolid solid, string name, Vector2[] outline, Vector2 center, ArenaMaterial material, Vector2 scale)
    {
        var (min, max) = ArenaGeometry.Bounds(outline);
        return solid.Script switch
        {
            ArenaScript.Mine => new Sprite(name, ArenaShapes.Moved(ArenaTrapPainter.Mine(), new Vector2((min.X + max.X) / 2f, min.Y) - center)),
            ArenaScript.Peel => new Sprite(name, ArenaShapes.Moved(BananaPeelPainter.Peel(), new Vector2((min.X + max.X) / 2f, min.Y) - center)),
            ArenaScript.Bumper => new Sprite(name, ArenaTrapPainter.BumperFace((max.X - min.X) / 2f)),
            _ when scale != Vector2.One => new Sprite(name, ArenaShapes.Unscaled(ArenaSolidPainter.Paint(name, outline, center, material).Shapes, scale)),
            _ => ArenaSolidPainter.Paint(name, outline, center, material),
        };
    }

    private static void Script(Scene scene, GameObject obj, ArenaSolid solid, Vector2[] outline, Vector2 center)
    {
        switch (solid.Script)
        {
            case ArenaScript.Crumbles:
                obj.AddComponent<chutebloc>();
                break;
            case ArenaScript.Breaks:
                obj.AddComponent<BlockDes>(b =>
                {
                    // Null for a hidden piece, which gets no renderer.
                    b.AppBlock = obj.GetComponent<SpriteRenderer>();
                    b.Block = true;
                    b.CoupArme1 = SoundBank.Get(SoundNames.WoodKnock1);
                    b.CoupArme2 = SoundBank.Get(SoundNames.WoodKnock2);
                    b.CoupArme3 = SoundBank.Get(SoundNames.WoodKnock3);
                });
                break;
            case ArenaScript.Bumper:
                Bumper(scene, obj, outline);
                break;
            case ArenaScript.Mine:
                Mine(scene, obj, outline, center);
                break;
            case ArenaScript.Peel:
                Peel(scene, obj);
                break;
            default:
                break;
        }

        // Separate from the switch, so a piece can both crumble and shuttle. The body is
        // kinematic: MovibleObject drives it, and gravity does not pull it down.
        if (solid.Shuttle is { } way)
        {
            obj.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
            obj.AddComponent<MovibleObject>(m =>
            {
                m.Moove1 = way.Leg1;
                m.time1Max = way.Steps1;
                m.Moove2 = way.Leg2;
                m.time2Max = way.Steps2;
                m.timePauseMax = way.Pause;
            });
        }
    }

    private static void Bumper(Scene scene, GameObject obj, Vector2[] outline)
    {
        var (min, max) = ArenaGeometry.Bounds(outline);
        var radius = (max.X - min.X) / 2f;
        // A bumper has to be a visible piece, since its renderer is used without a null check.
        obj.GetComponent<SpriteRenderer>()!.Color = ArenaHazardTuning.BumperRest;
        obj.AddComponent<blockrepul>();
        obj.AddComponent<ImpactSound>(s =>
        {
            s.Player = ManagerBuilder.SoundEffectOf(scene);
            s.Clip = SoundBank.Get(SoundNames.Boing);
            s.MinSpeed = ArenaHazardTuning.BoingMinSpeed;
            s.FullVolumeSpeed = ArenaHazardTuning.BoingFullSpeed;
            s.MinVolume = ArenaHazardTuning.BoingMinVolume;
            s.Cooldown = ArenaHazardTuning.BoingCooldown;
        });
        var rim = scene.CreateObject("Cadre", obj);
        rim.AddComponent<SpriteRenderer>(r =>
        {
            // The radius is part of the name, so bumpers of different sizes don't share a rim
            // name: 1.2 gives "Cadre 1.20" in any culture.
            r.Sprite = PropPicture("Cadre " + radius.ToString("0.00", CultureInfo.InvariantCulture), () => ArenaTrapPainter.BumperRim(radius));
            r.SortingLayer = Sorting.Arena;
            // One above the bumper's own face, which Solid draws at wallOrder because its surface
            // is not Floor.
            r.SortingOrder = wallOrder + 1;
        });
    }

    private static void Mine(Scene scene, GameObject obj, Vector2[] outline, Vector2 center)
    {
        var (min, max) = ArenaGeometry.Bounds(outline);
        // Local to the mine, one light radius above its top so the light rests on it: top 0.3,
        // radius 0.1 and center height 0.15 give 0.25.
        var top = new Vector2((min.X + max.X) / 2f, max.Y + ArenaHazardTuning.MineLightRadius) - center;
        var lit = Light(scene, obj, "Voyant", top, true);
        var dark = Light(scene, obj, "Voyant Eteint", top, false);
        // Each light names the other as the one to show, so both must exist first, and just one
        // starts active.
        lit.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = dark);
        dark.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = lit);
        dark.SetActive(false);

        // Names are unique within one arena only, so mines of two arenas can have blasts of the
        // same name; the trap therefore holds the object itself.
        var blast = Blast(scene, BlastPrefix + obj.Name);
        obj.AddComponent<Trap>(t =>
        {
            t.ColorGrenade = ArenaHazardTuning.MineTriggered;
            t.Explose = blast;
            t.PowerAbility = SoundBank.Get(SoundNames.MineArm);
        });
    }

    private static GameObject Light(Scene scene, GameObject mine, string name, Vector2 at, bool on)
    {
        var light = scene.CreateObject(name, mine);
        light.Transform.LocalPosition = new Vector3(at, 0f);
        light.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PropPicture(name, () => ArenaTrapPainter.MineLight(on));
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = floorOrder;
        });
        return light;
    }

    /// <summary>A mine's blast, off: a flash over the fighters and, for its first steps, a push away from its middle.</summary>
    private static GameObject Blast(Scene scene, string name)
    {
        var blast = scene.CreateObject(name);
        blast.Layer = Layers.Ground;
        blast.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PropPicture(BlastPrefix, ArenaTrapPainter.Blast);
            r.SortingLayer = Sorting.Foreground;
        });
        // The flash and the push each have their own timer, which is why the push is a child.
        // Switching the flash off also ends the push, so BlastSteps only counts up to FlashSteps.
        blast.AddComponent<DestroyInTime>(d => d.timeToDesactive = ArenaHazardTuning.FlashSteps);
        blast.AddComponent<PlayOnEnable>(p => p.Clip = SoundBank.Get(SoundNames.Explosion));

        var push = scene.CreateObject("Souffle", blast);
        push.Layer = Layers.Ground;
        push.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = ArenaHazardTuning.BlastRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
        });
        push.AddComponent<PointEffector2D>(e =>
        {
            e.ForceMagnitude = ArenaHazardTuning.BlastForce;
            e.ColliderMask = LayerMatrix.BodiesMask;
        });
        push.AddComponent<DestroyInTime>(d => d.timeToDesactive = ArenaHazardTuning.BlastSteps);
        // Switched off once fully built; activating it later is what plays the explosion sound.
        blast.SetActive(false);
        return blast;
    }
}
