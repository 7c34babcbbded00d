using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;
using SceneNames = WobbleDuel.Game.Names.SceneNames;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The two real fighters of the content, weightless, 8 units apart, with the fight scene's layer table, a switched-off
/// manager, the shared sound player and each side's bar; <paramref name="build"/> adds the kit's pieces to the scene.
/// Nobody steers: the fighters hang where they were built.
/// </summary>
internal sealed class KitWorld
{
    public const float LeftX = -4f;
    public const float RightX = 4f;

    public KitWorld(Action<KitWorld, Scene>? build = null, bool twoPlayerSurvival = false)
    {
        Runtime = new Runtime(RuntimeServices.Headless(5));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            LayerMatrix.Configure(scene.CollisionMatrix);
            Manager = scene.CreateObject("GameManager").AddComponent<GameManager>(m =>
            {
                m.Enabled = false;
                m.TwoPlayerSurvival = twoPlayerSurvival;
            });
            Sound = scene.CreateObject("SoundEffect").AddComponent<SoundPlayer>();
            LeftBar = scene.CreateObject("Barre vert").AddComponent<barre>(b => b.Enabled = false);
            RightBar = scene.CreateObject("Barre jaune").AddComponent<barre>(b => b.Enabled = false);
            var sticks = JoystickBuilder.Build(scene);
            Left = FighterBuilder.Build(scene, FighterSide.Left, new Vector2(LeftX, 0f), sticks);
            Right = FighterBuilder.Build(scene, FighterSide.Right, new Vector2(RightX, 0f), sticks);
            build?.Invoke(this, scene);
        }));
        Runtime.LoadScene(0);
    }

    public Runtime Runtime { get; }

    public GameManager Manager { get; private set; } = null!;

    public SoundPlayer Sound { get; private set; } = null!;

    public barre LeftBar { get; private set; } = null!;

    public barre RightBar { get; private set; } = null!;

    public FighterRig Left { get; private set; } = null!;

    public FighterRig Right { get; private set; } = null!;

    public FighterRig Rig(bool second) => second ? Right : Left;

    /// <summary>What a side's weapons hit: the other fighter and its bar.</summary>
    public WeaponTargets TargetsOf(bool second) => second ? new(Left, LeftBar, Sound) : new(Right, RightBar, Sound);

    public barre BarOf(bool second) => second ? RightBar : LeftBar;

    public void Step(int steps = 1) => Runtime.Step(steps);
}
