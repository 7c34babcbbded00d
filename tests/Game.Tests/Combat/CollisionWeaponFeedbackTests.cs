/*
 * Checks the sounds and the visual effect that accompany a blade's hit. The tests strike targets
 * of a CollisionWeaponRig, then drain the runtime's audio requests or look at the effect object.
 * Draining empties the queue, so each check sees just what was started since the previous one.
 */
using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public sealed class CollisionWeaponFeedbackTests
{
    [Theory]
    [InlineData("Epee2", Tags.Weapon, 1)]
    [InlineData(ObjectNames.SecondHead, "corps", 1)]
    [InlineData("Point faible", "corps", 1)]
    [InlineData("Bras d", "corps", 2)]
    [InlineData("Caisse", "", 0)]
    public void FullHit_PlaysOneOfItsThreeSoundsPerContactPoint(string target, string family, int count)
    {
        var rig = new CollisionWeaponRig();

        rig.Strike(target);

        var played = rig.Played();
        Assert.Equal(count, played.Count);
        // The family is the prefix of the clip names given by the rig, such as "corps 2". For
        // "Caisse" the list is empty, so this check passes without testing a name.
        Assert.All(played, name => Assert.Matches($"^{family} [123]$", name));
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0f, 0)]
    public void HitSounds_FollowTheManagersVolume(float volume, int sounds)
    {
        var rig = new CollisionWeaponRig();
        rig.Manager.Volume = volume;
        // The new volume reaches the sound player during a step, so one has to run before the
        // strike.
        rig.Step();

        rig.Strike(ObjectNames.SecondHead);

        Assert.Equal(volume, rig.Sounds.Volume);
        var requests = new List<float>();
        rig.Runtime.Audio.Drain(r => requests.Add(r.Volume));
        Assert.Equal(sounds, requests.Count);
        Assert.All(requests, v => Assert.Equal(volume, v));
    }

    [Fact]
    public void HitEffect_ShowsAtTheContactPoint_AndIsNotRestartedWhilePlaying()
    {
        var rig = new CollisionWeaponRig();

        rig.Strike(ObjectNames.SecondHead);
        var first = rig.Contacts.LastPoints.Single();
        Assert.True(rig.Effect.ActiveSelf);
        Assert.Equal(new Vector3(first, 0f), rig.Effect.Transform.Position);

        // Raising the blade puts the next contact elsewhere, so a restarted effect would show at a
        // different point. The strike comes 11 steps after the first: late enough for a full hit,
        // yet within the effect's 15 steps.
        rig.Blade.Transform.Position += new Vector3(0f, 3f, 0f);
        rig.Step(10);
        rig.Strike("Autre");
        Assert.True(rig.Effect.ActiveSelf);
        Assert.Equal(new Vector3(first, 0f), rig.Effect.Transform.Position);

        // By the end of this wait the effect has run out, and the next strike may place it anew.
        rig.Step(CollisionWeaponRig.EffectSteps);
        Assert.False(rig.Effect.ActiveSelf);
        rig.Strike("Point faible");
        Assert.True(rig.Effect.ActiveSelf);
        Assert.Equal(new Vector3(rig.Contacts.LastPoints.Single(), 0f), rig.Effect.Transform.Position);
    }
}
