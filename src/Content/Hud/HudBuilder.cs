using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// Builds the HUD "Interface" as a child of the camera, so that it stays in view wherever the camera goes: the health
/// bars, the win counts, the round-end popup, the fade overlay and the start popup.
/// </summary>
public static class HudBuilder
{
    /// <param name="bodies">The fighters' body colours, first then second, for the start popup.</param>
    public static HudParts Build(Scene scene, GameObject camera, (Color Left, Color Right) bodies)
    {
        var hud = Root(scene, camera, "Interface");
        var leftBar = HealthBarBuilder.Build(scene, hud, FighterSide.Left);
        var rightBar = HealthBarBuilder.Build(scene, hud, FighterSide.Right);
        var leftScore = HealthBarBuilder.Score(scene, hud, FighterSide.Left);
        var rightScore = HealthBarBuilder.Score(scene, hud, FighterSide.Right);
        EndPopupBuilder.Build(scene, hud);
        FadeOverlayBuilder.Build(scene, hud);
        var popup = StartPopupBuilder.Build(scene, hud, bodies.Left, bodies.Right);
        return new HudParts(leftBar, rightBar, leftScore, rightScore, popup);
    }

    /// <summary>A HUD's root under the camera, in front of the scene, keeping its size on screen while the camera zooms.</summary>
    internal static GameObject Root(Scene scene, GameObject camera, string name)
    {
        var hud = scene.CreateObject(name, camera);
        hud.Transform.LocalPosition = new Vector3(0f, 0f, HudTuning.Depth);
        hud.Transform.LocalScale = new Vector3(HudTuning.Scale, HudTuning.Scale, 1f);
        hud.AddComponent<CameraRider>(r => (r.view, r.depth, r.referenceHalfHeight) = (camera.GetComponent<Camera>(), HudTuning.Depth, CameraTuning.StartHalfHeight));
        return hud;
    }
}
