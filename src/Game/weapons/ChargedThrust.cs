using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The physics step every charged weapon shares, over the weapon's own fields: aim and trigger, the gauge's state
/// after a thrust, the thrust's countdown and drain, and the firing. A charged weapon keeps its design fields,
/// builds this view of them each step and calls, in order, <see cref="AimAndTrigger"/>, <see cref="Recover"/>,
/// <see cref="Advance"/> (then drives its body its own way while the thrust is <see cref="Phase.Driving"/>) and
/// <see cref="Fire"/>.
/// </summary>
public ref struct ChargedThrust
{
    private readonly ref Vector2 powerhit;
    private readonly ref Vector2 direction;
    private readonly ref int recupHit;
    private readonly ref int timeFirsAtt;
    private readonly ref bool powerhitReady;
    private readonly ref bool directionChosen;
    private readonly ref float propulsion;
    private readonly ref bool zeroAtteintGaz;
    private readonly LineRenderer swordCharge;
    private readonly GameObject gaz;
    private readonly Color baseColor;

    /// <summary>A view of the weapon's fields of the same names; the references stay the weapon's own.</summary>
    public ChargedThrust(
        ref Vector2 Powerhit,
        ref Vector2 direction,
        ref int RecupHit,
        ref int timeFirsAtt,
        ref bool PowerhitReady,
        ref bool directionChosen,
        ref float Propulsion,
        ref bool zeroAtteintGaz,
        LineRenderer SwordCharge,
        GameObject Gaz,
        Color Base)
    {
        powerhit = ref Powerhit;
        this.direction = ref direction;
        recupHit = ref RecupHit;
        this.timeFirsAtt = ref timeFirsAtt;
        powerhitReady = ref PowerhitReady;
        this.directionChosen = ref directionChosen;
        propulsion = ref Propulsion;
        this.zeroAtteintGaz = ref zeroAtteintGaz;
        swordCharge = SwordCharge;
        gaz = Gaz;
        baseColor = Base;
    }

    /// <summary>What the thrust does in this step, as <see cref="Advance"/> tells it.</summary>
    public enum Phase
    {
        /// <summary>No thrust: the weapon steers as usual.</summary>
        Idle,

        /// <summary>A thrust with gauge left: the weapon drives its body along <c>Powerhit</c>.</summary>
        Driving,

        /// <summary>A thrust whose gauge has run empty: it does nothing until its steps run out.</summary>
        Spent,
    }

    /// <summary>True iff the input steers this step: the thrust's first steps keep its direction.</summary>
    public readonly bool Steerable => recupHit < ChargeGauge.LockedFrom;

    /// <summary>
    /// Takes this step's raw aim (<paramref name="input"/>, ignored unless <see cref="Steerable"/>, when the thrust's
    /// own direction is kept), remembers twice a non-zero aim in <c>Powerhit</c>, normalises <c>direction</c>, arms or
    /// releases the power and counts the warm-up step.
    /// </summary>
    public readonly void AimAndTrigger(Vector2 input, bool fingerOnJoystick)
    {
        direction = Steerable ? input : powerhit / 2f;
        if (direction.Length() != 0f)
        {
            powerhit = direction * 2f;
        }

        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, fingerOnJoystick, ref powerhitReady, ref directionChosen);
        timeFirsAtt++;
    }

    /// <summary>
    /// An emptied gauge that is full again shows ready in <c>Base</c>. Until then, with <paramref name="holdSpentAbove"/>
    /// given, <c>Powerhit</c> is held at zero while the gauge is above that level (so the legs stop running with the
    /// spent thrust); null never holds it.
    /// </summary>
    public readonly void Recover(float? holdSpentAbove)
    {
        if (propulsion <= ChargeGauge.Full && zeroAtteintGaz)
        {
            zeroAtteintGaz = false;
            swordCharge.StartColor = baseColor;
        }
        else if (zeroAtteintGaz && propulsion > holdSpentAbove)
        {
            powerhit = Vector2.Zero;
        }
    }

    /// <summary>
    /// Counts one step of a running thrust and drains the gauge by one step's worth; a gauge drained past empty ends
    /// the push (<c>Powerhit</c> zero, <c>Gaz</c> hidden, <c>zeroAtteintGaz</c> set).
    /// </summary>
    public readonly Phase Advance()
    {
        if (recupHit <= 0)
        {
            return Phase.Idle;
        }

        recupHit--;
        if (propulsion <= 0f)
        {
            propulsion += ChargeGauge.DrainPerStep;
            ChargeGauge.Show(swordCharge, propulsion);
            return Phase.Driving;
        }

        powerhit = Vector2.Zero;
        propulsion = 0f;
        gaz.SetActive(false);
        zeroAtteintGaz = true;
        return Phase.Spent;
    }

    /// <summary>
    /// On a release: redraws the gauge and, when it is at <paramref name="readyAt"/> or fuller after the warm-up,
    /// starts a thrust (<paramref name="clip"/> plays first, if any), which shows <c>Gaz</c> and turns the line black.
    /// A release with too little gauge is used up. True iff a thrust started.
    /// </summary>
    public readonly bool Fire(float readyAt, SoundPlayer? source = null, AudioClip? clip = null)
    {
        if (!directionChosen)
        {
            return false;
        }

        ChargeGauge.Show(swordCharge, propulsion);
        if (propulsion <= readyAt && timeFirsAtt > WeaponAim.WarmUpSteps)
        {
            source?.PlayOneShot(clip);
            recupHit = ChargeGauge.ThrustSteps;
            gaz.SetActive(true);
            swordCharge.StartColor = ChargeGauge.Spent;
            directionChosen = false;
            return true;
        }

        directionChosen = false;
        return false;
    }
}
