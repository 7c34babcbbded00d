/*
 * Tests how a Trap mine is set off, explodes, is re-armed and chooses its sound player. A test
 * builds a MineScene on top of a HazardWorld, then brings a toucher against the mine, either with
 * World.Touch or by letting it fall. Both ways stop after the step in which the contact begins,
 * and the fuse is counted from there. ExplodesOnTheThirdStep runs the rest of the fuse and checks
 * the state just before and just after the explosion.
 */
using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Arena;

public class HazardMineTests
{
    private static readonly Color armed = Color.White;
    private static readonly Color triggered = new(1f, 0.3f, 0f, 1f);

    /// <summary>
    /// The rows vary layer and tag separately: a body layer is enough without a tag and the weapon
    /// tag is enough on layer 0, but the weapon layer without its tag does nothing.
    /// </summary>
    [Theory]
    [InlineData(Layers.LeftBody, Tags.Untagged, true)]
    [InlineData(Layers.RightBody, Tags.Untagged, true)]
    [InlineData(Layers.LeftWeapon, Tags.Weapon, true)]
    [InlineData(0, Tags.Weapon, true)]
    [InlineData(Layers.LeftWeapon, Tags.Untagged, false)]
    [InlineData(Layers.Ground, Tags.Ground, false)]
    [InlineData(0, Tags.Limb, false)]
    public void Touch_TriggersOnlyForFighterBodiesAndWeapons_AndExplodesOnTheThirdStepAfter(int layer, string tag, bool triggers)
    {
        var s = new MineScene(layer, tag);

        s.World.Touch(s.Toucher, s.Mine);

        Assert.Equal(triggers, s.Trap.Etat);
        Assert.Equal(triggers ? triggered : armed, s.Sprite.Color);
        var sounds = s.World.Played();
        if (triggers)
        {
            var sound = Assert.Single(sounds);
            Assert.Equal(("click", 0.2f, s.World.SoundEffect), (sound.Clip.Name, sound.Volume, sound.Source));
        }
        else
        {
            Assert.Empty(sounds);
        }

        if (triggers)
        {
            s.ExplodesOnTheThirdStep();
        }
        else
        {
            // Ten steps go well past the three-step fuse, so a mine lit without tint or sound
            // would still show up here.
            s.World.Step(10);
            Assert.True(s.Mine.ActiveSelf);
            Assert.False(s.Explosion.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TouchingAgainBeforeTheExplosion_RepeatsSoundAndTintButKeepsTheFuse(int stepsBetween)
    {
        var s = new MineScene(8, Tags.Untagged);
        s.World.Touch(s.Toucher, s.Mine);
        // Touch runs a step of its own, so the second contact begins exactly stepsBetween steps
        // after the first: for 2, one step here and one inside Touch.
        s.World.Step(stepsBetween - 1);
        // Undoes the tint by hand, or the colour check below would pass on the first touch alone.
        s.Sprite.Color = armed;

        // The first toucher's contact ends only in the step after it is parked, so with one step
        // between, only another toucher can begin a new contact.
        s.World.Touch(s.Second, s.Mine);

        Assert.Equal(2, s.World.Played().Count);
        Assert.Equal(triggered, s.Sprite.Color);
        s.ExplodesOnTheThirdStep(stepsBetween);
    }

    [Fact]
    public void ADroppedFighter_SetsItOff()
    {
        var s = new MineScene(11, Tags.Untagged);
        var body = s.Toucher.GetComponent<Rigidbody2D>()!;
        body.GravityScale = 1f;
        s.Toucher.Transform.Position = s.Mine.Transform.Position + new Vector3(0f, 2f, 0f);

        // Returns right after the step that set Etat, the same point in the fuse at which Touch
        // returns.
        s.World.StepUntil(() => s.Trap.Etat, 60);

        s.ExplodesOnTheThirdStep();
    }

    /// <summary>
    /// One step leaves the fuse burning; three let the mine explode and switch itself off.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Reenabling_RearmsTheMine(int stepsBeforeDisabling)
    {
        var s = new MineScene(8, Tags.Untagged);
        s.World.Touch(s.Toucher, s.Mine);
        s.World.Step(stepsBeforeDisabling);
        s.Mine.SetActive(false);
        s.Explosion.SetActive(false);

        s.Mine.SetActive(true);
        // No step has run since the enabling, so the reset must come from the enabling itself.
        Assert.Equal((false, 0, armed), (s.Trap.Etat, s.Trap.timeDisapear, s.Sprite.Color));
        s.World.Step(10);
        Assert.True(s.Mine.ActiveSelf);

        s.World.Touch(s.Toucher, s.Mine);
        s.ExplodesOnTheThirdStep();
    }

    [Fact]
    public void AMineWithItsOwnPlayer_PlaysThere()
    {
        SoundPlayer own = null!;
        var s = new MineScene(8, Tags.Untagged, mine => own = mine.AddComponent<SoundPlayer>());
        s.Trap.source = own;

        s.World.Touch(s.Toucher, s.Mine);

        Assert.Same(own, Assert.Single(s.World.Played()).Source);
    }

    /// <summary>A mine on the ground, its hidden explosion, and two touchers of one layer and tag.</summary>
    private sealed class MineScene
    {
        public MineScene(int layer, string tag, Action<GameObject>? extra = null)
        {
            World = new HazardWorld((scene, world) =>
            {
                Mine = HazardWorld.Static(scene, "Mine", new Vector2(3f, 0.25f), new Vector2(1f, 0.5f));
                Explosion = scene.CreateObject("Explosion");
                Explosion.SetActive(false);
                extra?.Invoke(Mine);
                Trap = Mine.AddComponent<Trap>(t =>
                {
                    t.piege = Mine;
                    t.Explose = Explosion;
                    t.ColorGrenade = triggered;
                    t.PowerAbility = HazardWorld.Clip("click");
                });
                Toucher = world.Toucher(scene, "Toucher", layer, tag);
                Second = world.Toucher(scene, "Second", layer, tag);
            });
            World.Step();
        }

        public HazardWorld World { get; }

        public GameObject Mine { get; private set; } = null!;

        public Trap Trap { get; private set; } = null!;

        public SpriteRenderer Sprite => Mine.GetComponent<SpriteRenderer>()!;

        public GameObject Explosion { get; private set; } = null!;

        public GameObject Toucher { get; private set; } = null!;

        public GameObject Second { get; private set; } = null!;

        /// <summary>Runs the steps up to the explosion, <paramref name="stepsSinceTouch"/> of which already ran.</summary>
        public void ExplodesOnTheThirdStep(int stepsSinceTouch = 0)
        {
            // Takes 0 to 2 steps already run: 0 leaves two quiet steps here, 2 leaves none, and
            // the explosion is due in the single step below.
            World.Step(2 - stepsSinceTouch);
            Assert.True(Mine.ActiveSelf, "exploded early");
            Assert.False(Explosion.ActiveSelf);

            World.Step();
            Assert.False(Mine.ActiveSelf, "not exploded on the third step");
            Assert.True(Explosion.ActiveSelf);
            // The explosion was created without a position, so matching the mine's (3, 0.25) shows
            // it was moved there.
            Assert.Equal(Mine.Transform.Position, Explosion.Transform.Position);
        }
    }
}
