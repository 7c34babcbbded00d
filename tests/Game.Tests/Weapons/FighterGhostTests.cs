/*
 * Checks that FighterGhost makes a fighter's body see-through and intangible, then solid again,
 * while its shield, charge bar and held weapon stay as they were. Each test builds a KitWorld,
 * calls Fade on the fighter's root and compares layers and alpha with the values expected or noted
 * beforehand. Restore doesn't work out the layer itself: the caller passes it in, taken from
 * BodyLayer.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class FighterGhostTests
{
    /// <summary>Two-player survival folds the second player's body onto the first player's layer.</summary>
    [Theory]
    [InlineData(false, false, 8)]
    [InlineData(true, false, 11)]
    [InlineData(false, true, 8)]
    [InlineData(true, true, 8)]
    public void Fade_TakesTheBodyToTheGhostLayerSeeThrough_AndRestoreBringsItBack(bool second, bool twoPlayerSurvival, int back)
    {
        var w = new KitWorld(twoPlayerSurvival: twoPlayerSurvival);
        var rig = w.Rig(second);
        var shieldLayer = rig.Shield.Layer;
        var barColor = rig.ChargeBar.GetComponent<SpriteRenderer>()!.Color;

        FighterGhost.Fade(rig.Root);

        Assert.All(rig.BodyParts, part =>
        {
            Assert.Equal(Layers.Intangible, part.Layer);
            Assert.Equal(FighterGhost.FadedAlpha, part.GetComponent<SpriteRenderer>()!.Color.a, 1e-6f);
        });
        // Compared with the plain number, so renumbering the layer constant would fail here even
        // though the check above would still pass.
        Assert.Equal(20, rig.Root.Transform.Find(rig.Side.FreeForearmName)!.GameObject.Layer);
        Assert.Equal(shieldLayer, rig.Shield.Layer);
        Assert.Equal(barColor, rig.ChargeBar.GetComponent<SpriteRenderer>()!.Color);
        Assert.All(w.Rig(!second).BodyParts, part => Assert.NotEqual(Layers.Intangible, part.Layer));

        // The survival flag outweighs the side: the second fighter goes back to 11 in a normal
        // match, but to 8 in two-player survival.
        FighterGhost.Restore(rig.Root, FighterGhost.BodyLayer(second, w.Manager.TwoPlayerSurvival));

        Assert.All(rig.BodyParts, part =>
        {
            Assert.Equal(back, part.Layer);
            Assert.Equal(1f, part.GetComponent<SpriteRenderer>()!.Color.a);
        });
        Assert.Equal(shieldLayer, rig.Shield.Layer);
        Assert.Equal(barColor, rig.ChargeBar.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void Fade_LeavesTheWeaponInTheHandAsItIs()
    {
        GameObject sword = null!;
        var w = new KitWorld((w, scene) =>
        {
            // Placed inside the hierarchy given to Fade, with a child of its own, so both the
            // weapon and what hangs from it must be spared.
            sword = scene.CreateObject("Sword1", w.Left.Root);
            sword.Tag = Tags.Weapon;
            sword.Layer = Layers.LeftWeapon;
            sword.AddComponent<SpriteRenderer>();
            new GameObject("Jauge", sword) { Layer = Layers.LeftWeapon }.AddComponent<SpriteRenderer>();
        });

        FighterGhost.Fade(w.Left.Root);

        Assert.Equal(Layers.LeftWeapon, sword.Layer);
        Assert.Equal(1f, sword.GetComponent<SpriteRenderer>()!.Color.a);
        Assert.Equal(9, sword.Transform.GetChild(0).GameObject.Layer);
    }
}
