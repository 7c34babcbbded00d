/*
 * Runs real fights with chosen accessories and checks that each fighter wears the right one, in
 * the right place, depth and colour, and that it turns with the face. FightRun starts the scene
 * with the manager's choices, and Fighter wraps one side's head, chest and face. Its measurements
 * are converted to a frame in which the fighter looks right, so the same rules and comparisons
 * serve both sides. AssertWornRight combines these measurements with the accessory's table row. A
 * Fighter holds the objects found when it was made, so a new one is needed after a scene load.
 */
using System.Numerics;
using WobbleDuel.Content.Accessories;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class AccessoryFightTests
{
    private const float r = FighterTuning.HeadRadius;

    /// <summary>The left fighter wears k and the right one 26 − k: both ends, every accessory on both sides, and two indexes no accessory has.</summary>
    public static TheoryData<int> Choices => [.. Enumerable.Range(0, AccessoryTable.Last + 2)];

    [Theory]
    [MemberData(nameof(Choices))]
    public void ChosenAccessory_IsTheOnlyOneWornAndSitsRightOnBothFighters(int k)
    {
        // The two choices add up to Last + 1. With k at 0 the left fighter gets 0 and the right
        // one 26, neither of which is an accessory, and k at 26 swaps them.
        var run = FightRun.Start(manager: m => (m.AccesorieB, m.AccesorieR) = (k, AccessoryTable.Last + 1 - k));

        foreach (var (fighter, chosen) in new[] { (Fighter.Of(run, right: false), k), (Fighter.Of(run, right: true), AccessoryTable.Last + 1 - k) })
        {
            // Worn also searches inactive objects but keeps only those active in the hierarchy, so
            // a second accessory left switched on would make the Single check below fail.
            var worn = fighter.Worn();
            if (chosen is < 1 or > AccessoryTable.Last)
            {
                Assert.Empty(worn);
                continue;
            }

            var accessory = Assert.Single(worn);
            Assert.Equal(chosen, accessory.num);
            Assert.Equal(AccessoryTable.Row(chosen).UnlockNum, accessory.unlock);
            fighter.AssertWornRight(AccessoryTable.Row(chosen), accessory.obj);
        }
    }

    public static TheoryData<int> Accessories => [.. AccessoryTable.Rows.Select(a => a.Index)];

    [Theory]
    [MemberData(nameof(Accessories))]
    public void RightFightersAccessory_IsTheLeftOnesMirrored_AsItsFaceIs(int index)
    {
        // Both sides wear the same accessory, and WornBox undoes the mirroring, so equal boxes
        // mean that the drawings are mirror images.
        var run = FightRun.Start(manager: m => (m.AccesorieB, m.AccesorieR) = (index, index));

        var (left, right) = (Fighter.Of(run, right: false), Fighter.Of(run, right: true));
        var (leftMin, leftMax) = left.WornBox();
        var (rightMin, rightMax) = right.WornBox();

        Assert.Equal(leftMin, rightMin, Near);
        Assert.Equal(leftMax, rightMax, Near);
    }

    [Fact]
    public void BodyColouredAccessory_WearsEachSidesColourFromTheManager_WhenTheRoundIsLoaded()
    {
        var run = FightRun.Start(manager: m => (m.AccesorieB, m.AccesorieR) = (AccessoryTable.BodyColoured, AccessoryTable.BodyColoured));
        var (left, right) = (new Color(0.4f, 0f, 0f), new Color(0f, 1f, 1f));
        // Two different colours, so that a side taking the other's colour would fail the test.
        run.Manager.skinColor = left;
        run.Manager.skinColor2 = right;

        // The next round is the same scene loaded again under the manager that lives on.
        run.Runtime.LoadScene(SceneNames.Fight);
        run.Step();

        // The fighters are looked up only now, because the reload replaced the objects of the
        // first round.
        foreach (var (fighter, colour) in new[] { (Fighter.Of(run, right: false), left), (Fighter.Of(run, right: true), right) })
        {
            var hood = Assert.Single(fighter.Worn()).obj.GetComponent<SpriteRenderer>()!;
            Assert.Equal(colour, hood.Color);
            Assert.Equal(fighter.Head.GetComponent<SpriteRenderer>()!.Color, hood.Color);
        }
    }

    [Fact]
    public void OtherAccessories_KeepTheirOwnColours()
    {
        var run = FightRun.Start(manager: m => (m.AccesorieB, m.AccesorieR) = (2, 18));

        Assert.All([Fighter.Of(run, right: false), Fighter.Of(run, right: true)], f => Assert.Equal(Color.White, Assert.Single(f.Worn()).obj.GetComponent<SpriteRenderer>()!.Color));
    }

    [Theory]
    [InlineData(18)]
    [InlineData(3)]
    [InlineData(23)]
    public void TurningFighter_TurnsItsAccessoryWithItsFace(int index)
    {
        var run = FightRun.Start(manager: m => (m.AccesorieB, m.AccesorieR) = (index, index));
        // The pushes below are meant to turn the fighters, so the wait at the start has to be over
        // first.
        run.SkipStartDelay();
        var fighters = new[] { Fighter.Of(run, right: false), Fighter.Of(run, right: true) };
        var turns = 0;
        // Holds the last facing seen for each fighter, so a turn can be noticed in the step in
        // which it happens.
        var was = fighters.Select(f => f.Face.FlipX).ToArray();

        // Pushes that change sides at steps that are no multiple of the facing period (20 steps).
        for (var step = 0; step < 400; step++)
        {
            // The push changes sides every 37 steps: left during steps 0 to 36, right during 37 to
            // 73, and so on. In 400 steps that makes ten changes, and the right fighter gets the
            // opposite push.
            var x = step / 37 % 2 == 0 ? -0.25f : 0.25f;
            FightRun.Hold(run.Left, new Vector2(x, 0.05f));
            FightRun.Hold(run.Right, new Vector2(-x, 0.05f));
            run.Step();
            for (var i = 0; i < fighters.Length; i++)
            {
                var worn = Assert.Single(fighters[i].Worn()).obj.GetComponent<SpriteRenderer>()!;
                Assert.Equal(fighters[i].Face.FlipX, worn.FlipX);
                // Flip flags are compared on every step, but the full placement check runs only
                // when the face has just turned.
                if (fighters[i].Face.FlipX != was[i])
                {
                    turns++;
                    was[i] = fighters[i].Face.FlipX;
                    fighters[i].AssertWornRight(AccessoryTable.Row(index), worn.GameObject);
                }
            }
        }

        // Guards against a run in which nobody turns, where the checks inside the loop would prove
        // little. The count covers both fighters together.
        Assert.True(turns >= 4, $"the fighters turned {turns} times");
    }

    /// <summary>
    /// Treats points less than 0.001 apart as equal. The constant hash keeps the comparer
    /// consistent, since two points that count as equal must not have different hashes.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f, _ => 0);

    /// <summary>One fighter of the running fight, and its face measured in its head's frame, looking right.</summary>
    private sealed class Fighter
    {
        private Fighter(Runtime runtime, bool right)
        {
            Runtime = runtime;
            Right = right;
            Head = runtime.Find(right ? ObjectNames.SecondHead : ObjectNames.FirstHead)!;
            Chest = runtime.Find(right ? ObjectNames.SecondBody : ObjectNames.FirstBody)!;
            Face = Head.Transform.Find("Visage")!.GameObject.GetComponent<SpriteRenderer>()!;
        }

        public Runtime Runtime { get; }

        public bool Right { get; }

        public GameObject Head { get; }

        public GameObject Chest { get; }

        public SpriteRenderer Face { get; }

        public static Fighter Of(FightRun run, bool right) => new(run.Runtime, right);

        /// <summary>The accessories switched on: their object, index and skin bit.</summary>
        public List<(GameObject obj, int num, int unlock)> Worn() => Right
            ? [.. Runtime.FindObjectsOfType<SkinRouge>(includeInactive: true).Where(m => m.GameObject.ActiveInHierarchy).Select(m => (m.GameObject, m.num, m.UnlockNum))]
            : [.. Runtime.FindObjectsOfType<SkinBleu>(includeInactive: true).Where(m => m.GameObject.ActiveInHierarchy).Select(m => (m.GameObject, m.num, m.UnlockNum))];

        /// <summary>Where the one accessory worn is drawn, in the frame of the part it hangs from, as if the fighter looked right.</summary>
        public (Vector2 Min, Vector2 Max) WornBox()
        {
            // Fails unless exactly one accessory is worn, so a box is never measured for a missing
            // or doubled one.
            var worn = Assert.Single(Worn()).obj;
            return Looking(worn.GetComponent<SpriteRenderer>()!, worn.Transform.Parent!.GameObject);
        }

        /// <summary>
        /// Checks the parent first, then the drawing depth, then the box against the rule for the
        /// row's place. The box is measured in the frame of the parent part, so limits for
        /// accessories worn on the body are relative to the chest and the others to the head.
        /// </summary>
        public void AssertWornRight(AccessoryRow row, GameObject worn)
        {
            var sprite = worn.GetComponent<SpriteRenderer>()!;
            Assert.Same(row.OnBody ? Chest.Transform : Head.Transform, worn.Transform.Parent);
            var (min, max) = Looking(sprite, row.OnBody ? Chest : Head);
            var eyes = Eyes();
            var faceTop = Looking(Face, Head).Max.Y;
            var mouth = Mouth();
            // The lower edge of the label, half a tag below its height. Hats have to end under it
            // so that they don't cover it.
            var label = FighterTuning.LabelHeight - (FighterTuning.LabelTagSize.Y / 2f);
            var what = $"{row.English} on the {(Right ? "right" : "left")} fighter: {min} to {max}";
            Assert.Equal(row.Depth, DrawnAt(sprite));
            switch (row.Place)
            {
                case AccessoryPlace.Top:
                    // Has to sit entirely above the face, rise past the top of the head and extend
                    // to both sides of its middle.
                    Assert.True(min.Y >= faceTop && max.Y > r && min.X < 0f && max.X > 0f && max.Y < label, what);
                    break;
                case AccessoryPlace.Head:
                    // Unlike a hat on top, this one has to enclose the head's centre as well as
                    // reach its upper edge.
                    Assert.True(Contains(min, max, Vector2.Zero) && max.Y >= r && max.Y < label, what);
                    break;
                case AccessoryPlace.Eyes:
                    Assert.True(eyes.All(e => Contains(min, max, e)), what);
                    break;
                case AccessoryPlace.Mouth:
                    // Has to span the mouth line's middle sideways, stay below the lower eye and
                    // end above the chin side of the head circle.
                    Assert.True(min.X < mouth.X && max.X > mouth.X && max.Y < eyes.Min(e => e.Y) && min.Y > -r, what);
                    break;
                case AccessoryPlace.Neck:
                    Assert.True(Contains(min, max, Vector2.Zero), what);
                    break;
                case AccessoryPlace.Back:
                    // Shows behind the back from the shoulders to below the waist, not in front of the chest.
                    var waist = FighterTuning.NeckHeight - FighterTuning.WaistHeight;
                    // Since the fighter looks right in this frame, behind means negative X. The
                    // front edge may reach the torso's own edge plus an outline's width, but no
                    // further.
                    Assert.True(min.X < -FighterTuning.TorsoRadius && max.X <= FighterTuning.TorsoRadius + AccessoryTuning.OutlineWidth && min.Y < -waist && max.Y > 0f, what);
                    break;
                default:
                    // A new AccessoryPlace needs its own rule here, or every accessory using it
                    // fails.
                    Assert.Fail(what);
                    break;
            }
        }

        /// <summary>Where a sprite falls among the fighter's pieces: over the face, between the head and the face, or under everything.</summary>
        private AccessoryDepth DrawnAt(SpriteRenderer sprite)
        {
            var head = Head.GetComponent<SpriteRenderer>()!;
            var overFace = After(sprite, Face);
            var underFace = After(sprite, head) && After(Face, sprite);
            // The accessory itself is left out because nothing is drawn after itself. Pieces that
            // are disabled or in another sorting layer are left out too.
            var underAll = Head.Transform.Root.GameObject.GetComponentsInChildren<SpriteRenderer>()
                .Where(p => p != sprite && p.SortingLayer == sprite.SortingLayer && p.IsActiveAndEnabled)
                .All(p => After(p, sprite));
            // A tie also fails here: with the same order and depth as the face, the sprite is
            // neither over nor under it, and none of the three flags is true.
            Assert.True(new[] { overFace, underFace, underAll }.Count(b => b) == 1, $"{sprite.Sprite} is drawn among the fighter's pieces");
            return overFace ? AccessoryDepth.OverFace : underFace ? AccessoryDepth.UnderFace : AccessoryDepth.BehindBody;
        }

        /// <summary>Drawn after (over) the other, by order and then by nearness to the camera.</summary>
        private static bool After(SpriteRenderer a, SpriteRenderer b) =>
            a.SortingOrder > b.SortingOrder || (a.SortingOrder == b.SortingOrder && a.Transform.Position.Z < b.Transform.Position.Z);

        /// <summary>The eyes' centres: the face's white discs.</summary>
        private List<Vector2> Eyes() =>
            [.. Face.Sprite!.Shapes.Where(s => s.Kind == ShapeKind.Circle && s.Color == Palette.EyeWhite).Select(s => Looking(s.Points[0]))];

        /// <summary>The middle of the mouth line.</summary>
        private Vector2 Mouth()
        {
            // Single requires the face to have exactly one polyline. With five points, index 2 is
            // the middle one.
            var line = Face.Sprite!.Shapes.Single(s => s.Kind == ShapeKind.Polyline);
            return Looking(line.Points[line.Points.Length / 2]);
        }

        /// <summary>A point of the face in the head's frame, turned as if the fighter looked right.</summary>
        private Vector2 Looking(Vector2 facePoint)
        {
            // FlipX mirrors the drawing but not the transform, so X has to be negated by hand
            // before the point is converted.
            var world = Face.Transform.TransformPoint(new Vector3(Face.FlipX ? -facePoint.X : facePoint.X, facePoint.Y, 0f));
            var local = Head.Transform.InverseTransformPoint(world);
            return new Vector2(local.X * Looks, local.Y);
        }

        /// <summary>Where a sprite is drawn in a part's frame, turned as if the fighter looked right.</summary>
        private (Vector2 Min, Vector2 Max) Looking(SpriteRenderer sprite, GameObject frame)
        {
            var (min, max) = AccessoryBounds.In(sprite, frame.Transform);
            // Mirroring swaps the roles of the two edges as well as their signs: a box from -0.2
            // to 0.5 becomes one from -0.5 to 0.2.
            return Looks > 0f ? (min, max) : (new Vector2(-max.X, min.Y), new Vector2(-min.X, max.Y));
        }

        /// <summary>+1 when the face looks right, −1 when it looks left.</summary>
        private float Looks => (Right ? -1f : 1f) * (Face.FlipX ? -1f : 1f);

        /// <summary>
        /// A point on the edge counts as outside, so an accessory that only just touches an eye's
        /// centre doesn't cover it.
        /// </summary>
        private static bool Contains(Vector2 min, Vector2 max, Vector2 p) => p.X > min.X && p.X < max.X && p.Y > min.Y && p.Y < max.Y;
    }
}
