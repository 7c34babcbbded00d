using System.Numerics;
using WobbleDuel.Content.Accessories;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Survival;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The fight scene (build index 1, "game"): the scenery, the 28 arenas (off until match start picks one), the arena
/// bounds and the fall zone under them, the two fighters with every weapon (off until weapon assignment picks one per side),
/// the joysticks, the camera that follows the fighters with the HUD riding on it, and "Partie", which sets up each
/// round. Loaded straight away (a test, the benchmark) it brings its own game manager; after the menu it uses the one
/// that survived.
/// </summary>
public static class FightScene
{
    public static void Build(Scene scene, MatchSetup setup)
    {
        var runtime = scene.Runtime;
        scene.Gravity = ArenaTuning.Gravity;
        LayerMatrix.Configure(scene.CollisionMatrix);
        runtime.Physics.VelocityIterations = ArenaTuning.VelocityIterations;
        runtime.Physics.PositionIterations = ArenaTuning.PositionIterations;

        var manager = runtime.FindObjectOfType<GameManager>() ?? ManagerBuilder.Build(scene, setup);
        if (!setup.StartPopup)
        {
            GameBegin.canStartPopup(runtime) = false;
        }

        var camera = CameraBuilder.BuildFight(scene, FighterTuning.HeadCenterHeight);
        ManagerLayerBuilder.Attach(scene, manager, camera);
        var sound = ManagerBuilder.BuildSoundEffect(scene);

        // The scenery first: the arena that keeps the shared hills takes them under itself.
        var backdrop = Backdrop.Build(scene);
        var arenas = ArenaLayoutBuilder.BuildAll(scene);
        var ratingAddress = setup.Ads?.RatingAddress ?? "";
        FallZone.Build(scene, ratingAddress);
        foreach (var map in arenas.Maps)
        {
            foreach (var zone in map.GetComponentsInChildren<endgame>(includeInactive: true))
            {
                zone.RateUrl = ratingAddress;
            }
        }

        var sticks = JoystickBuilder.Build(scene);

        var left = FighterBuilder.Build(scene, FighterSide.Left, new Vector2(-ArenaTuning.StartX, 0f), sticks);
        var right = FighterBuilder.Build(scene, FighterSide.Right, new Vector2(ArenaTuning.StartX, 0f), sticks);
        AccessoryBuilder.Attach(scene, left.Head, rightSide: false, left.Chest, left.Controller, manager.skinColor);
        AccessoryBuilder.Attach(scene, right.Head, rightSide: true, right.Chest, right.Controller, manager.skinColor2);
        var hud = HudBuilder.Build(scene, camera.GameObject, (manager.skinColor, manager.skinColor2));

        // A survival run's own HUD and arena; a duel's scene is built without them.
        var survivalMap = manager.Survival ? SurvivalContent.Build(scene, manager, camera.GameObject, sound, backdrop) : null;
        var leftWeapons = WeaponRack.Build(scene, left, sticks, new WeaponTargets(right, hud.RightBar, sound));
        var rightWeapons = WeaponRack.Build(scene, right, sticks, new WeaponTargets(left, hud.LeftBar, sound));
        CameraBuilder.Follow(scene, camera, left, right);
        Label(scene, left);

        // Alone in a survival run, the first player has no second fighter to name.
        if (!manager.Survival || manager.TwoPlayerSurvival)
        {
            Label(scene, right);
        }

        MatchBuilder.Build(scene, new MatchPieces(left, right, leftWeapons, rightWeapons, sticks, hud, backdrop, arenas), survivalMap);
    }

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
