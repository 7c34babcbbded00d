using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Scenes.CameraTuning;

namespace WobbleDuel.Content.Scenes;

/// <summary>The scene object "Main Camera": fixed on the menu, following and zooming on the fighters in the fight.</summary>
public static class CameraBuilder
{
    /// <summary>The menu's camera, which does not move.</summary>
    public static Camera Build(Scene scene) => Create(scene, T.MenuCenter, T.MenuHalfHeight);

    /// <summary>The fight's camera, placed over the fighters' starting point; <see cref="Follow"/> sets it moving once the fighters exist.</summary>
    public static Camera BuildFight(Scene scene, float startHeight) =>
        Create(scene, new Vector2(0f, startHeight + T.AimAboveHead), T.StartHalfHeight);

    /// <summary>Puts the fighters' aim points under the camera rig, which frames and zooms on them by the game's mode.</summary>
    public static cameraDualJoystick Follow(Scene scene, Camera camera, FighterRig left, FighterRig right) =>
        camera.GameObject.AddComponent<cameraDualJoystick>(c =>
        {
            c.Joueur = Aim(scene, left);
            c.Joueur2 = Aim(scene, right);
            c.cam = camera;
            c.tailleCamera = T.StartHalfHeight;
            c.delay = T.FramingOffset;
            c.TwoPlayerFocusValue = T.TwoPlayerSurvivalMinimum;
        });

    private static Camera Create(Scene scene, Vector2 center, float halfHeight)
    {
        var obj = scene.CreateObject(SceneObjects.MainCamera);
        obj.Transform.Position = new Vector3(center, T.Depth);
        return obj.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = halfHeight;
            c.BackgroundColor = T.Background;
        });
    }

    /// <summary>A point that trails the fighter's head <see cref="CameraTuning.AimAboveHead"/> above it.</summary>
    private static GameObject Aim(Scene scene, FighterRig fighter)
    {
        var aim = scene.CreateObject(fighter.Side.IsSecond ? "Visee Camera 2" : "Visee Camera");
        aim.Transform.Position = fighter.Head.Transform.Position + new Vector3(0f, T.AimAboveHead, 0f);
        aim.AddComponent<suiveur>(s =>
        {
            s.Player1 = fighter.Side.IsSecond;
            s.delay = T.AimAboveHead;
            s.speed = T.AimFollowRate;
        });
        return aim;
    }
}
