using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The scripted props that do not collide: booster pads, the station with its trains, and the props that pulse,
/// waver or turn into one another. None has a collider under the arena; a booster pad's updraft is a trigger, so the
/// pad itself is an object of the scene's own that a dark plate in the arena turns into once the arena is placed.
/// </summary>
public static partial class ArenaLayoutBuilder
{
    /// <summary>The dark plate in an arena that becomes its booster pad.</summary>
    public const string DarkPadName = "Propulseur Eteint";

    /// <summary>Drawing order of the far railway, behind every other piece of the arena.</summary>
    private const int farTrackOrder = -4;
    private const int farTrainOrder = -3;
    private const int nearTrackOrder = -2;
    private const int nearTrainOrder = -1;

    /// <summary>Sorting layer of the aurora: in the sky, behind the mountains.</summary>
    private const int auroraLayer = Sorting.FarHills - 1;

    private static readonly ConcurrentDictionary<string, Sprite> propPictures = new();

    private static void HazardProp(Scene scene, GameObject root, ArenaHazardProp prop)
    {
        switch (prop.Kind)
        {
            case ArenaHazardPropKind.BoosterPad:
                BoosterPad(scene, root, prop);
                break;
            case ArenaHazardPropKind.Station:
                Station(scene, root, prop);
                break;
            case ArenaHazardPropKind.Aurora:
                Aurora(scene, root, prop);
                break;
            case ArenaHazardPropKind.GlowCrystal:
                Pulsing(scene, root, prop, "Cristal", ArenaHazardPropPainter.Crystal, squash: false);
                break;
            case ArenaHazardPropKind.GlowMushroom:
                Pulsing(scene, root, prop, "Champignon Lumineux", ArenaHazardPropPainter.Mushroom, squash: true);
                break;
            case ArenaHazardPropKind.Gumdrop:
                // The sweets take their colour from where they stand, so a row of them is not all one colour.
                var shade = (int)MathF.Abs(prop.At.X * 10f) % 3;
                Pulsing(scene, root, prop, "Bonbon " + shade.ToString(CultureInfo.InvariantCulture), () => ArenaHazardPropPainter.Gumdrop(shade), squash: true);
                break;
            case ArenaHazardPropKind.LavaGeyser:
                Turning(scene, root, prop, ("Bulle de Lave", ArenaHazardPropPainter.LavaBubble), ("Jet de Lave", ArenaHazardPropPainter.LavaJet));
                break;
            case ArenaHazardPropKind.Torch:
                Turning(scene, root, prop, ("Flamme", () => ArenaHazardPropPainter.Torch(false)), ("Flamme Haute", () => ArenaHazardPropPainter.Torch(true)));
                break;
            case ArenaHazardPropKind.ElectricField:
                ElectricField(scene, root, prop);
                break;
            case ArenaHazardPropKind.NeonSign:
                Turning(scene, root, prop, ("Enseigne Bleue", () => ArenaHazardPropPainter.NeonSign(false)), ("Enseigne Rose", () => ArenaHazardPropPainter.NeonSign(true)));
                break;
            default:
                Turning(scene, root, prop, ("Jet d'Eau", () => ArenaHazardPropPainter.Fountain(false)), ("Jet d'Eau Haut", () => ArenaHazardPropPainter.Fountain(true)));
                break;
        }
    }

    /// <summary>The picture of a prop, drawn once per run of the program under its name.</summary>
    private static Sprite PropPicture(string name, Func<List<SpriteShape>> draw) =>
        propPictures.GetOrAdd(name, n => new Sprite(n, draw()));

    private static GameObject Placed(Scene scene, GameObject root, string name, ArenaHazardProp prop)
    {
        var obj = scene.CreateObject(name, root);
        obj.Transform.Position = new Vector3(prop.At, 0f);
        obj.Transform.LocalScale = new Vector3(prop.Scale, prop.Scale, 1f);
        return obj;
    }

    private static SpriteRenderer Show(GameObject obj, Sprite sprite, int order = propOrder, int layer = Sorting.Arena) =>
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });

    private static void BoosterPad(Scene scene, GameObject root, ArenaHazardProp prop)
    {
        var pad = BoosterPadBuilder.Build(scene);
        pad.Transform.Position = new Vector3(prop.At, 0f);
        pad.SetActive(false);

        var dark = Placed(scene, root, DarkPadName, prop);
        Show(dark, BoosterPadBuilder.DarkPlate, floorOrder + 2);
        dark.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = pad);
    }

    /// <summary>A pulse (`makeview`) around size 1 inside a holder of the prop's size, so the squashing ones keep their shape.</summary>
    private static void Pulsing(Scene scene, GameObject root, ArenaHazardProp prop, string name, Func<List<SpriteShape>> draw, bool squash)
    {
        var holder = Placed(scene, root, name, prop);
        var body = scene.CreateObject(name, holder);
        body.Transform.LocalScale = squash ? new Vector3(1f, 1f / ArenaHazardTuning.SquashDrawHeight, 1f) : Vector3.One;
        Show(body, PropPicture(name, draw));
        body.AddComponent<makeview>(m => m.newButtonGrwo = squash);
    }

    private static void Aurora(Scene scene, GameObject root, ArenaHazardProp prop)
    {
        var holder = Placed(scene, root, "Aurore", prop);
        var curtain = scene.CreateObject("Voile", holder);
        curtain.Transform.LocalScale = new Vector3(ArenaHazardTuning.AuroraStartWidth, 1f, 1f);
        Show(curtain, PropPicture("Aurore", ArenaHazardPropPainter.Aurora), layer: auroraLayer);
        curtain.AddComponent<waveModulation>();
    }

    /// <summary>Two looks of one prop that turn into each other every `appTimeOrCol` lifetime, the first one showing first.</summary>
    private static void Turning(Scene scene, GameObject root, ArenaHazardProp prop, (string Name, Func<List<SpriteShape>> Draw) first, (string Name, Func<List<SpriteShape>> Draw) second)
    {
        var a = Placed(scene, root, first.Name, prop);
        var b = Placed(scene, root, second.Name, prop);
        Show(a, PropPicture(first.Name, first.Draw));
        Show(b, PropPicture(second.Name, second.Draw));
        a.AddComponent<appTimeOrCol>(t => t.ObjectApparaitre = b);
        b.AddComponent<appTimeOrCol>(t => t.ObjectApparaitre = a);
        b.SetActive(false);
    }

    /// <summary>
    /// The signal at the prop's foot with its two lamps, a far train running right on a high track and a near one
    /// running left on a low track, both in world x so the station sees how close they are.
    /// </summary>
    private static void Station(Scene scene, GameObject root, ArenaHazardProp prop)
    {
        var gare = Placed(scene, root, "Gare", prop);
        Show(gare, PropPicture("Signal", ArenaStationPainter.Signal));
        var high = Lamp(scene, gare, "Alarme Haut", ArenaStationPainter.UpperLamp);
        var low = Lamp(scene, gare, "Alarme Bas", ArenaStationPainter.LowerLamp);

        Track(scene, root, "Voie Haute", ArenaHazardTuning.HighTrack, ArenaHazardTuning.HighTrainScale, farTrackOrder).Color = ArenaHazardTuning.HighTrainHaze;
        Track(scene, root, "Voie Basse", ArenaHazardTuning.LowTrack, 1f, nearTrackOrder);
        var far = Train(scene, root, "Train 1", new Vector2(ArenaHazardTuning.HighTrainStart, ArenaHazardTuning.HighTrack), ArenaHazardTuning.HighTrainScale, ArenaHazardTuning.HighTrainSpeed, -ArenaHazardTuning.TrackEnd, ArenaHazardTuning.TrackEnd, farTrainOrder);
        far.GetComponent<SpriteRenderer>()!.Color = ArenaHazardTuning.HighTrainHaze;
        var near = Train(scene, root, "Train 2", new Vector2(ArenaHazardTuning.LowTrainStart, ArenaHazardTuning.LowTrack), 1f, ArenaHazardTuning.LowTrainSpeed, ArenaHazardTuning.TrackEnd, -ArenaHazardTuning.TrackEnd, nearTrainOrder);
        gare.AddComponent<GareManager>(g =>
        {
            g.Train1 = far;
            g.Train2 = near;
            g.AlarmeHaut = high;
            g.AlarmeBas = low;
        });
    }

    private static GameObject Lamp(Scene scene, GameObject gare, string name, float height)
    {
        var lamp = scene.CreateObject(name, gare);
        lamp.Transform.LocalPosition = new Vector3(0f, height, 0f);
        Show(lamp, PropPicture("Feu", ArenaStationPainter.Lamp), propOrder + 1).Color = GareManager.Clear;
        return lamp;
    }

    private static SpriteRenderer Track(Scene scene, GameObject root, string name, float y, float scale, int order)
    {
        var track = scene.CreateObject(name, root);
        track.Transform.Position = new Vector3(0f, y, 0f);
        track.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var reach = ArenaLayoutTuning.Far / scale;
        return Show(track, PropPicture(name, () => ArenaStationPainter.Track(-reach, reach, 10f)), order);
    }

    private static GameObject Train(Scene scene, GameObject root, string name, Vector2 at, float scale, float speed, float from, float to, int order)
    {
        var train = scene.CreateObject(name, root);
        train.Transform.Position = new Vector3(at, 0f);
        train.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Show(train, PropPicture("Train", ArenaStationPainter.Train), order).FlipX = to < from;
        train.AddComponent<RunningTrain>(t =>
        {
            t.Speed = speed;
            t.From = from;
            t.To = to;
        });
        return train;
    }
}
