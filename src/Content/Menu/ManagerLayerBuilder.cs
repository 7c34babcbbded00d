using System.Numerics;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The game manager's own layer "Ecran" (its `screen`), built under the manager's object so that it lives through
/// every scene load: the home button (tag "home"), the sound button (tag "son") with its "SoundStop" slash, and the
/// "SkinSuccess" banner. Each scene puts the layer in front of its own camera, which it then rides.
/// </summary>
public static class ManagerLayerBuilder
{
    /// <summary>
    /// Gives <paramref name="manager"/> its layer if it has none yet, and sets the layer riding on
    /// <paramref name="camera"/>, its pieces placed for this scene (the menu, or the fight) and the banner hidden.
    /// Call it once in every scene's builder, after the camera and the manager.
    /// </summary>
    /// <returns>The layer.</returns>
    public static GameObject Attach(Scene scene, GameManager manager, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(camera);
        var layer = manager.screen ?? Build(scene, manager);
        var placement = scene.Name == SceneNames.Menu ? ManagerLayerTuning.Menu : ManagerLayerTuning.Fight;
        Place(manager.home, placement.Home);
        Place(layer.Transform.Find(Tags.Sound)?.GameObject, placement.Sound);
        Place(manager.SkinWinAffiche, placement.Banner);
        manager.SkinBannerSurvivalPosition = placement.SurvivalBanner;

        // A banner won in the last round has been seen by now.
        if (manager.SkinWinAffiche?.GetComponent<SpriteRenderer>() is { } banner)
        {
            banner.Enabled = false;
        }

        var rider = layer.GetComponent<CameraRider>()!;
        rider.view = camera;
        rider.referenceHalfHeight = camera.OrthographicSize;
        layer.Transform.Position = camera.Transform.Position + new Vector3(0f, 0f, ManagerLayerTuning.Depth);
        return layer;
    }

    private static GameObject Build(Scene scene, GameManager manager)
    {
        var layer = scene.CreateObject("Ecran", manager.GameObject);
        layer.AddComponent<CameraRider>(r => r.depth = ManagerLayerTuning.Depth);
        layer.AddComponent<TranslateObject>();

        var r = ManagerLayerTuning.ButtonRadius;
        var home = Button(scene, layer, Tags.Home, MenuShapes.Round("home", r, MenuPalette.LayerButton, MenuGlyphs.House(r, MenuPalette.Text)));
        var sound = Button(scene, layer, Tags.Sound, MenuShapes.Round("son", r, MenuPalette.LayerButton, MenuGlyphs.Speaker(r, MenuPalette.Text)));
        var stop = Picture(scene, sound, "SoundStop", new Sprite("SoundStop", MenuGlyphs.Slash(r, MenuPalette.Mute)), ManagerLayerTuning.ButtonOrder + 1);
        stop.SetActive(false);

        var banner = Picture(scene, layer, LocalisedPictures.SkinSuccess, LocalisedPictures.Authored(LocalisedPictures.SkinSuccess), ManagerLayerTuning.BannerOrder);
        banner.Transform.LocalScale = new Vector3(ManagerLayerTuning.BannerScale, ManagerLayerTuning.BannerScale, 1f);
        banner.GetComponent<SpriteRenderer>()!.Enabled = false;

        manager.screen = layer;
        manager.home = home;
        manager.SoundStop = stop;
        manager.SkinWinAffiche = banner;
        return layer;
    }

    private static GameObject Button(Scene scene, GameObject layer, string tag, Sprite sprite)
    {
        var button = Picture(scene, layer, tag, sprite, ManagerLayerTuning.ButtonOrder);
        button.Tag = tag;

        // The layer is rescaled with the camera's zoom every frame: its buttons keep their hit boxes and refit them.
        MenuPieces.Hit(button, MenuPieces.RoundHit(ManagerLayerTuning.ButtonRadius)).RefitOnRescale = true;
        return button;
    }

    private static GameObject Picture(Scene scene, GameObject parent, string name, Sprite sprite, int order)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = ManagerLayerTuning.Layer;
            r.SortingOrder = order;
        });
        return obj;
    }

    private static void Place(GameObject? piece, Vector2 at)
    {
        if (piece is not null)
        {
            piece.Transform.LocalPosition = new Vector3(at, 0f);
        }
    }
}
