/*
 * Checks the random skin draw: its odds, what it stores and how it celebrates a new skin. Skins
 * are bits of one mask, held both in the manager's SkinNumber and under the "skin" key of the
 * store. InFight prepares a world with a chosen mask, and DrawUntilLogged repeats the draw until
 * it writes a line, since a draw that misses its chance logs nothing. The statistics test calls
 * the draw directly and counts the bits it adds.
 */
using System.Numerics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class GameManagerSkinDrawTests
{
    private const int survivalMask = 8380417;
    /// <summary>
    /// Bits 0 to 22 all set, so whichever skin is drawn is already owned.
    /// </summary>
    private const int everySkin = (1 << 23) - 1;

    [Fact]
    public void OwnedSkin_LogsAndChangesNothing()
    {
        var world = InFight(storedSkin: everySkin);

        var line = world.DrawUntilLogged();

        Assert.Equal("SKIN déja possédé", line);
        Assert.Equal(everySkin, world.Manager.SkinNumber);
        Assert.Equal(everySkin, world.Store.GetInt("skin"));
        Assert.False(world.Banner.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Empty(world.Runtime.Audio.Pending);
        Assert.DoesNotContain("New SKIN", world.Log);
    }

    [Fact]
    public void NewSkinOnTheSurvivalMask_StoresTheMaskPlusTheBitAndCelebrates()
    {
        var world = InFight(storedSkin: 1, storedHighScore: 6.5f);
        Assert.Equal(survivalMask, world.Manager.SkinNumber);

        // Bits 13 to 22 are owned in memory only, so drawing one of them logs the owned line and
        // must leave the stored 1 as it was. The loop ends on a bit from 1 to 12.
        while (world.DrawUntilLogged() != "New SKIN")
        {
            Assert.Equal(1, world.Store.GetInt("skin"));
        }

        var stored = world.Store.GetInt("skin");
        var bit = stored - survivalMask;
        // A value with a single bit set has nothing in common with itself minus one: 8 & 7 is 0,
        // while 12 & 11 is 8. This proves that exactly one skin was added.
        Assert.True(bit is >= 1 << 1 and <= 1 << 12 && (bit & (bit - 1)) == 0, $"stored {stored}");
        Assert.Equal(stored, world.Manager.SkinNumber);

        Assert.Same(world.Banner, world.Manager.SkinWinAffiche);
        Assert.True(world.Banner.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Same(world.SoundEffect, world.Manager.source);
        var sound = Assert.Single(world.Runtime.Audio.Pending);
        Assert.Same(world.SuccessClip, sound.Clip);
        Assert.Same(world.SoundEffect, sound.Source);
    }

    /// <summary>
    /// The survival place is a local position whose z is 6, the parent's 5 plus the banner's own 1.
    /// Outside survival the banner stays at its start.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 20f, 1f)]
    [InlineData(true, -150.24f, -116.44f, GameManagerWorld.BannerParentZ + 1f)]
    public void NewSkin_InSurvivalTheBannerMovesToItsSurvivalPlace(bool survival, float x, float y, float z)
    {
        var world = InFight(storedSkin: 1);
        world.Manager.Survival = survival;

        while (world.DrawUntilLogged() != "New SKIN")
        {
        }

        Assert.Equal(new Vector3(x, y, z), world.Banner.Transform.LocalPosition);
    }

    /// <summary>
    /// Mask 3 gives 2 and mask 6 gives 4. With mask 1 the logged draw also adds a skin, yet the
    /// limit is 1, so it reflects the mask before that addition.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(6, 4)]
    [InlineData(survivalMask, 1 << 22)]
    [InlineData(everySkin, 1 << 22)]
    public void Draw_RefreshesTheHighestPowerOfTwoOfTheMask(int mask, int limit)
    {
        var world = InFight(storedSkin: mask);

        world.DrawUntilLogged();

        Assert.Equal(limit, world.Manager.limitNumber);
    }

    [Fact]
    public void ManyWins_OneDrawInSevenGivesASkinAndEachOfTheTwentyTwoComesAlike()
    {
        var world = InFight(seed: 7);
        var manager = world.Manager;
        const int draws = 7 * 22 * 100;
        var wins = new int[32];
        var hits = 0;
        for (var i = 0; i < draws; i++)
        {
            // Both copies go back to the default skin before each draw, so every skin from 1 to 22
            // is unowned and a win is never hidden as a duplicate.
            manager.SkinNumber = 1;
            world.Store.SetInt("skin", 1);
            manager.AddSkinRandom();
            if (manager.SkinNumber != 1)
            {
                hits++;
                // Taking away bit 0 leaves the added bit, whose logarithm is its index: 9 - 1 = 8
                // counts for skin 3.
                wins[BitOperations.Log2((uint)(manager.SkinNumber - 1))]++;
            }
        }

        // A skin comes with 1 draw in 7 (2200 expected, sd about 43); each bit 1..22 with 1 in 22 of those (100, sd about 10).
        Assert.InRange(hits, 2000, 2400);
        Assert.Equal(0, wins[0]);
        Assert.All(wins[23..], n => Assert.Equal(0, n));
        Assert.All(wins[1..23], n => Assert.InRange(n, 60, 140));
    }

    /// <summary>
    /// The manager is built by the menu and carried into the fight, the scene that holds the banner
    /// and the sound player.
    /// </summary>
    private static GameManagerWorld InFight(int seed = 1, int? storedSkin = null, float? storedHighScore = null)
    {
        var world = new GameManagerWorld(seed, storedSkin, storedHighScore).Launch();
        world.Load(SceneNames.Fight);
        return world;
    }
}
