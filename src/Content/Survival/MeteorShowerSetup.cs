using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// What differs between the meteor showers <see cref="MeteorBuilder"/> makes: the survival run's, over the first
/// player's head and meeting everyone, and a weapon's, over the other fighter's and meeting only that side.
/// </summary>
public sealed record MeteorShowerSetup
{
    /// <summary>The survival run's shower.</summary>
    public static MeteorShowerSetup Survival { get; } = new();

    public string ShowerName { get; init; } = MeteorBuilder.ShowerName;

    public string MeteorName { get; init; } = MeteorBuilder.MeteorName;

    public string BurstName { get; init; } = MeteorBuilder.BurstName;

    /// <summary>The shower keeps over the second fighter's head ("Tete (3)") instead of the first's.</summary>
    public bool FollowSecond { get; init; }

    /// <summary>Share of the gap to the followed head the shower closes per second.</summary>
    public float FollowRate { get; init; } = MeteorTuning.FollowRate;

    /// <summary>Layer of the meteors and their bursts: what they meet.</summary>
    public int Layer { get; init; } = Layers.Ground;

    /// <summary>Layers the bursts push.</summary>
    public uint PushMask { get; init; } = LayerMatrix.BodiesMask;

    /// <summary>Push of a burst on each body part inside it, newtons.</summary>
    public float BurstForce { get; init; } = MeteorTuning.BurstForce;

    /// <summary>Meteors in the pool (and bursts), seconds between two drops, range of their x around the shower.</summary>
    public int Pool { get; init; } = MeteorTuning.Pool;

    public float Period { get; init; } = MeteorTuning.Period;

    public float MinOffset { get; init; } = MeteorTuning.MinOffset;

    public float MaxOffset { get; init; } = MeteorTuning.MaxOffset;

    /// <summary>Height above which a meteor meets nothing (`MeteorFall.EnterBelow`); none for the survival course.</summary>
    public float EnterBelow { get; init; } = float.PositiveInfinity;

    /// <summary>Adds to the meteor template what else it does on a hit (a weapon's damage), or nothing.</summary>
    public Action<GameObject>? Arm { get; init; }
}
