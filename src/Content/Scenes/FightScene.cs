using System.Numerics;
using WobbleDuel.Content.Arena;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The fight scene (build index 1, "game"): the arena, the two fighters with their weapons, the joysticks, the health
/// bars and round-end popup, and the scene settings (gravity, layers, solver). Loaded straight away (a test, the
/// benchmark) it brings its own game manager; after the menu it uses the one that survived.
/// </summary>
public static class FightScene
{
    public static void Build(Scene scene, MatchSetup setup)
    {
        var runtime = scene.Runtime;
        scene.Gravity = ArenaTuning.Gravity;
        Layers.Configure(scene.CollisionMatrix);
        runtime.Physics.VelocityIterations = ArenaTuning.VelocityIterations;
        runtime.Physics.PositionIterations = ArenaTuning.PositionIterations;

        var manager = runtime.FindObjectOfType<GameManager>() ?? ManagerBuilder.Build(scene, setup);
        CameraBuilder.Build(scene);
        var sound = ManagerBuilder.BuildSoundEffect(scene);
        ArenaBuilder.Build(scene);
        var sticks = JoystickBuilder.Build(scene);

        var left = FighterBuilder.Build(scene, FighterSide.Left, new Vector2(-ArenaTuning.StartX, 0f), sticks);
        var right = FighterBuilder.Build(scene, FighterSide.Right, new Vector2(ArenaTuning.StartX, 0f), sticks);
        var leftBar = HealthBarBuilder.Build(scene, FighterSide.Left, manager.HealthBar);
        var rightBar = HealthBarBuilder.Build(scene, FighterSide.Right, manager.HealthBar);
        EndPopupBuilder.Build(scene);
        WeaponChoice.Arm(scene, left, sticks, new WeaponTargets(right, rightBar, sound), Pick(runtime, manager.weaponB));
        WeaponChoice.Arm(scene, right, sticks, new WeaponTargets(left, leftBar, sound), Pick(runtime, manager.weaponR));
        Label(scene, left);
        Label(scene, right);
    }

    /// <summary>The weapon for a manager index; 0 (random) draws one of the weapons this content offers.</summary>
    private static string Pick(Runtime runtime, int index) =>
        WeaponChoice.FromIndex(index == 0 ? runtime.Random.Range(1, 3) : index);

    /// <summary>A "P1" / "P2" tag that floats over the fighter's head.</summary>
    private static void Label(Scene scene, FighterRig fighter)
    {
        var side = fighter.Side;
        var label = scene.CreateObject("Etiquette " + side.Label);
        label.Transform.Position = fighter.Head.Transform.Position + new Vector3(0f, FighterTuning.LabelHeight, 0f);
        label.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Tag("Etiquette", FighterTuning.LabelTagSize, side.BodyColor, true);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 2;
        });
        label.AddComponent<suiveur>(s =>
        {
            s.Player1 = side.IsSecond;
            s.delay = FighterTuning.LabelHeight;
            s.speed = FighterTuning.LabelFollowRate;
        });
        var text = scene.CreateObject("Texte", label);
        text.AddComponent<TextMesh>(t =>
        {
            t.Text = side.Label;
            t.FontSize = FighterTuning.LabelSize;
            t.Color = Palette.White;
            t.SortingLayer = Sorting.Foreground;
            t.SortingOrder = 3;
        });
    }
}
