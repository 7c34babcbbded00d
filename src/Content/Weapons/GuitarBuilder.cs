using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using C = WobbleDuel.Content.Weapons.ChargedWeaponTuning;
using T = WobbleDuel.Content.Weapons.GuitarTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's guitar: "Guitare1" (or "Guitare2") in the hand with its indicator gem "Symbole" on the body, and,
/// at the scene's root, switched off, the effects of its three powers: the laser "Laser1", the upward blast
/// "UpSouffle1" and the burst "RandomAttackNote1" with its notes "Note1", "Note1 (1)"... All of them sit on the side's
/// weapon layer, so they meet the other fighter and never their own.
/// </summary>
public static class GuitarBuilder
{
    public const int Row = 13;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var guitar = WeaponParts.Body(scene, fighter, "Guitare" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        guitar.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.NeckEndX - T.NeckStartX, T.NeckWidth);
            c.Offset = new Vector2((T.NeckStartX + T.NeckEndX) / 2f, 0f);
        });
        guitar.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.LowerBoutRadius;
            c.Offset = T.LowerBout;
        });
        guitar.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.UpperBoutRadius;
            c.Offset = T.UpperBout;
        });
        WeaponParts.Paint(guitar, GuitarSprites.Guitar());
        WeaponParts.HoldInHand(guitar, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, guitar, fighter, targets, T.Hits);

        var gem = scene.CreateObject("Symbole" + side.WeaponSuffix, guitar);
        gem.Layer = side.WeaponLayer;
        gem.Transform.LocalPosition = new Vector3(T.IndicatorAt, 0f);
        var indicator = gem.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GuitarSprites.Indicator();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var laser = Laser(scene, fighter, targets);
        var blast = Blast(scene, fighter, targets);
        var notes = Notes(scene, fighter, targets);
        var body = guitar.GetComponent<Rigidbody2D>()!;
        guitar.AddComponent<Guitarre>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.maniment = T.Handling;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.Laser = laser;
            g.UpSouffle = blast;
            g.RandomAttackNote = notes;
            g.symboleUlt = indicator;
            g.PowerAbilityATTACK = SoundBank.Get(SoundNames.GuitarLaser);
            g.PowerAbilityMONTE = SoundBank.Get(SoundNames.GuitarBlast);
            g.PowerAbilitySTAGNE = SoundBank.Get(SoundNames.GuitarNotes);
        });

        // The effects stay out of the objects weapon assignment switches on: they show only when a power fires.
        return new WeaponRig(WeaponChoice.CommandName(Row), [guitar], body, Impact: impact);
    }

    /// <summary>
    /// The laser: a weightless kinematic body the guitar carries along, whose long trigger burns the other fighter's
    /// parts (<see cref="LaserBeam"/>) for as long as it shines, with its sparks running along it from the muzzle.
    /// </summary>
    private static GameObject Laser(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var laser = scene.CreateObject("Laser" + side.WeaponSuffix);
        laser.Layer = side.WeaponLayer;
        laser.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
        laser.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector2(T.LaserWidth, T.LaserLength);
            c.Offset = new Vector2(0f, T.LaserStart + (T.LaserLength / 2f));
        });
        laser.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GuitarSprites.Laser();
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 0;
        });
        var flash = WeaponParts.Impact(scene, side, "Impact Laser" + side.WeaponSuffix, C.ImpactLifetime);
        laser.AddComponent<LaserBeam>(b =>
        {
            b.DAMAGE = T.LaserDamage;
            b.BurnSteps = T.LaserBurnSteps;
            b.Push = T.LaserPush;
            b.AutreJoueur = targets.OpponentBar;
            b.collision = flash;
            b.source = targets.Sound;
            b.Burn = SoundBank.Get(SoundNames.HitLight);
        });
        laser.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.LaserLifetime);

        var sparks = scene.CreateObject("Etincelles", laser);
        sparks.Layer = laser.Layer;
        sparks.Transform.LocalPosition = new Vector3(0f, T.LaserStart, 0f);
        sparks.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.LaserCore;
            p.EndColor = T.LaserBody;
            p.ColorOverLife = true;
            p.EmissionRate = T.LaserSparkRate;
            p.Lifetime = T.LaserSparkLifetime;
            p.Speed = T.LaserSparkSpeed;
            p.Spread = T.LaserSparkSpread;
            p.Size = T.LaserSparkSize;
            p.SortingLayer = Sorting.Foreground;
        });
        laser.SetActive(false);
        return laser;
    }

    /// <summary>
    /// The upward blast: a column of wind on a kinematic body the guitar carries along, lifting every part of the
    /// other fighter inside it (an updraft pushing only that fighter's body layer), with a burst that hurts by how
    /// near the other fighter is to the guitar when it goes off.
    /// </summary>
    private static GameObject Blast(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var blast = scene.CreateObject("UpSouffle" + side.WeaponSuffix);
        blast.Layer = side.WeaponLayer;
        blast.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
        blast.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Size = new Vector2(T.BlastWidth, T.BlastHeight);
            c.Offset = new Vector2(0f, (T.BlastHeight / 2f) - T.BlastBelow);
        });
        blast.AddComponent<AreaEffector2D>(e =>
        {
            e.UseGlobalAngle = true;
            e.ForceAngle = 90f;
            e.ForceMagnitude = T.BlastForce;
            e.ColliderMask = 1u << side.OpponentBodyLayer;
        });
        blast.AddComponent<BlastDamage>(d =>
        {
            d.DAMAGE = T.BlastDamage;
            d.Radius = T.BlastReach;
            d.Targets = [.. targets.Opponent.BodyParts.Select(p => p.GetComponent<Rigidbody2D>()!)];
            d.AutreJoueur = targets.OpponentBar;
        });
        blast.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GuitarSprites.Blast();
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 0;
        });
        blast.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.BlastLifetime);

        var sparks = scene.CreateObject("Etincelles", blast);
        sparks.Layer = blast.Layer;
        sparks.Transform.LocalPosition = new Vector3(0f, -T.BlastBelow, 0f);
        sparks.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.BlastGust;
            p.EmissionRate = T.BlastSparkRate;
            p.Lifetime = T.BlastSparkLifetime;
            p.Speed = T.BlastSparkSpeed;
            p.Spread = 30f;
            p.Size = T.BlastSparkSize;
            p.SortingLayer = Sorting.Foreground;
        });
        blast.SetActive(false);
        return blast;
    }

    /// <summary>The burst of notes: an object that launches its pool of notes when it is switched on and steers them at the other fighter.</summary>
    private static GameObject Notes(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var pool = ProjectileBuilder.Pool(scene, fighter, targets, "Note" + side.WeaponSuffix, T.Notes, T.Note, GuitarSprites.Note());
        foreach (var note in pool)
        {
            note.AddComponent<ball>(b => b.IsViolet = true);
            note.AddComponent<ParticleEmitter>(p =>
            {
                p.StartColor = T.NoteColor;
                p.Trail = true;
                p.EmissionRate = T.NoteTrailRate;
                p.Lifetime = T.NoteTrailLifetime;
                p.Size = T.NoteTrailSize;
                p.SortingLayer = Sorting.Fighters;
                p.SortingOrder = Sorting.Weapon - 1;
            });
        }

        var burst = scene.CreateObject("RandomAttackNote" + side.WeaponSuffix);
        burst.Layer = side.WeaponLayer;
        burst.AddComponent<NoteBurst>(n =>
        {
            n.Notes = pool;
            n.Target = targets.Opponent.Chest.GetComponent<Rigidbody2D>();
            n.LaunchSpeed = T.NoteLaunchSpeed;
            n.SpreadMin = T.NoteSpreadMin;
            n.SpreadMax = T.NoteSpreadMax;
            n.HomingFrom = T.NoteHomingFrom;
            n.Homing = T.NoteHoming;
            n.MaxSpeed = T.NoteMaxSpeed;
        });
        burst.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.NoteLifetime);
        burst.SetActive(false);
        return burst;
    }
}
