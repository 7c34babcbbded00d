/*
 * Checks that the weapon table, the objects in the fight scene and the weapon choice agree. The
 * first test walks the table and compares each object that weaponChoose hands out with its row's
 * names, then checks the total so that skipped gaps cannot go unnoticed. The others tie offered
 * kinds to table rows and draw random weapons over many seeds.
 */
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
        runtime.LoadScene(SceneNames.Fight);
        var choice = runtime.FindObjectOfType<weaponChoose>()!;
        // Counts the objects found, because the loop passes over missing ones without failing.
        var handed = 0;

        // Row 0 is left out here, as it is in the checks after the loop.
        foreach (var row in WeaponTable.Rows.Skip(1))
        {
            foreach (var (left, root) in new[] { (true, ObjectNames.FirstFighter), (false, ObjectNames.SecondFighter) })
            {
                var names = row.Side(left);
                var objects = choice.Objects(row, left);
                for (var i = 0; i < names.Count; i++)
                {
                    // Names and objects are matched by position, so both lists must keep the same
                    // order.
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

        // Each built weapon's objects on both sides, and nothing for a weapon not built yet.
        var expected = WeaponTable.Rows.Where(r => WeaponRack.IsBuilt(r.Index)).Sum(r => r.Side(true).Count + r.Side(false).Count);
        // A built weapon with a missing object makes the count too low, and an object for an
        // unbuilt one makes it too high.
        Assert.Equal(expected, handed);
        Assert.All(WeaponTable.Rows.Skip(1).Where(r => !WeaponRack.IsBuilt(r.Index)), r => Assert.All(choice.Objects(r, true), o => Assert.Null(o)));
        Assert.All(WeaponChoice.Offered, kind => Assert.All(choice.Objects(WeaponTable.Rows[WeaponChoice.IndexOf(kind)], true), o => Assert.NotNull(o)));
    }

    [Theory]
    [InlineData("sword", 1)]
    [InlineData("hammer", 2)]
    [InlineData("pistol", 4)]
    public void OfferedWeapon_IsItsRowOfTheWeaponTable(string kind, int index)
    {
        Assert.Equal(index, WeaponChoice.IndexOf(kind));
        Assert.Equal(kind, WeaponTable.Rows[index].Meaning);
    }

    [Fact]
    public void RandomWeapon_AlwaysArmsTheSide_WithWeaponsFromAllOverTheTable()
    {
        var drawn = new HashSet<int>();

        // Every row is a real weapon: a draw always brings its objects, never the unarmed fallback.
        for (var seed = 1; seed <= 120; seed++)
        {
            // Each seed starts a fresh fight with the left weapon set to random, so the draws are
            // repeatable.
            var run = FightRun.Start(seed: seed, manager: m => m.weaponB = WeaponTable.Random);
            var pick = run.Runtime.FindObjectOfType<weaponChoose>()!.Choose1;

            Assert.InRange(pick, 0, WeaponTable.Last - 1);
            // The pick counts from 0 but the weapons start at row 1, so pick 0 is row 1 and the
            // highest pick, Last - 1, is row Last.
            var row = WeaponTable.Rows[pick + 1];
            Assert.True(WeaponRack.IsBuilt(row.Index), row.Meaning);
            Assert.All(row.Side(true), name => Assert.NotNull(run.Find(name)));
            Assert.DoesNotContain(run.Log, l => l.Contains("the left fighter fights unarmed", StringComparison.Ordinal));
            Assert.NotNull(run.Find("Sword2"));
            Assert.NotNull(run.Find("EpeDouble1"));
            drawn.Add(row.Index);
        }

        // Asking for 20 different rows catches a draw stuck in a small part of the table, while
        // leaving room for repeats.
        Assert.True(drawn.Count >= 20, $"only {drawn.Count} different weapons in 120 draws");
    }
}
