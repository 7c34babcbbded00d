using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Serves the menu's customisation view: which accessories may be taken into a fight, and their lock markers.</summary>
public sealed class SkinManager : Component
{
    /// <summary>Seconds before the data step; before the first lock step, and between lock steps.</summary>
    public const float DataDelay = 0.1f;
    public const float LockPeriod = 0.2f;

    /// <summary>The game manager, found at start.</summary>
    public GameManager? Gmanaj;

    /// <summary>Every accessory marker of the scene, shown or not.</summary>
    public List<SkinBleu> skinB = [];
    public List<SkinRouge> skinR = [];

    /// <summary>The owned-skin mask copied from the manager: bit k set means skin k is owned.</summary>
    public int SkinMaskNumber;

    /// <summary>The highest power of two not above <see cref="SkinMaskNumber"/> (1 for an empty mask).</summary>
    public int limitNumber;

    /// <summary>The accessory index under test.</summary>
    public int SkinAssetNumber;

    /// <summary>Content: the lock markers over the left and right accessory preview.</summary>
    public GameObject? VerrouBleu;
    public GameObject? VerrouRouge;

    protected override void Start()
    {
        Gmanaj = SceneLookup.Manager(Runtime);
        Invoke(ReadCollection, DataDelay);
        InvokeRepeating(ShowLocks, LockPeriod, LockPeriod);
    }

    /// <summary>
    /// Marks the accessory of index <paramref name="i"/> on each side available when its skin bit is among the bits
    /// of the mask, split greedily from <see cref="limitNumber"/> down. Never marks one unavailable.
    /// </summary>
    internal void CheckMask(int i)
    {
        SkinAssetNumber = i;
        var left = skinB[i];
        var right = i < skinR.Count ? skinR[i] : null;
        var remainingLeft = SkinMaskNumber;
        var remainingRight = SkinMaskNumber;
        for (var power = limitNumber; power >= 1; power /= 2)
        {
            if (power <= remainingLeft)
            {
                remainingLeft -= power;
                if (power == 1 << left.UnlockNum)
                {
                    left.Accessible = true;
                }
            }

            if (right is not null && power <= remainingRight)
            {
                remainingRight -= power;
                if (power == 1 << right.UnlockNum)
                {
                    right.Accessible = true;
                }
            }
        }
    }

    /// <summary>The highest power of two not above <paramref name="mask"/>, found by doubling from 1; 1 for a mask below 2.</summary>
    internal static int HighestPowerOfTwo(int mask)
    {
        var power = 1;
        while (power <= mask / 2)
        {
            power *= 2;
        }

        return power;
    }

    private void ReadCollection()
    {
        SkinMaskNumber = Gmanaj!.SkinNumber;
        skinB = Runtime.FindObjectsOfType<SkinBleu>(includeInactive: true);
        skinR = Runtime.FindObjectsOfType<SkinRouge>(includeInactive: true);
        limitNumber = HighestPowerOfTwo(SkinMaskNumber);

        for (var i = 0; i < skinB.Count; i++)
        {
            skinB[i].Accessible = true;
            CheckMask(i);
        }

        foreach (var accessory in skinR)
        {
            accessory.Accessible = true;
        }
    }

    private void ShowLocks()
    {
        if (!Gmanaj!.CharCustomize)
        {
            return;
        }

        for (var i = 0; i < skinB.Count; i++)
        {
            if (Shown(skinB[i]))
            {
                VerrouBleu?.SetActive(!skinB[i].Accessible);
            }

            if (i < skinR.Count && Shown(skinR[i]))
            {
                VerrouRouge?.SetActive(!skinR[i].Accessible);
            }
        }
    }

    private static bool Shown(Component accessory) =>
        accessory.GetComponent<SpriteRenderer>() is { IsActiveAndEnabled: true };
}
