/*
 * Plays three arena blocks through a small physics world: one that shrinks away after a touch, one
 * that breaks under weapon blows and one that flashes when touched. BlockScene builds the block
 * with the component under test, plus a fighter part and a weapon to touch it with. Each test then
 * alternates touches and steps and compares scale, colour, health or sounds with values worked out
 * from the step or blow number.
 */
using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Arena;

public class HazardBlockTests
{
    /// <summary>
    /// The number is the step at which the weapon touches the block again, and null means no second
    /// touch. The expected sizes are the same in all four cases, so a later touch must neither
    /// restart nor speed up the shrinking.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(340)]
    public void CrumblingBlock_ShrinksEvenlyFromTheFirstTouch_ForThreeHundredFiftyOneSteps(int? secondTouchAfter)
    {
        var s = new BlockScene(b => b.AddComponent<chutebloc>());
        var block = s.Block.GetComponent<chutebloc>()!;
        // Steps without contact must change nothing, so the shrinking below can come only from the
        // touch.
        s.World.Step(20);
        Assert.Equal(Vector3.One, s.Block.Transform.LocalScale);

        s.World.Touch(s.Fighter, s.Block);
        for (var step = 1; step <= 350; step++)
        {
            if (step == secondTouchAfter)
            {
                s.World.Touch(s.Weapon, s.Block);
            }
            else
            {
                s.World.Step();
            }

            // Width starts at 7.0592 and loses 0.02 a step: step 1 expects 7.0592 and step 350
            // expects 7.0592 - 349 * 0.02 = 0.0792. Height keeps the ratio of 2.96 throughout. The
            // next step removes the block.
            var size = 7.0592f - ((step - 1) * 0.02f);
            Assert.Equal(size, s.Block.Transform.LocalScale.X, 1e-3f);
            Assert.Equal(size / 2.96f, s.Block.Transform.LocalScale.Y, 1e-3f);
            Assert.True(s.Block.ActiveSelf, $"gone after {step} steps");
        }

        s.World.Step();
        Assert.False(s.Block.ActiveSelf);

        // Switching the block on again does not restore it: one step later it is gone once more.
        s.Block.SetActive(true);
        s.World.Step();
        Assert.False(s.Block.ActiveSelf);
        Assert.True(block.time < 0.05f);
    }

    /// <summary>
    /// Each blow takes 0.06, so 16 blows leave 1 - 0.96 = 0.04. The 17th would go below zero: the
    /// block is switched off, its health is back at 1 and no sound is added, so the count stays at
    /// 16.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0.94f, 1)]
    [InlineData(16, true, 0.04f, 16)]
    [InlineData(16, false, 0.04f, 0)]
    [InlineData(17, true, 1f, 16)]
    public void BreakableBlock_DarkensWithEachWeaponBlow_AndBreaksSilentlyAtTheSeventeenth(int blows, bool playsSounds, float hp, int sounds)
    {
        var s = new BlockScene(b => b.AddComponent<BlockDes>(d =>
        {
            d.AppBlock = b.GetComponent<SpriteRenderer>();
            d.Block = playsSounds;
            d.CoupArme1 = HazardWorld.Clip("blow 1");
            d.CoupArme2 = HazardWorld.Clip("blow 2");
            d.CoupArme3 = HazardWorld.Clip("blow 3");
        }));
        var block = s.Block.GetComponent<BlockDes>()!;

        var played = new List<(string Clip, float Volume, SoundPlayer Source)>();
        for (var blow = 1; blow <= blows; blow++)
        {
            s.World.Blow(s.Weapon, s.Block);
            played.AddRange(s.World.Played().Select(r => (r.Clip.Name, r.Volume, r.Source)));
            // The volume follows the health left after the blow, 0.94 for the first one. The
            // breaking blow and the muted case have no new sound to compare.
            if (blow < 17 && playsSounds)
            {
                Assert.Equal(1f - (blow * 0.06f), played[^1].Volume, 1e-4f);
            }
        }

        Assert.Equal(blows < 17, s.Block.ActiveSelf);
        Assert.Equal(hp, block.Hp, 1e-4f);
        Assert.Equal(new Color(block.Hp, block.Hp, block.Hp, 1f), block.AppBlock!.Color);
        Assert.Equal(sounds, played.Count);
        Assert.All(played, p => Assert.Contains(p.Clip, new[] { "blow 1", "blow 2", "blow 3" }));
        // Variety is asked for only in the case with 16 sounds and more than one blow; a single
        // blow could not show it.
        Assert.True(sounds < 16 || played.Select(p => p.Clip).Distinct().Count() > 1, "always the same blow sound");
        Assert.All(played, p => Assert.Same(s.World.SoundEffect, p.Source));
    }

    [Fact]
    public void BreakableBlock_IgnoresWhatIsNotAWeapon_AndIsRepairedWhenReenabled()
    {
        var s = new BlockScene(b => b.AddComponent<BlockDes>(d => d.AppBlock = b.GetComponent<SpriteRenderer>()));
        var block = s.Block.GetComponent<BlockDes>()!;
        s.World.Blow(s.Fighter, s.Block);
        Assert.Equal(1f, block.Hp);

        for (var blow = 0; blow < 5; blow++)
        {
            s.World.Blow(s.Weapon, s.Block);
        }

        Assert.Equal(0.7f, block.Hp, 1e-4f);
        // Five blows left 1 - 5 * 0.06 = 0.7. Switching the block off and on must restore both
        // health and colour, and the next weapon contact then counts down from full health to
        // 0.94.
        s.Block.SetActive(false);
        s.Block.SetActive(true);

        Assert.Equal((1f, Color.White), (block.Hp, block.AppBlock!.Color));
        s.World.Touch(s.Weapon, s.Block);
        Assert.Equal(0.94f, block.Hp, 1e-4f);
    }

    [Theory]
    [InlineData(ObjectNames.FirstBody)]
    [InlineData("Epee")]
    public void Bumper_FlashesOnAnyContact_AndFadesInEighteenSteps(string toucherName)
    {
        var s = new BlockScene(b => b.AddComponent<blockrepul>());
        var toucher = s.World.Runtime.Find(toucherName)!;
        var sprite = s.Block.GetComponent<SpriteRenderer>()!;
        s.World.Step(5);
        Assert.Equal(Color.White, sprite.Color);

        // The second round shows that a finished fade can be started again by a new contact.
        for (var flash = 0; flash < 2; flash++)
        {
            s.World.Touch(toucher, s.Block);
            Assert.Equal(new Color(0f, 1f, 0f, 1f), sprite.Color);
            for (var step = 1; step <= 18; step++)
            {
                s.World.Step();
                Assert.Equal(1f - (step * 0.05f), sprite.Color.g, 1e-4f);
                Assert.Equal((0f, 0f, 1f), (sprite.Color.r, sprite.Color.b, sprite.Color.a));
            }

            // After 18 steps green has reached 1 - 18 * 0.05 = 0.1. Thirty more steps must leave
            // the colour exactly there, so the fade ends at a dark green and not at black.
            var last = sprite.Color;
            s.World.Step(30);
            Assert.Equal(0.1f, last.g, 1e-4f);
            Assert.Equal(last, sprite.Color);
        }
    }

    /// <summary>A block standing on the ground, a fighter body part and a weapon to touch it.</summary>
    private sealed class BlockScene
    {
        /// <summary>
        /// The callback fills Block, Fighter and Weapon while HazardWorld is still being
        /// constructed. World is not assigned until that constructor returns, so the callback has
        /// to use its own world parameter.
        /// </summary>
        public BlockScene(Action<GameObject> hazard)
        {
            World = new HazardWorld((scene, world) =>
            {
                Block = HazardWorld.Static(scene, "Bloc", new Vector2(-4f, 0.5f), new Vector2(1f, 1f));
                hazard(Block);
                Fighter = world.Toucher(scene, ObjectNames.FirstBody, 8);
                Weapon = world.Toucher(scene, "Epee", 9, Tags.Weapon);
            });
            // One step passes before any test acts, so the new objects have been through a frame
            // by the first touch.
            World.Step();
        }

        public HazardWorld World { get; }

        public GameObject Block { get; private set; } = null!;

        public GameObject Fighter { get; private set; } = null!;

        public GameObject Weapon { get; private set; } = null!;
    }
}
