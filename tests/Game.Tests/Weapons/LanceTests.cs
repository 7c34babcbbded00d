using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

public class LanceTests
{
    private static HeldWeaponRig<Lance> NewRig() => new(LanceBuilder.Build, l => l.Cooldown <= 0 && l.timeFirsAtt >= WeaponAim.WarmUpSteps);

    private static Vector2 Grip(Lance lance) => lance.JointManche!.Anchor;

    /// <summary>
    /// After a release: the rotation is held and the grip slides for 70 steps (cooldown 200 to 131), on the 71st
    /// (cooldown 130) the grip is back at rest and the rotation free, the plate is white until the cooldown has run out
    /// 200 steps after the release, and only then can a release fire again.
    /// </summary>
    [Theory]
    [InlineData(0, 200, true, false)]
    [InlineData(69, 131, true, false)]
    [InlineData(70, 130, false, false)]
    [InlineData(199, 1, false, false)]
    [InlineData(200, 0, false, true)]
    public void Power_HoldsAndSlidesFor70Steps_ThenRests_AndCools200(int stepsAfter, int cooldown, bool sliding, bool ready)
    {
        var r = NewRig();
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(stepsAfter);

        var lance = r.Weapon;
        Assert.Equal(1, lance.PowersFired);
        Assert.Equal(cooldown, lance.Cooldown);
        Assert.Equal(sliding ? RigidbodyConstraints2D.FreezeRotation : RigidbodyConstraints2D.None, lance.rb!.Constraints);
        Assert.Equal(sliding, lance.Stabbing);
        if (!sliding)
        {
            Assert.Equal(Lance.RestAnchor, Grip(lance));
        }

        Assert.Equal(ready ? WeaponAim.ReadyBlue : WeaponIndicator.SpentWhite, lance.ImageIsReady!.Color);
    }

    /// <summary>A push and release while the lance cools down fires nothing; the same gesture once it is ready fires.</summary>
    [Fact]
    public void Release_WhileCooling_FiresNothing()
    {
        var r = NewRig();
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(100);

        r.PushAndRelease(1f, 0f);
        Assert.Equal(1, r.Weapon.PowersFired);

        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        Assert.Equal(2, r.Weapon.PowersFired);
    }

    /// <summary>
    /// The grip's path through a flurry: each step it slides forward by the anchor speed or back by two thirds of it,
    /// it turns back only once past 0.65 and forward only once below −0.1, every forward stroke plays the stab once,
    /// and the lance keeps its angle throughout. With no anchor speed it never turns and stabs once.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.11f, 4)]
    [InlineData(0.27f, 8)]
    public void Flurry_SlidesTheGripBackAndForth_StabbingOncePerForwardStroke(float anchorSpeed, int strokes)
    {
        var r = NewRig();
        r.Weapon.NewAnchorSpeed = anchorSpeed;
        r.WaitUntilReady();
        r.Push(1f, 0f);
        var lance = r.Weapon;
        var path = new List<float> { Grip(lance).Y };
        var sounds = r.World.Runtime.Audio.Pending.Count;
        r.Release();
        var angle = lance.rb!.Rotation;
        while (lance.Stabbing)
        {
            path.Add(Grip(lance).Y);
            Assert.Equal(0f, Grip(lance).X);
            Assert.Equal(angle, lance.rb.Rotation, 0.01f);
            r.Step();
        }

        var stabs = r.World.Runtime.Audio.Pending.Skip(sounds).Count(s => s.Clip == lance.PowerAbility);
        var forward = 0;
        var wasForward = false;
        for (var i = 1; i < path.Count; i++)
        {
            var delta = path[i] - path[i - 1];
            var isForward = anchorSpeed == 0f || delta > 0f;
            Assert.Equal(isForward ? anchorSpeed : -anchorSpeed / 1.5f, delta, 1e-4f);
            if (i >= 2 && isForward != wasForward)
            {
                Assert.True(isForward ? path[i - 1] < Lance.BackEnd : path[i - 1] > Lance.ForwardEnd, $"turned at {path[i - 1]}");
            }

            forward += isForward && (i == 1 || !wasForward) ? 1 : 0;
            wasForward = isForward;
        }

        Assert.Equal(Lance.PowerCooldown - Lance.StabFrom + 1, path.Count - 1);
        Assert.Equal(strokes, forward);
        Assert.Equal(strokes, stabs);
    }

    /// <summary>
    /// Each flurry opens with a forward stab and its sound, whichever stroke the last one ended in: the grip is put back
    /// at rest with its stroke forward again.
    /// </summary>
    [Fact]
    public void NextFlurry_StartsForwardWithItsStab_WhateverStrokeTheLastEndedIn()
    {
        var r = NewRig();
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(68);
        Assert.True(r.Weapon.AvantArriere);
        r.WaitUntilReady();
        var sounds = r.World.Runtime.Audio.Pending.Count;

        r.PushAndRelease(1f, 0f);

        Assert.Equal(Lance.RestAnchor.Y + r.Weapon.NewAnchorSpeed, Grip(r.Weapon).Y, 1e-5f);
        Assert.Single(r.World.Runtime.Audio.Pending.Skip(sounds), s => s.Clip == r.Weapon.PowerAbility);
    }

    /// <summary>
    /// Cut short mid-flurry (the lance put away, the scene reloaded for the next round), the lance in play has its grip
    /// at rest and turns freely, and no stab goes on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CutShortMidFlurry_LeavesTheGripAtRest_AndTheLanceFree(bool reload)
    {
        var r = NewRig();
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(4);
        var old = r.Weapon;
        Assert.NotEqual(Lance.RestAnchor, Grip(old));

        if (reload)
        {
            r.Reload();
        }
        else
        {
            old.GameObject.SetActive(false);
            Assert.Equal(Lance.RestAnchor, Grip(old));
            old.GameObject.SetActive(true);
            r.Step();
        }

        var lance = r.Weapon;
        Assert.Equal(reload, !ReferenceEquals(old, lance));
        Assert.False(lance.Stabbing);
        Assert.Equal(Lance.RestAnchor, Grip(lance));
        Assert.Equal(RigidbodyConstraints2D.None, lance.rb!.Constraints);
        r.Step(10);
        Assert.Equal(Lance.RestAnchor, Grip(lance));
    }

    /// <summary>Steady state, after a first flurry: the lance ready in the hand, and mid-flurry, allocates nothing.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrStabbing()
    {
        var r = NewRig();

        // The pushes carry the fighter across; with the other one about, a hit's contact report would be counted too.
        r.World.Right.Root.SetActive(false);
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.WaitUntilReady();
        r.StepPlayingSounds(50);
        var meter = AllocationMeter.Start();
        r.StepPlayingSounds(50);
        var ready = meter.Bytes;

        r.PushAndRelease(1f, 0f);
        meter = AllocationMeter.Start();
        r.StepPlayingSounds(40);
        var stabbing = meter.Bytes;

        Assert.True(r.Weapon.Stabbing);
        Assert.Equal(0, ready);
        Assert.Equal(0, stabbing);
    }
}
