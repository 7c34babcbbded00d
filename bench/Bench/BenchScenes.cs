using WobbleDuel.Content.Demo;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Bench;

internal static class BenchScenes
{
    public static IReadOnlyList<IBenchCase> All { get; } = [new LayoutCase(Demo()), new LayoutCase(Ragdolls()), new FightCase()];

    /// <summary>
    /// The cases <paramref name="options"/> pick: every one of <see cref="All"/> and the weapon fights asked for with
    /// "all", only the weapon fights (every built weapon's when none is named) with "weapon", else the one so named.
    /// </summary>
    /// <exception cref="ArgumentException">A weapon named is not one the game builds.</exception>
    public static IBenchCase[] Pick(BenchOptions options)
    {
        var weapons = options.Weapons.Count == 0 && options.Scene == BenchOptions.WeaponScenes
            ? WeaponChoice.Offered
            : options.Weapons;
        IBenchCase[] fights = [.. weapons.Select(FightCase.Weapon)];
        return options.Scene switch
        {
            "all" => [.. All, .. fights],
            BenchOptions.WeaponScenes => fights,
            _ => [.. All.Concat(fights).Where(c => c.Name == options.Scene)],
        };
    }

    /// <summary>The demo as the player sees it, with no pointer: the follower sways, the zone pushes, knocks are queued.</summary>
    private static BenchScene Demo() => new()
    {
        Name = "demo",
        Layout = DemoLayout.Create,
        Definition = DemoScene.Definition,
        Zones = [new PushZone(DemoLayout.ZoneName, DemoLayout.ZoneForce, DemoLayout.ZoneDrag, 1u << DemoLayout.BallLayer)],
        Patrols =
        [
            new Patrol(
                DemoLayout.FollowerName,
                DemoLayout.FollowerPatrolHalfWidth,
                DemoLayout.FollowerPatrolPeriod,
                DemoLayout.FollowerMaxStep,
                DemoLayout.FollowerAreaMin,
                DemoLayout.FollowerAreaMax),
        ],
    };

    /// <summary>
    /// The layout is created inside the build callback, so each load of the scene asks for its own.
    /// </summary>
    private static BenchScene Ragdolls() => new()
    {
        Name = "ragdolls",
        Layout = RagdollLayout.Create,
        Definition = new SceneDefinition("Ragdolls", scene => LayoutBuilder.Build(scene, RagdollLayout.Create())),
        Kicks = RagdollLayout.Kicks,
    };
}
