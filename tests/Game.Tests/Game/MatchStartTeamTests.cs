/*
 * Checks how match start arranges sides and controls for the chosen mode. In two-player survival
 * the second fighter joins the first one's side: its parts move to the first fighter's layers, and
 * its weapon's effectors are aimed at the layers it left. In the other modes tested nothing is
 * moved, and a lone survivor's second fighter is switched off. The joysticks depend on the
 * one-player and left-hand settings.
 */
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class MatchStartTeamTests
{
    /// <summary>
    /// The second fighter's parts go from 11 to 8, 12 to 9 and 19 to 18, while the first fighter's
    /// end on those same layers. "Bras cache d" is inactive, so the change has to reach inactive
    /// children as well.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.SecondBody, 8)]
    [InlineData("Perso 2 tete", 8)]
    [InlineData("Bras cache d", 8)]
    [InlineData("Perso 2 lame", 9)]
    [InlineData("Arme d", 9)]
    [InlineData("Perso 2 botte", 18)]
    [InlineData(ObjectNames.FirstBody, 8)]
    [InlineData("Perso lame", 9)]
    [InlineData("Perso botte", 18)]
    public void TwoPlayerSurvivalFoldsTheSecondPlayersLayersOntoTheFirsts(string part, int layer)
    {
        var world = new MatchStartWorld(m =>
        {
            m.Survival = true;
            m.TwoPlayerSurvival = true;
            m.HealthBar = true;
        });
        world.Step();

        Assert.Equal(layer, world.Object(part).Layer);
        Assert.True(world.Object(ObjectNames.SecondFighter).ActiveSelf);
        Assert.Same(world.Object(ObjectNames.SecondFighter), world.Begin.TwoPLayer);
    }

    [Fact]
    public void TheSecondPlayersEffectorsTurnTowardsTheOtherSide()
    {
        var world = new MatchStartWorld(m =>
        {
            m.Survival = true;
            m.TwoPlayerSurvival = true;
            m.HealthBar = true;
        });
        world.Step();

        var weapon = world.Object("Arme d");
        // The masks start on the left layers, which now hold both players, so they must swap
        // sides. With layers 11 and 12 the area mask becomes 2048 + 4096 = 6144.
        Assert.Equal((1u << Layers.RightBody) | (1u << Layers.RightWeapon), weapon.GetComponent<AreaEffector2D>()!.ColliderMask);
        // Only the side's own bit is swapped; the ground bit stays set.
        Assert.Equal((1u << Layers.RightLoose) | (1u << Layers.Ground), weapon.GetComponent<PointEffector2D>()!.ColliderMask);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void WithoutASecondSurvivorNothingIsFolded(bool survival, bool twoPlayerSurvival)
    {
        var world = new MatchStartWorld(m =>
        {
            m.Survival = survival;
            m.TwoPlayerSurvival = twoPlayerSurvival;
            m.HealthBar = true;
        });
        world.Step();

        Assert.Equal(11, world.Object(ObjectNames.SecondBody).Layer);
        Assert.Equal(12, world.Object("Arme d").Layer);
        Assert.Equal(19, world.Object("Perso 2 botte").Layer);
        Assert.Equal(MatchStartWorld.AreaMask, world.Object("Arme d").GetComponent<AreaEffector2D>()!.ColliderMask);

        // A lone survivor has no second fighter at all.
        Assert.Equal(!survival, world.Object(ObjectNames.SecondFighter).ActiveSelf);
        Assert.Null(world.Begin.TwoPLayer);
    }

    /// <summary>
    /// Two players get both sticks in their own colours. One player gets a single stick, and only
    /// the right one is recoloured: in the left-handed row it is hidden and stays white.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, true, false, false)]
    public void TheJoysticksFollowTheModeAndTheHand(bool onePlayer, bool leftUser, bool leftShown, bool rightShown, bool recoloured)
    {
        var world = new MatchStartWorld(m =>
        {
            m.map = 0;
            m.OnePlayer = onePlayer;
            m.LeftUser = leftUser;
        });
        world.Step();

        Assert.Equal(leftShown, world.Object("Joystick Gauche").ActiveSelf);
        Assert.Equal(rightShown, world.Object("Joystick Droite").ActiveSelf);
        var stick = world.Object("Joystick Droite");
        Assert.Equal(recoloured ? new Color(0f, 0f, 1f, 1f) : Color.White, stick.GetComponent<UiImage>()!.Color);
        // The knob, the stick's first child, gets its own colour with alpha 0.3, apart from the
        // opaque base.
        Assert.Equal(recoloured ? new Color(0f, 1f, 1f, 0.3f) : Color.White, stick.Transform.GetChild(0).GameObject.GetComponent<UiImage>()!.Color);
    }
}
