using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class WeaponWiringTests
{
    [Fact]
    public void EveryWeaponHandedToAssignment_IsItsFieldsObjectOnItsSideSwitchedOffAndDeletable()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime);
        runtime.LoadScene(SceneObjects.FightScene);
        var choice = runtime.FindObjectOfType<weaponChoose>()!;
        var handed = 0;

        foreach (var row in WeaponTable.Rows.Skip(1))
        {
            foreach (var (left, root) in new[] { (true, ObjectNames.FirstFighter), (false, ObjectNames.SecondFighter) })
            {
                var names = row.Side(left);
                var objects = choice.Objects(row, left);
                for (var i = 0; i < names.Count; i++)
                {
                    if (objects[i] is not { } obj)
                    {
                        continue;
                    }

                    handed++;
                    Assert.Equal(names[i], obj.Name);
                    Assert.False(obj.ActiveSelf, obj.Name);
                    Assert.NotNull(obj.GetComponent<Effacable>());
                    Assert.Same(runtime.Find(root) ?? runtime.FindIncludingInactive(root), obj.Transform.Root.GameObject);
                }
            }
        }

        // Each side's sword (one object), hammer (two) and rocket launcher (one).
        Assert.Equal(8, handed);
        Assert.All(WeaponChoice.Offered, kind => Assert.All(choice.Objects(WeaponTable.Rows[WeaponChoice.IndexOf(kind)], true), o => Assert.NotNull(o)));
    }

    [Theory]
    [InlineData("sword", 1)]
    [InlineData("hammer", 2)]
    public void OfferedWeapon_IsItsRowOfTheWeaponTable(string kind, int index)
    {
        Assert.Equal(index, WeaponChoice.IndexOf(kind));
        Assert.Equal(kind, WeaponTable.Rows[index].Meaning);
    }

    [Fact]
    public void RandomWeapon_GivesASwordAHammerOrNothingThatIsLogged()
    {
        var drawn = new HashSet<string>();

        // Over enough launches every outcome turns up: the sword (pick 0), the hammer (pick 1), the rocket launcher (pick 25), a weapon not built yet.
        for (var seed = 1; seed <= 120; seed++)
        {
            var run = FightRun.Start(seed: seed, manager: m => m.weaponB = WeaponTable.Random);
            var pick = run.Runtime.FindObjectOfType<weaponChoose>()!.Choose1;

            Assert.InRange(pick, 0, WeaponTable.Last - 1);
            Assert.Equal(pick == 0, run.Find("Sword1") is not null);
            Assert.Equal(pick == 1, run.Find("Marteau1") is not null);
            Assert.Equal(pick == 1, run.Find("Marteau11") is not null);
            Assert.Equal(pick == 25, run.Find("Bazouka1") is not null);
            Assert.Equal(pick is >= 2 and not 25, run.Log.Any(l => l.Contains("the left fighter fights unarmed", StringComparison.Ordinal)));
            Assert.NotNull(run.Find("Sword2"));
            Assert.NotNull(run.Find("EpeDouble1"));
            drawn.Add(pick switch { 0 => "sword", 1 => "hammer", 25 => "rocket-launcher", _ => "unbuilt" });
        }

        Assert.Equal(["hammer", "rocket-launcher", "sword", "unbuilt"], drawn.Order());
    }
}
