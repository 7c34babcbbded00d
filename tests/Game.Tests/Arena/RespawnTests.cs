/*
 * Checks that Respawn switches a hidden object back on after its delay, but holds it back while a
 * body on the blocking layers is near. The object lies either in the open or on the fighter's
 * chest, and in the blocked row the fighter is then moved away.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Weapons;

namespace WobbleDuel.Game.Tests.Arena;

public class RespawnTests
{
    private const int delay = 10;

    /// <summary>Rows: whether the left fighter lies on the spot, and whether the object is back after its delay and a step more.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ObjectComesBackAfterItsDelay_OnlyOnceItsSpotIsClear(bool fighterOnTheSpot, bool back)
    {
        GameObject peel = null!;
        Respawn respawn = null!;
        var w = new TrapWorld((w, scene) =>
        {
            var at = fighterOnTheSpot ? w.Left.Chest.Transform.Position : new Vector3(0f, 0f, 0f);
            peel = scene.CreateObject("Peau");
            peel.Transform.Position = at;
            // Respawn sits on an object of its own, so switching the peel off leaves it running.
            respawn = scene.CreateObject("Retour").AddComponent<Respawn>(r =>
            {
                r.Target = peel;
                r.Delay = delay;
                r.ClearRadius = 0.5f;
                r.BlockingLayers = 1u << Layers.LeftBody;
            });
        });
        w.Step(3);
        peel.SetActive(false);

        // After 9 of the 10 steps the peel must still be away; the 2 that follow make 11.
        w.Step(delay - 1);
        Assert.False(peel.ActiveSelf);
        w.Step(2);

        Assert.Equal(back, peel.ActiveSelf);
        if (!back)
        {
            foreach (var part in w.Left.Parts)
            {
                // Five units is well beyond the clear radius of 0.5. One step must then do, as the
                // delay is not waited out again.
                part.Transform.Position += new Vector3(0f, 5f, 0f);
            }

            w.Step();
            Assert.True(peel.ActiveSelf, "the peel stayed away once its spot was clear");
        }
    }
}
