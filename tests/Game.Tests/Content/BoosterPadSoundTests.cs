using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Content.ArenaHazardTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>A fixed arena's booster pad whooshes once as a fighter's body comes into its updraft, and not for a weapon.</summary>
public class BoosterPadSoundTests
{
    /// <summary>Booster arenas with a body of each side and a weapon part.</summary>
    public static TheoryData<int, int, int> Riders
    {
        get
        {
            var cases = new TheoryData<int, int, int>();
            foreach (var number in ArenaHazardPropTests.BoosterArenas)
            {
                cases.Add(number, Layers.LeftBody, 1);
                cases.Add(number, Layers.RightBody, 1);
                cases.Add(number, Layers.RightWeapon, 0);
            }

            return cases;
        }
    }

    /// <summary>Three parts of <paramref name="layer"/>, one above the other as a ragdoll's, dropped onto a pad that has come alive.</summary>
    [Theory]
    [MemberData(nameof(Riders))]
    public void APad_WhooshesOnceForABodyComingIn(int number, int layer, int whooshes)
    {
        var arena = Fight(number);
        var pad = arena.Map.GetComponentsInChildren<appTimeOrCol>(true).First(a => a.GameObject.Name == ArenaLayoutBuilder.DarkPadName);
        var at = pad.Transform.Position.Xy();
        arena.Run.Step(appTimeOrCol.Lifetime);
        Assert.True(pad.ObjectApparaitre!.ActiveInHierarchy, "the pad never came alive");
        var shared = arena.Runtime.Find(ObjectNames.SoundEffect)!.GetComponent<SoundPlayer>()!.Volume;
        arena.Runtime.Audio.Drain(_ => { });

        for (var i = 0; i < 3; i++)
        {
            Drop(arena.Runtime, at + new Vector2(0.2f * (i - 1), BoosterPadTuning.DraftHeight + 0.5f + (0.5f * i)), Vector2.Zero, layer, gravity: 1f).Mass = 3f;
        }

        var sounds = new List<SoundRequest>();
        for (var i = 0; i < 100; i++)
        {
            arena.Run.Step();
            arena.Runtime.Audio.Drain(sounds.Add);
        }

        var heard = sounds.Where(s => s.Clip.Name == SoundNames.BoosterWhoosh).ToList();
        Assert.Equal(whooshes, heard.Count);
        Assert.All(heard, s => Assert.Equal(shared * BoosterPadTuning.WhooshVolume, s.Volume, 5));
    }
}
