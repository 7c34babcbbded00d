using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using static WobbleDuel.Content.Survival.SurvivalSolids;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The survival arena "SurvivalMap": a template that match start copies into the scene for a survival run. It holds a
/// floor under the whole course with a wall at each end (the arena bounds are off in survival, so these keep the
/// fighters in), the course generator with its piece templates, the falling blocks, the meteor shower and the
/// opponents' spawner with its opponent template.
/// </summary>
public static class SurvivalMapBuilder
{
    public const string Name = ObjectNames.SurvivalMap;
    public const string FloorName = "Sol";
    public const string GeneratorName = "Generateur";
    public const string SpawnerName = "Apparition des ennemis";
    public const string PadName = "Propulseur Couche";

    private static readonly Vector2[] floorTile = Box(new Vector2(-(SurvivalMapTuning.FloorTile / 2f) - SurvivalMapTuning.FloorTileOverlap, -SurvivalMapTuning.FloorDepth), new Vector2((SurvivalMapTuning.FloorTile / 2f) + SurvivalMapTuning.FloorTileOverlap, 0f));
    private static readonly Vector2[] wall = Box(new Vector2(-SurvivalMapTuning.WallThickness / 2f, -SurvivalMapTuning.FloorDepth), new Vector2(SurvivalMapTuning.WallThickness / 2f, SurvivalMapTuning.WallTop));
    private static readonly Lazy<GroundPicture> floorPicture = new(() => GroundPicture.Paint(FloorName, floorTile));
    private static readonly Lazy<Sprite> wallPicture = new(() => Paint("Mur", wall, SurvivalMapTuning.Walls));

    /// <param name="first">The first player's bar, which keeps the run's score.</param>
    /// <param name="second">The second player's bar in two-player survival, else null.</param>
    /// <param name="sound">The scene's shared sound player.</param>
    public static GameObject Build(Scene scene, barre first, barre? second, SoundPlayer? sound)
    {
        var map = new GameObject(Name);
        SurvivalSceneryBuilder.Build(map);
        Floor(map);
        Solid(map, "Mur Gauche", new Vector2(SurvivalMapTuning.CourseLeft - (SurvivalMapTuning.WallThickness / 2f), 0f), wall, SurvivalMapTuning.Walls, Tags.Wall, wallPicture.Value, WallOrder);
        Solid(map, "Mur Droit", new Vector2(SurvivalMapTuning.CourseRight + (SurvivalMapTuning.WallThickness / 2f), 0f), wall, SurvivalMapTuning.Walls, Tags.Wall, wallPicture.Value, WallOrder);
        Generator(scene, map);
        FallingBlockBuilder.Build(map);
        var meteors = MeteorBuilder.Build(map, sound);
        Spawner(map, first, second, sound, meteors);
        return map;
    }

    /// <summary>
    /// One collider under the whole course, so that no seam catches a foot; its picture in overlapping tiles, every
    /// tile's soil under every tile's detail, so that neither a gap nor a tile's edge shows where two of them meet.
    /// </summary>
    private static void Floor(GameObject map)
    {
        var floor = Solid(map, FloorName, Vector2.Zero, Box(new Vector2(SurvivalMapTuning.CourseLeft, -SurvivalMapTuning.FloorDepth), new Vector2(SurvivalMapTuning.CourseRight, 0f)), SurvivalMapTuning.Floor, Tags.Ground, null, FloorOrder);
        for (var x = SurvivalMapTuning.CourseLeft + (SurvivalMapTuning.FloorTile / 2f); x - (SurvivalMapTuning.FloorTile / 2f) < SurvivalMapTuning.CourseRight; x += SurvivalMapTuning.FloorTile)
        {
            var tile = new GameObject("Dalle", floor);
            tile.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            Picture(tile, floorPicture.Value.Body, FloorBodyOrder);
            Picture(new GameObject(DetailName, tile), floorPicture.Value.Detail, FloorOrder);
        }
    }

    /// <summary>
    /// The course generator and the templates it copies. The booster pad is a switched-off object of the scene; the
    /// generator reaches it outside the template, and each copy of the arena shares it. The generator turns every pad
    /// it places a quarter turn, so the template holds the pad lying on its side: turned, it stands and blows upward.
    /// </summary>
    private static void Generator(Scene scene, GameObject map)
    {
        var generator = new GameObject(GeneratorName, map);
        var pad = scene.CreateObject(PadName);
        var booster = BoosterPadBuilder.Build(scene, pad);
        booster.Transform.LocalAngle = -SurvivalMapTuning.PadTurn;
        Reach(booster);
        pad.SetActive(false);
        generator.AddComponent<SurvivorMapGeneration>(g =>
        {
            g.EscalierMonte = SurvivalPieceBuilder.Rise(generator);
            g.EscalierStable = SurvivalPieceBuilder.Level(generator);
            g.EscalierDescend = SurvivalPieceBuilder.Descent(generator);
            g.Plateform = SurvivalPieceBuilder.Platform(generator);
            g.Propulseur = pad;
        });
    }

    /// <summary>
    /// Stretches the pad's updraft, collider and picture alike, to the survival course's height, up to the first
    /// platform above it, and gives it the course's push for the fighters alone (the creatures stay on the ground): a
    /// pad here is a lift to the next row.
    /// </summary>
    private static void Reach(GameObject booster)
    {
        var draft = booster.Transform.Find(BoosterPadBuilder.DraftName)!.GameObject;
        draft.Transform.LocalScale = new Vector3(1f, SurvivalPadTuning.DraftHeight / BoosterPadTuning.DraftHeight, 1f);
        var effector = draft.GetComponent<AreaEffector2D>()!;
        effector.ForceMagnitude = SurvivalPadTuning.DraftForce;
        effector.Drag = SurvivalPadTuning.DraftDrag;
        effector.ColliderMask = SurvivalPadTuning.RidersMask;
        draft.GetComponent<PlayOnTrigger>()!.LayerMask = SurvivalPadTuning.RidersMask;
        draft.AddComponent<DraftCeiling>(c =>
        {
            c.FullReach = SurvivalPadTuning.DraftHeight;
            c.BuiltLength = BoosterPadTuning.DraftHeight;
            c.Gap = SurvivalPadTuning.CeilingGap;
            c.MinReach = SurvivalPadTuning.MinDraftHeight;
            c.SolidMask = SurvivalPadTuning.CeilingMask;
            c.SolidTags = SurvivalPadTuning.CeilingTags;
        });
    }

    private static void Spawner(GameObject map, barre first, barre? second, SoundPlayer? sound, MeteoreApparition meteors)
    {
        var spawner = new GameObject(SpawnerName, map);
        var opponent = OpponentBuilder.Build(spawner, first, second, sound);
        spawner.AddComponent<EnnemiApparition>(s =>
        {
            s.ennemi = opponent;
            s.pooledAmount = SurvivalWaveTuning.Pool;
            s.JoueurVIe = first;
            s.JoueurVIe2 = second;
            s.Meteores = meteors;
            s.ScoreMeteores = SurvivalWaveTuning.MeteorScore;
            s.FirstDelay = SurvivalWaveTuning.FirstDelay;
            s.StartPeriod = SurvivalWaveTuning.StartPeriod;
            s.PeriodPerPoint = SurvivalWaveTuning.PeriodPerPoint;
            s.MinPeriod = SurvivalWaveTuning.MinPeriod;
            s.StartAlive = SurvivalWaveTuning.StartAlive;
            s.PointsPerExtra = SurvivalWaveTuning.PointsPerExtra;
            s.MaxAlive = SurvivalWaveTuning.MaxAlive;
            s.StartSpeed = SurvivalWaveTuning.StartSpeed;
            s.SpeedPerPoint = SurvivalWaveTuning.SpeedPerPoint;
            s.MaxSpeed = SurvivalWaveTuning.MaxSpeed;
            s.DistanceMin = SurvivalWaveTuning.DistanceMin;
            s.DistanceMax = SurvivalWaveTuning.DistanceMax;
            s.HeightMin = SurvivalWaveTuning.HeightMin;
            s.HeightMax = SurvivalWaveTuning.HeightMax;
            s.Clearance = SurvivalWaveTuning.Clearance;
            s.Attempts = SurvivalWaveTuning.Attempts;
            s.SolidMask = 1u << Layers.Ground;
            s.CourseLeft = SurvivalMapTuning.CourseLeft;
            s.CourseRight = SurvivalMapTuning.CourseRight;
            s.PutAwayDistance = SurvivalWaveTuning.PutAwayDistance;
            s.LowestY = SurvivalWaveTuning.LowestY;
            s.StuckSteps = SurvivalWaveTuning.StuckSteps;
            s.StuckProgress = SurvivalWaveTuning.StuckProgress;
        });
    }
}
