/*
 * Checks what happens when a creature's skinad part touches a player's body: which player loses
 * health, and when the touch sets off a knock-back burst with a sound. SkinadWorld provides the
 * loose bodies, the two health bars and the burst, and Touch runs the one step in which contact
 * begins.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Skins;

public class SkinadTouchTests
{
    private const float touched = 1f - skinad.TouchDamage;

    /// <summary>
    /// The fighter above the body in the hierarchy decides who is hurt, so "Membre 3" under another
    /// object hurts nobody. Damage also needs a limb on layer 8, a creature's part and an enabled
    /// controller; each remaining row drops one of these.
    /// </summary>
    [Theory]
    [InlineData("Membre", 8, true, true, touched, 1f)]
    [InlineData("Membre 2", 8, true, true, 1f, touched)]
    [InlineData("Membre 3", 8, true, true, 1f, 1f)]
    [InlineData(ObjectNames.SliceTeleportation, 8, true, true, 1f, 1f)]
    [InlineData("Membre", 11, true, true, 1f, 1f)]
    [InlineData("Membre", 8, true, false, 1f, 1f)]
    [InlineData("Membre", 8, false, true, 1f, 1f)]
    public void CreatureTouch_HurtsThePlayerWhoseBodyItMet(string body, int layer, bool aiPart, bool hostile, float firstHp, float secondHp)
    {
        var w = new SkinadWorld(aiPart);
        w.SetLayer(body, layer);
        w.Controller.Enabled = hostile;
        w.Step(2);

        w.Touch(body);

        Assert.Equal(firstHp, w.First.Hp, 1e-6f);
        Assert.Equal(secondHp, w.Second.Hp, 1e-6f);
    }

    [Fact]
    public void OneTouchInFour_BurstsTheKnockBackAtTheContactWithAHitSound()
    {
        var w = new SkinadWorld();
        w.Step(2);
        var bursts = 0;
        for (var i = 0; i < 40; i++)
        {
            // Long enough for the touch to end and for the part to be tangible again.
            w.Step(25);
            w.Burst.SetActive(false);
            w.Burst.Transform.Position = new(0f, -40f, 0f);
            // The burst is hidden, moved away and weakened before each touch, so an active burst
            // with force 1000 can only come from this touch.
            w.Push.ForceMagnitude = 10f;

            w.Touch("Membre");

            var burst = w.Part.randomFrappe == 2;
            var played = w.Played();
            Assert.Equal(burst, w.Burst.ActiveSelf);
            Assert.Equal(burst ? 1000f : 10f, w.Push.ForceMagnitude);
            Assert.Equal(burst ? 1 : 0, played.Count);
            if (burst)
            {
                bursts++;
                Assert.Contains(played[0], new[] { "coup 1", "coup 2", "coup 3" });
                Assert.InRange(System.Numerics.Vector2.Distance(new(w.Burst.Transform.Position.X, w.Burst.Transform.Position.Y), w.PartCentre), 0f, SkinadWorld.PartRadius + 0.01f);
            }
        }

        // One touch in four gives about 10 bursts in 40; the wide range allows for chance.
        Assert.InRange(bursts, 3, 20);
    }
}
