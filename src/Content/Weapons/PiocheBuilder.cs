using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.PiocheTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's diamond pickaxe: "Pioche1" (or "Pioche2") in the hand, with its spent film over the head, and
/// "Pioche11" (or "Pioche22"), the logo that floats over the fighter's head showing the power the next release fires
/// (under the fighter's root, on the weapon layer, so a ghost's fading leaves it alone).
/// At the scene's root, switched off until a power sets them down: the dynamite "Tnt1" with its blast, the rock
/// "Rocher1" and the piston "Piston1". Each is one object, built once and set down again at each use; they are the
/// side's extra pieces, which weapon assignment deletes when the side has another weapon.
/// </summary>
public static class PiocheBuilder
{
    public const int Row = WeaponTable.DiamondHammer;

    /// <summary>The logo's badge and its pictures, drawn over the fighters and the hit flashes.</summary>
    private const int badgeOrder = 3;
    private const int pictureOrder = 4;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Pioche" + side.WeaponSuffix;

        // Built pointing the other way, so its head along −x points where the sword's blade would.
        var pick = WeaponParts.Body(scene, fighter, name, T.HoldAngle + 180f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        var handle = T.HandleFromX - T.HandleToX;
        pick.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(handle, T.HandleThickness);
            c.Offset = new Vector2((T.HandleFromX + T.HandleToX) / 2f, 0f);
        });
        pick.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.HeadWidth, T.HeadSpan);
            c.Offset = new Vector2(T.HeadCenterX, 0f);
        });
        WeaponParts.Paint(pick, PiocheSprites.Pick());
        WeaponParts.HoldInHand(pick, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, pick, fighter, targets, T.Hits);

        var film = Child(scene, pick, "SymboleUlt").AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PiocheSprites.SpentFilm();
            r.Color = T.SpentFilm;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
            r.Enabled = false;
        });

        var (logo, tntLogo, rockLogo, pistonLogo) = Logo(scene, fighter);
        var tnt = Dynamite(scene, fighter, targets);
        var rock = Rock(scene, fighter, targets);
        var piston = Piston(scene, fighter, targets);
        var body = pick.GetComponent<Rigidbody2D>()!;
        pick.AddComponent<Pioche>(p =>
        {
            p.PlayerOneOrTwo = side.IsSecond;
            p.isBlue = !side.IsSecond;
            p.maniment = T.Handling;
            p.leftJoystick = sticks.Left;
            p.rightJoystick = sticks.Right;
            p.Tnt = tnt;
            p.Rock = rock;
            p.Piston = piston;
            p.symboleUlt = film;
            p.Logo = logo;
            p.TntLogo = tntLogo;
            p.RockLogo = rockLogo;
            p.PistonLogo = pistonLogo;
            p.PowerAbility = SoundBank.Get(SoundNames.PickStrike);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [pick, logo], body, Impact: impact);
    }

    /// <summary>A side's extra pieces: the dynamite and its blast, the rock and the piston, deleted when the side has another weapon.</summary>
    public static IEnumerable<GameObject> Spares(FighterWeapons weapons)
    {
        ArgumentNullException.ThrowIfNull(weapons);
        var pick = weapons.Row(Row).Main.GetComponent<Pioche>()!;
        yield return pick.Tnt!;
        if (pick.Tnt!.GetComponent<BombExplosion>()?.Explosion is { } blast)
        {
            yield return blast;
        }

        yield return pick.Rock!;
        yield return pick.Piston!;
    }

    /// <summary>The badge over the fighter's head, following it, with one picture per power (all hidden until drawn).</summary>
    private static (GameObject Logo, GameObject Tnt, GameObject Rock, GameObject Piston) Logo(Scene scene, FighterRig fighter)
    {
        var side = fighter.Side;
        var logo = scene.CreateObject("Pioche" + side.WeaponSuffix + side.WeaponSuffix, fighter.Root);
        logo.Layer = side.WeaponLayer;
        logo.Transform.Position = fighter.Head.Transform.Position + new Vector3(0f, T.LogoHeight, 0f);
        logo.AddComponent<Effacable>();
        logo.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PiocheSprites.Badge(WeaponAim.ReadyColor(!side.IsSecond, WeaponAim.ReadyYellow));
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = badgeOrder;
        });
        logo.AddComponent<suiveur>(s =>
        {
            s.Player1 = side.IsSecond;
            s.delay = T.LogoHeight;
            s.speed = T.LogoFollow;
        });
        GameObject Picture(string name, Sprite sprite)
        {
            var picture = Child(scene, logo, name);
            picture.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayer = Sorting.Foreground;
                r.SortingOrder = pictureOrder;
            });
            picture.SetActive(false);
            return picture;
        }

        return (logo, Picture("TntLogo", PiocheSprites.TntLogo()), Picture("RockLogo", PiocheSprites.RockLogo()), Picture("PistonLogo", PiocheSprites.PistonLogo()));
    }

    /// <summary>The stick of dynamite: a tumbling projectile with a sparking fuse that explodes when its fuse has burnt.</summary>
    private static GameObject Dynamite(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var suffix = fighter.Side.WeaponSuffix;
        var name = "Tnt" + suffix;
        var impact = WeaponParts.Impact(scene, fighter.Side, "Impact " + name, ChargedWeaponTuning.ImpactLifetime);
        var tnt = ProjectileBuilder.Build(scene, fighter, targets, name, T.Dynamite, PiocheSprites.Dynamite(), impact);

        // A stick, not a ball: it lies where it lands.
        var circle = tnt.GetComponent<CircleCollider2D>()!;
        circle.Enabled = false;
        tnt.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.StickLength, T.StickThickness);
            c.Bounciness = T.Dynamite.Bounciness;
        });

        var spark = Child(scene, tnt, "Meche");
        spark.Transform.LocalPosition = new Vector3((T.StickLength / 2f) + 0.16f, 0.02f, 0f);
        spark.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Spark;
            p.EndColor = Palette.Flame;
            p.ColorOverLife = true;
            p.EmissionRate = T.FuseSparks;
            p.Lifetime = T.FuseSparkLife;
            p.Speed = T.FuseSparkSpeed;
            p.Spread = 180f;
            p.Size = T.FuseSparkSize;
            p.SortingLayer = Sorting.Foreground;
        });

        var blast = ExplosionBuilder.Build(scene, "Explosion " + name, "KnockBack " + name, T.Blast, (targets.OpponentBar, targets.Opponent.BodyParts));

        // The push on the side's weapon layer meets only what the side's weapons meet: never the thrower.
        blast.GetComponentInChildren<PointEffector2D>(includeInactive: true)!.GameObject.Layer = fighter.Side.WeaponLayer;
        ExplosionBuilder.Explosive(tnt, blast, SoundBank.Get(SoundNames.Explosion), targets.Sound);
        tnt.SetActive(false);
        return tnt;
    }

    /// <summary>The rock: a kinematic boulder that rises out of the ground to the pick's point, stands a while and sinks again.</summary>
    private static GameObject Rock(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var rock = scene.CreateObject("Rocher" + side.WeaponSuffix);
        rock.Tag = WobbleDuel.Game.Names.Tags.Weapon;
        rock.Layer = side.WeaponLayer;
        var body = rock.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        rock.AddComponent<PolygonCollider2D>(c => c.Points = PiocheSprites.RockOutline());
        rock.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PiocheSprites.Rock();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        WeaponParts.Hits(scene, rock, fighter, targets, T.RockHits);
        rock.GetComponent<CollisionWeapon>()!.PlayerBout = null;
        rock.AddComponent<KinematicSurge>(s =>
        {
            s.Body = body;
            s.Axis = Vector2.UnitY;
            s.From = -T.RockRise;
            s.Distance = T.RockRise;
            s.OutSteps = T.RockRiseSteps;
            s.HoldSteps = T.RockStandSteps;
            s.BackSteps = T.RockSinkSteps;
        });
        rock.SetActive(false);
        return rock;
    }

    /// <summary>The piston: a housing set at the pick's point, whose ram waits a moment, punches out along its +x and draws back.</summary>
    private static GameObject Piston(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var piston = scene.CreateObject("Piston" + side.WeaponSuffix);
        piston.Layer = side.WeaponLayer;
        piston.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PiocheSprites.HousingSprite();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var ram = Child(scene, piston, "Tige");
        ram.Tag = WobbleDuel.Game.Names.Tags.Weapon;
        ram.Transform.LocalPosition = new Vector3(T.RamRestX, 0f, 0f);
        var body = ram.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        ram.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(T.PlateThickness, T.PlateHeight));
        ram.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PiocheSprites.RamSprite();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        WeaponParts.Hits(scene, ram, fighter, targets, T.RamHits);
        ram.GetComponent<CollisionWeapon>()!.PlayerBout = null;
        piston.AddComponent<KinematicSurge>(s =>
        {
            s.Body = body;
            s.Axis = Vector2.UnitX;
            s.From = T.RamRestX;
            s.Distance = T.RamReach;
            s.DelaySteps = T.RamWaitSteps;
            s.OutSteps = T.RamOutSteps;
            s.HoldSteps = T.RamHoldSteps;
            s.BackSteps = T.RamBackSteps;
        });
        piston.SetActive(false);
        return piston;
    }

    private static GameObject Child(Scene scene, GameObject parent, string name)
    {
        var child = scene.CreateObject(name, parent);
        child.Layer = parent.Layer;
        return child;
    }
}
