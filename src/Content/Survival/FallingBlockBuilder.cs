/*
 * Builds the survival course's block dropper as a small object tree: a spawner under the map, and
 * under that one inactive block serving as the template. Build makes the template first, then
 * attaches the spawning component and hands it the block with the pool size, timing and drop range
 * from FallingBlockTuning. The outline and the lazily painted picture are static, so repeated
 * builds share them.
 */
using System.Numerics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;
using static WobbleDuel.Content.Survival.SurvivalSolids;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The falling blocks: the spawner "Chute de blocs" (<see cref="Createrrain"/>) and its switched-off block template
/// "Bloc", ground a fighter lands on ("sol"), darkened and at last broken by weapon blows (<see cref="BlockDes"/>), and
/// gone back to the pool after its lifetime (<see cref="DestroyInTime"/>).
/// </summary>
public static class FallingBlockBuilder
{
    public const string SpawnerName = "Chute de blocs";
    public const string BlockName = "Bloc";

    /// <summary>
    /// Centred on the block's origin: a side of 2.6 gives corners at -1.3 and 1.3 on both axes.
    /// </summary>
    private static readonly Vector2[] outline = Box(new Vector2(-FallingBlockTuning.Size / 2f), new Vector2(FallingBlockTuning.Size / 2f));
    private static readonly Lazy<Sprite> picture = new(() => Paint(BlockName, outline, FallingBlockTuning.Material));

    public static Createrrain Build(GameObject map)
    {
        var spawner = new GameObject(SpawnerName, map);
        var block = Block(spawner);
        return spawner.AddComponent<Createrrain>(c =>
        {
            c.bloc = block;
            c.pooledAmount = FallingBlockTuning.Pool;
            c.fireTime = FallingBlockTuning.Period;
            c.MinPosition = FallingBlockTuning.MinX;
            c.MaxPosition = FallingBlockTuning.MaxX;
            c.hauteurObjectmin = FallingBlockTuning.MinY;
            c.hauteurObjectmax = FallingBlockTuning.MaxY;
        });
    }

    private static GameObject Block(GameObject spawner)
    {
        var block = Solid(spawner, BlockName, Vector2.Zero, outline, FallingBlockTuning.Material, Tags.Ground, picture.Value, PieceOrder);
        block.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = FallingBlockTuning.Mass;
            b.AngularDrag = FallingBlockTuning.AngularDrag;
        });
        block.AddComponent<BlockDes>(d =>
        {
            // The lookup relies on Solid having already put a SpriteRenderer on the block.
            d.AppBlock = block.GetComponent<SpriteRenderer>();
            d.Block = true;
            d.CoupArme1 = SoundBank.Get(SoundNames.Clash);
            d.CoupArme2 = SoundBank.Get(SoundNames.HitHeavy);
            d.CoupArme3 = SoundBank.Get(SoundNames.Land);
        });
        // Counted in physics steps, unlike the spawner's fireTime in seconds: 1750 steps at 50 a
        // second last 35 s.
        block.AddComponent<DestroyInTime>(d => d.timeToDesactive = FallingBlockTuning.Lifetime);
        block.SetActive(false);
        return block;
    }
}
