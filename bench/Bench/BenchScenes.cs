/*
 * Builds the list of benchmark cases once, when the class is first used. The two layout scenes are
 * described as data and wrapped in LayoutCase, while the fight brings its own engine run and twin
 * through FightCase. Code walking All meets them in the order demo, ragdolls, fight.
 */
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Bench;

internal static class BenchScenes
{
    public static IReadOnlyList<IBenchCase> All { get; } = [new LayoutCase(Demo()), new LayoutCase(Ragdolls()), new FightCase()];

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
