using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>The scene object "Main Camera": fixed on the menu, following and zooming on the fighters in the fight.</summary>
public static class CameraBuilder
{
    /// <summary>The menu's camera, which does not move.</summary>
    public static Camera Build(Scene scene) => Create(scene, CameraTuning.MenuCenter, CameraTuning.MenuHalfHeight);

    /// <summary>The fight's camera, placed over the fighters' starting point; <see cref="Follow"/> sets it moving once the fighters exist.</summary>
    public static Camera BuildFight(Scene scene, float startHeight) =>
        Create(scene, new Vector2(0f, startHeight + CameraTuning.AimAboveHead), CameraTuning.StartHalfHeight);

    /// <summary>Puts the fighters' aim points under the camera rig, which frames and zooms on them by the game's mode.</summary>
    public static cameraDualJoystick Follow(Scene scene, Camera camera, FighterRig left, FighterRig right) =>
        camera.GameObject.AddComponent<cameraDualJoystick>(c =>
        {
            c.Joueur = Aim(scene, left);
            c.Joueur2 = Aim(scene, right);
            c.cam = camera;
            c.tailleCamera = CameraTuning.StartHalfHeight;
            c.delay = CameraTuning.FramingOffset;
            c.TwoPlayerFocusValue = CameraTuning.TwoPlayerSurvivalMinimum;
        });

    private static Camera Create(Scene scene, Vector2 center, float halfHeight)
    {
        var obj = scene.CreateObject(ObjectNames.MainCamera);
        obj.Transform.Position = new Vector3(center, CameraTuning.Depth);
        return obj.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = halfHeight;
            c.BackgroundColor = CameraTuning.Background;
        });
    }

    /// <summary>A point that trails the fighter's head <see cref="CameraTuning.AimAboveHead"/> above it.</summary>
    private static GameObject Aim(Scene scene, FighterRig fighter)
    {
        var aim = scene.CreateObject(fighter.Side.IsSecond ? "Visee Camera 2" : "Visee Camera");
        aim.Transform.Position = fighter.Head.Transform.Position + new Vector3(0f, CameraTuning.AimAboveHead, 0f);
        aim.AddComponent<suiveur>(s =>
        {
            s.Player1 = fighter.Side.IsSecond;
            s.delay = CameraTuning.AimAboveHead;
            s.speed = CameraTuning.AimFollowRate;
        });
        return aim;
    }
}
