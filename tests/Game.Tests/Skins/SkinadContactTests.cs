/*
 * Checks how a skinad part counts body contacts, turns intangible, takes its colour and gets its
 * layer. SkinadWorld supplies the scene, and its Touch pushes loose limbs against the part for one
 * physics step. The tests then read the invincib counter and the part's layer, stepping on to see
 * the counter run out.
 */
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Skins;

public class SkinadContactTests
{
    /// <summary>
    /// Afterwards the part returns to the layer of its owner: 8 for the left fighter, 11 for the
    /// right one or a creature. In two-player survival the right fighter's part goes to 8 instead.
    /// </summary>
    [Theory]
    [InlineData(false, false, 8, false, 8)]
    [InlineData(false, true, 11, false, 11)]
    [InlineData(false, true, 11, true, 8)]
    [InlineData(true, true, 11, true, 11)]
    public void FourBodyContactsInOneStep_MakeARestingPartIntangibleFor79Steps(bool aiPart, bool player1, int partLayer, bool twoPlayerSurvival, int layerAfter)
    {
        var w = new SkinadWorld(aiPart, player1, partLayer, twoPlayerSurvival);
        w.Step(3);
        Assert.Equal(-1, w.Part.invincib);

        w.Touch(SkinadWorld.Limbs);
        Assert.Equal(79, w.Part.invincib);
        Assert.Equal(Layers.Intangible, w.Part.GameObject.Layer);

        // The counter falls by one per step, so 78 steps take it from 79 to 1 and the part is
        // still intangible; the next step restores the layer.
        w.Step(78);
        Assert.Equal(Layers.Intangible, w.Part.GameObject.Layer);
        w.Step();
        Assert.Equal(layerAfter, w.Part.GameObject.Layer);
        w.Step(5);
        Assert.Equal(-1, w.Part.invincib);
    }

    [Fact]
    public void ThreeBodyContacts_KeepThePartTangible()
    {
        var w = new SkinadWorld(aiPart: false, player1: false, partLayer: Layers.LeftBody);
        w.Step(3);

        w.Touch(SkinadWorld.Limbs[..3]);

        Assert.Equal(59, w.Part.invincib);
        Assert.Equal(Layers.LeftBody, w.Part.GameObject.Layer);
    }

    [Theory]
    [InlineData(false, false, 8)]
    [InlineData(false, true, 11)]
    [InlineData(true, true, 11)]
    public void Part_IsPaintedInItsFightersColour(bool aiPart, bool player1, int partLayer)
    {
        var w = new SkinadWorld(aiPart, player1, partLayer);

        var expected = aiPart ? new Color(0f, 0f, 0f, 1f) : player1 ? SkinadWorld.RightColor : SkinadWorld.LeftColor;
        Assert.Equal(expected, w.Sprite.Color);
    }

    [Fact]
    public void EnablingACreaturePart_PutsItsActiveBodyOnTheRightBodyLayer()
    {
        var w = new SkinadWorld(partLayer: 0);

        // Spare is inactive, so it keeps layer 0, and only a lookup that includes inactive objects
        // can find it.
        Assert.Equal([Layers.RightBody, Layers.RightBody, Layers.RightBody, 0], new[] { "Body", "Part", "Eye", "Spare" }.Select(n => w.Runtime.FindIncludingInactive(n)!.Layer));
        Assert.Equal(Layers.RightBody, w.Part.layer);
    }
}
