using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>The jump (stick held up) and shield (stick held down) of the stick figures.</summary>
public sealed partial class PlayerDirection
{
    /// <summary>The stick's y beyond which (up, or below its negative, down) the jump or the shield charges.</summary>
    private const float abilityThreshold = 0.82f;

    /// <summary>Ground grace, in physics steps, that <see cref="ColTime"/> must exceed for charging.</summary>
    private const int chargeGrace = 30;

    /// <summary>Consecutive physics steps of holding that fire the jump or the shield.</summary>
    private const int chargeSteps = 45;

    /// <summary>Charge steps that fill the bar when charging the jump.</summary>
    private const float barDivisorUp = 41f;

    /// <summary>Charge steps that fill the bar when charging the shield.</summary>
    private const float barDivisorDown = 61f;

    /// <summary>Local x scale of the bar per unit of fill, and its fixed y scale.</summary>
    private const float barLength = 3f;
    private const float barThickness = 0.27f;

    /// <summary>Impulse on the torso per unit of direction, newton-seconds.</summary>
    private const float jumpImpulse = 175f;

    /// <summary>Shield lifetime (physics steps) and size (world units) once fully rested.</summary>
    private const int restedShieldLifetime = 140;
    private const float restedShieldSize = 6f;

    /// <summary>Steps with the shield down that restore it to full strength.</summary>
    private const int shieldRestSteps = 80;

    /// <summary>Divisor of the shield's lifetime and size at each use.</summary>
    private const float shieldWeakening = 1.4f;

    /// <summary>Below this fraction of the rested size, raising the shield is silent.</summary>
    private const float shieldSoundFraction = 0.2f;

    /// <summary>Steps of torso freeze counted after a shield goes up.</summary>
    private const int shieldFreezeSteps = 10;

    private void AbilityStep()
    {
        var y = direction.Y;
        Charging(y);
        RecoverShield();
        if (AbilityControl == chargeSteps)
        {
            AbilityControl = 0;
            HideBar();
            if (y > abilityThreshold)
            {
                Jump();
            }

            if (y < -abilityThreshold && Shield is not null)
            {
                RaiseShield();
            }
        }

        if (timeShield > 0)
        {
            timeShield--;
            if (timeShield != 1)
            {
                RelativeCorpsPoint!.Velocity = Vector2.Zero;
            }
        }
    }

    private void Charging(float y)
    {
        if (ColTime <= chargeGrace)
        {
            AbilityControl = 0;
            HideBar();
        }
        else if (y > abilityThreshold)
        {
            ShowBar(barDivisorUp);
            AbilityControl++;
        }
        else if (y < -abilityThreshold)
        {
            ShowBar(barDivisorDown);
            AbilityControl++;
        }
        else
        {
            HideBar();
            AbilityControl = 0;
        }
    }

    private void ShowBar(float divisor)
    {
        if (AbilityBarre is null)
        {
            return;
        }

        lol = (AbilityControl + 1) / divisor;
        AbilityBarre.Color = new Color(lol, lol, lol, lol);
        AbilityBarre.Transform.LocalScale = new Vector3(barLength * lol, barThickness, 1f);
    }

    private void HideBar()
    {
        if (AbilityBarre is null)
        {
            return;
        }

        AbilityBarre.Color = new Color(0f, 0f, 0f, 0f);
        AbilityBarre.Transform.LocalScale = Vector3.Zero;
    }

    private void RecoverShield()
    {
        if (Shield is null || Shield.ActiveSelf)
        {
            return;
        }

        ShieldIntensity++;
        if (ShieldIntensity == shieldRestSteps)
        {
            Shield.GetComponent<DestroyInTime>()!.timeToDesactive = restedShieldLifetime;
            Shield.GetComponent<BouclierAbility>()!.sizeMax = restedShieldSize;
        }
    }

    private void Jump()
    {
        RelativeCorpsPoint!.AddForce(jumpImpulse * direction, ForceMode2D.Impulse);
        source?.PlayOneShot(PowerJump);
    }

    private void RaiseShield()
    {
        var shield = Shield!;
        var lifetime = shield.GetComponent<DestroyInTime>()!;
        var bubble = shield.GetComponent<BouclierAbility>()!;
        shield.Transform.Position = RelativeCorpsPoint!.Transform.Position;
        lifetime.timeToDesactive = (int)(lifetime.timeToDesactive / shieldWeakening);
        bubble.sizeMax /= shieldWeakening;

        // Off and on again restarts the bubble's growth and its lifetime.
        shield.SetActive(false);
        shield.SetActive(true);
        timeShield = shieldFreezeSteps;
        ShieldIntensity = 0;
        if (bubble.sizeMax / restedShieldSize > shieldSoundFraction)
        {
            source?.PlayOneShot(PowerBlock, 1f);
        }
    }
}
