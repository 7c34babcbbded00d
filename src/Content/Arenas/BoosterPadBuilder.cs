using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// A booster pad: a plate whose trigger settles it out of any ground it is made inside (<see cref="PropulseurPosition"/>),
/// and above it an updraft (<see cref="AreaEffector2D"/>) that lifts the fighters' bodies along the pad's up, with a
/// whoosh as a fighter comes into it.
/// </summary>
public static class BoosterPadBuilder
{
    public const string Name = "Propulseur";
    public const string DraftName = "Souffle";

    /// <summary>Drawing order inside the arena's sorting layer: over the floors, under the fighters.</summary>
    private const int plateOrder = 3;
    private const int draftOrder = 2;

    /// <summary>
    /// Makes a pad with its foot at <paramref name="parent"/>'s origin (or the world's), active. A pad made inactive
    /// serves as a template for <see cref="Runtime.Instantiate"/>; each copy settles from where it is placed.
    /// </summary>
    public static GameObject Build(Scene scene, GameObject? parent = null)
    {
        var pad = scene.CreateObject(Name, parent);
        pad.Layer = Layers.Ground;

        // A body of its own, so that its trigger meets the ground (which has none) and the settling can see it.
        pad.AddComponent<Rigidbody2D>(b =>
        {
            b.GravityScale = 0f;
            b.Mass = BoosterPadTuning.Mass;
            b.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        pad.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector2(BoosterPadTuning.PlateWidth, BoosterPadTuning.PlateHeight - BoosterPadTuning.PlateClearance);
            c.Offset = new Vector2(0f, (BoosterPadTuning.PlateHeight + BoosterPadTuning.PlateClearance) / 2f);
        });
        pad.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Plate;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = plateOrder;
        });
        pad.AddComponent<PropulseurPosition>();

        var draft = scene.CreateObject(DraftName, pad);
        draft.Layer = Layers.Ground;

        // Its own (kinematic) body keeps its overlaps from reaching the settling on the pad's body.
        draft.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        draft.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Size = new Vector2(BoosterPadTuning.DraftWidth, BoosterPadTuning.DraftHeight);
            c.Offset = new Vector2(0f, BoosterPadTuning.DraftHeight / 2f);
        });
        draft.AddComponent<AreaEffector2D>(e =>
        {
            e.UseGlobalAngle = false;
            e.ForceAngle = BoosterPadTuning.DraftAngle;
            e.ForceMagnitude = BoosterPadTuning.DraftForce;
            e.Drag = BoosterPadTuning.DraftDrag;
            e.ColliderMask = LayerMatrix.BodiesMask;
        });
        draft.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Draft;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = draftOrder;
        });
        draft.AddComponent<PlayOnTrigger>(p =>
        {
            p.Clip = SoundBank.Get(SoundNames.BoosterWhoosh);
            p.VolumeScale = BoosterPadTuning.WhooshVolume;
            p.Cooldown = BoosterPadTuning.WhooshCooldown;
            p.LayerMask = LayerMatrix.BodiesMask;
        });
        return pad;
    }

    /// <summary>The plate as it looks before it is switched on: an arena shows this until its pad comes alive.</summary>
    public static Sprite DarkPlate => dark.Value;

    private static readonly Lazy<Sprite> lit = new(() => BoosterPadPainter.Plate(true));
    private static readonly Lazy<Sprite> dark = new(() => BoosterPadPainter.Plate(false));
    private static readonly Lazy<Sprite> draft = new(BoosterPadPainter.Draft);

    private static Sprite Plate => lit.Value;

    private static Sprite Draft => draft.Value;
}
