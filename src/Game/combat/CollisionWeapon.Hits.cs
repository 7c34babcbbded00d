using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>What one contact does, by the tag of the struck object.</summary>
public sealed partial class CollisionWeapon
{
    /// <summary>Impact units per world unit per second of the part's speed (10).</summary>
    public const float ImpactPerSpeed = 10f;

    /// <summary>Highest impact taken from the speed, impact units (200).</summary>
    public const float MaxImpact = 200f;

    /// <summary>Damage factor of a weak point (1 / 1.5).</summary>
    public const float WeakPointDamage = 1f / 1.5f;

    /// <summary>Damage factor of a limb (0.5).</summary>
    public const float LimbDamage = 0.5f;

    /// <summary>Damage factor of a head (1 / 1.2).</summary>
    public const float HeadDamage = 1f / 1.2f;

    /// <summary>Damage lock after a full hit, physics steps (5).</summary>
    public const int DamageLockSteps = 5;

    /// <summary>Knock-back lock after a full hit, physics steps (10).</summary>
    public const float KnockBackLockSteps = 10f;

    /// <summary>Impact added per contact point of a weapon clash, and its cap, impact units (30, 80).</summary>
    public const float ClashGain = 30f;
    public const float ClashCap = 80f;

    /// <summary>Per contact point the impact becomes (impact + base) / 3: weak point 125, limb 30 (capped at 40), head 150.</summary>
    public const float WeakPointBase = 125f;
    public const float LimbBase = 30f;
    public const float LimbCap = 40f;
    public const float HeadBase = 150f;
    public const float BodyImpactDivisor = 3f;

    /// <summary>Impact above which the hit effect shows: weapon clash 15, body hits 5.</summary>
    public const float ClashEffectThreshold = 15f;
    public const float BodyEffectThreshold = 5f;

    /// <summary>Share of a limb's push that also goes to the opponent's torso (1.5).</summary>
    public const float TorsoShare = 1.5f;

    /// <summary>Share of the impact that stuns the own arm on a clash (0.5).</summary>
    public const float StunShare = 0.5f;

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var speed = Membre!.Velocity.Length();
        var tag = hit.GameObject.Tag;
        if (TimeCollision < 0)
        {
            Damage(tag);
        }

        if (TimeReCollision >= 0f)
        {
            return;
        }

        var impact = MathF.Min(ImpactPerSpeed * speed, MaxImpact);
        switch (tag)
        {
            case Tags.Weapon:
                Clash(hit, impact);
                break;
            case Tags.WeakPoint:
                foreach (var point in hit.Contacts)
                {
                    PlayBodyHit();
                    impact = (impact + WeakPointBase) / BodyImpactDivisor;
                    ShowEffect(impact, BodyEffectThreshold, point.Point);
                    hit.Rigidbody?.AddForce(Reach(point.Point) * impact * chocpowerSmallMember);
                }

                break;
            case Tags.Limb:
                foreach (var point in hit.Contacts)
                {
                    PlayBodyHit();
                    impact = MathF.Min((impact + LimbBase) / BodyImpactDivisor, LimbCap);
                    ShowEffect(impact, BodyEffectThreshold, point.Point);
                    var push = Reach(point.Point) * impact * chocpowerMember;
                    hit.Rigidbody?.AddForce(push);
                    if (!gManag!.TwoPlayerSurvival)
                    {
                        CorpsDeAutreStick!.AddForce(push * TorsoShare);
                    }
                }

                break;
            case Tags.Head:
                foreach (var point in hit.Contacts)
                {
                    PlayBodyHit();
                    impact = (impact + HeadBase) / BodyImpactDivisor;
                    ShowEffect(impact, BodyEffectThreshold, point.Point);
                    hit.Rigidbody?.AddForce(Reach(point.Point) * impact * chocpowerTete);
                }

                break;
        }

        // Any contact that got this far renews both locks, untagged ones too.
        TimeReCollision = KnockBackLockSteps;
        TimeCollision = DamageLockSteps;
    }

    private void Damage(string tag)
    {
        var factor = tag switch
        {
            Tags.WeakPoint => WeakPointDamage,
            Tags.Limb => LimbDamage,
            Tags.Head => HeadDamage,
            _ => 0f,
        };
        if (factor == 0f)
        {
            return;
        }

        if (AutreJoueur is null)
        {
            // The fight scene of this build has no health bars yet.
            ReportOnce(ref reportedNoBar, "no opponent bar (AutreJoueur) to take damage");
            return;
        }

        AutreJoueur.Hp -= DAMAGE * factor;
    }

    private void Clash(Collision2D hit, float impact)
    {
        var arm = PlayerBout?.GetComponent<PlayerDirection>();
        foreach (var point in hit.Contacts)
        {
            if (arm is not null)
            {
                arm.stunBras = impact * StunShare;
            }

            impact = MathF.Min(impact + ClashGain, ClashCap);
            ShowEffect(impact, ClashEffectThreshold, point.Point);
            var body = hit.Rigidbody;
            if (body is not null)
            {
                var away = GameMath.Normalized(new Vector3(point.Point, 0f) - Transform.Position);
                body.AddForce(new Vector2(away.X, away.Y) * impact * chocpowerWeapon);
                rbAutreCollider = body;
            }

            Play(CoupArme, CoupArme2, CoupArme3);
        }
    }

    /// <summary>From this part's reference point to a contact point, in the plane: the farther the point, the harder the push.</summary>
    private Vector2 Reach(Vector2 point)
    {
        var toPoint = new Vector3(point, 0f) - Transform.Position;
        return new Vector2(toPoint.X, toPoint.Y);
    }

    /// <summary>Restarts the hit effect at <paramref name="point"/> when the impact is above the threshold and it is not already playing.</summary>
    private void ShowEffect(float impact, float threshold, Vector2 point)
    {
        if (impact <= threshold)
        {
            return;
        }

        if (collision is null)
        {
            // The weapons of this build may come without a hit effect object.
            ReportOnce(ref reportedNoEffect, "no hit effect (collision) to show");
            return;
        }

        if (collision.ActiveSelf)
        {
            return;
        }

        collision.SetActive(false);
        collision.SetActive(true);
        collision.Transform.Position = new Vector3(point, 0f);
    }

    private void PlayBodyHit() => Play(CoupStickman1, CoupStickman2, CoupStickman3);

    private void Play(AudioClip? first, AudioClip? second, AudioClip? third)
    {
        var clip = Runtime.Random.Range(0, 3) switch
        {
            0 => first,
            1 => second,
            _ => third,
        };
        source?.PlayOneShot(clip);
    }
}
