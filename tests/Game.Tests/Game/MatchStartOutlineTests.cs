/*
 * Checks what match start does to the outline pieces, the child objects carrying an
 * `Articulation`, on both fighters. Each world sets an outline flag and a skin colour per side,
 * runs match start with a step, and reads the pieces back through `Pieces`. A side without its
 * outline loses its pieces; a side with it keeps them, and they turn white only over a fully
 * opaque black body.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class MatchStartOutlineTests
{
    public enum Outcome
    {
        White,
        Kept,
        Removed,
    }

    /// <summary>
    /// Half-transparent black and dark grey sit close to opaque black, and both keep the outline
    /// colour, so the match has to be exact in colour and alpha.
    /// </summary>
    public static TheoryData<bool, bool, Color, Outcome> Cases => new()
    {
        { false, true, new Color(0f, 0f, 0f, 1f), Outcome.White },
        { true, true, new Color(0f, 0f, 0f, 1f), Outcome.White },
        { false, true, new Color(0f, 0f, 0f, 0.5f), Outcome.Kept },
        { false, true, new Color(0.2f, 0.2f, 0.2f, 1f), Outcome.Kept },
        { true, true, new Color(0.9f, 0.1f, 0.1f, 1f), Outcome.Kept },
        { false, false, new Color(0f, 0f, 0f, 1f), Outcome.Removed },
        { true, false, new Color(0.2f, 0.5f, 1f, 1f), Outcome.Removed },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheOutlineChoiceAppliesToItsOwnSideOnly(bool second, bool outline, Color body, Outcome outcome)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = 0;
            // The side under test gets `outline` and the other side gets true. With `second` false
            // and `outline` false, `Outline1` is false and `Outline2` is true.
            m.Outline1 = second || outline;
            m.Outline2 = !second || outline;
            m.skinColor = second ? Color.Black : body;
            m.skinColor2 = second ? body : Color.Black;
        });
        world.Step();

        var (own, other) = second ? (ObjectNames.SecondFighter, ObjectNames.FirstFighter) : (ObjectNames.FirstFighter, ObjectNames.SecondFighter);
        var pieces = Pieces(world, own);
        if (outcome == Outcome.Removed)
        {
            Assert.Empty(pieces);
        }
        else
        {
            Assert.Equal(2, pieces.Count);
            var expected = outcome == Outcome.White ? Color.White : MatchStartWorld.OutlineColor;
            Assert.All(pieces, p => Assert.Equal(expected, p.GetComponent<SpriteRenderer>()!.Color));
        }

        // The other side has its outline on over black: its pieces, the inactive one too, turn white.
        Assert.All(Pieces(world, other), p => Assert.Equal(Color.White, p.GetComponent<SpriteRenderer>()!.Color));
        Assert.Equal(2, Pieces(world, other).Count);

        // Body parts that are not outline pieces are never touched.
        Assert.Equal(Color.Gray, world.Object(own + " tete").GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void RemovedPiecesStayGoneForTheWholeRound()
    {
        var world = new MatchStartWorld(m => m.map = 0);
        world.Step(30);

        Assert.Empty(Pieces(world, ObjectNames.FirstFighter));
        Assert.Empty(Pieces(world, ObjectNames.SecondFighter));
        // The body is the parent of a removed piece, so this shows that removal takes the piece
        // alone.
        Assert.False(world.Object(ObjectNames.FirstBody).IsDestroyed);
    }

    /// <summary>
    /// Inactive children must be included because the piece on the head starts inactive; without
    /// them the count would be 1, not 2.
    /// </summary>
    private static List<GameObject> Pieces(MatchStartWorld world, string fighter) =>
        [.. world.Object(fighter).GetComponentsInChildren<Articulation>(includeInactive: true).Select(a => a.GameObject)];
}
