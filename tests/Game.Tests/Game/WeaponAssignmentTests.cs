/*
 * Checks how weaponChoose arms the two fighters when the fight scene starts: which weapons, spare
 * parts and accessories are left, and what is logged. Each test passes WeaponAssignmentWorld a
 * callback that sets weaponB for the left side and weaponR for the right, then runs a step, since
 * nothing starts before it. The tests that draw repeatedly call Reload, which loads the scene
 * again under the same manager. Settings hold a weapon number, whereas Choose1 and Choose2 hold a
 * pick that is one lower, or NoPick when that side drew nothing.
 */
using System.Reflection;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game.Tests.Game;

public sealed class WeaponAssignmentTests
{
    [Theory]
    [InlineData(1, 1, new[] { "Sword1", "Sword2" })]
    [InlineData(1, 2, new[] { "Sword1", "Marteau2", "Marteau22" })]
    [InlineData(2, 1, new[] { "Marteau1", "Marteau11", "Sword2" })]
    [InlineData(2, 2, new[] { "Marteau1", "Marteau11", "Marteau2", "Marteau22" })]
    public void TheChosenWeaponOfEachSideIsOnAndTheOthersAreGone(int left, int right, string[] active)
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = left;
            m.weaponR = right;
        });
        world.Step();

        Assert.Equal(active, world.ActiveWeapons());
        // The same list for active and for remaining objects shows that the weapons not chosen
        // were destroyed and not just left inactive.
        Assert.Equal(active, world.RemainingWeapons());
        Assert.Equal(weaponChoose.NoPick, world.Choice.Choose1);
        Assert.Equal(weaponChoose.NoPick, world.Choice.Choose2);
        Assert.Empty(world.AssignmentLines());
    }

    [Theory]
    [InlineData(4, 1, "left", "手枪", new[] { "Sword2" })]
    [InlineData(13, 2, "left", "吉他", new[] { "Marteau2", "Marteau22" })]
    [InlineData(1, 28, "right", "手里剑", new[] { "Sword1" })]
    [InlineData(2, 7, "right", "弓箭", new[] { "Marteau1", "Marteau11" })]
    public void AWeaponNotBuiltYetLeavesItsSideUnarmedAndSaysSo(int left, int right, string unarmed, string shown, string[] active)
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = left;
            m.weaponR = right;
        });
        world.Step();

        Assert.Equal(active, world.RemainingWeapons());
        var line = Assert.Single(world.AssignmentLines());
        Assert.Contains(shown, line);
        Assert.Contains(unarmed, line);
        var row = WeaponTable.Rows[unarmed == "left" ? left : right];
        // The line must name each object the table lists for the unarmed side, not just the
        // weapon.
        Assert.All(row.Side(unarmed == "left"), name => Assert.Contains(name, line));
    }

    [Theory]
    [InlineData(29)]
    [InlineData(-1)]
    [InlineData(100)]
    public void AnIndexOutsideTheTableArmsNoWeapon(int index)
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = index;
            m.weaponR = 1;
        });
        world.Step();

        Assert.Equal(["Sword2"], world.RemainingWeapons());
        Assert.Contains("not in the weapon table", Assert.Single(world.AssignmentLines()));
        // An index outside the table is not turned into a random draw.
        Assert.Equal(weaponChoose.NoPick, world.Choice.Choose1);
    }

    [Fact]
    public void ARandomWeaponIsDrawnPerSideOverTheWholeTable()
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = WeaponTable.Random;
            m.weaponR = WeaponTable.Random;
        });
        var left = new HashSet<int>();
        var right = new HashSet<int>();
        var same = 0;
        // With 28 possible picks, 600 rounds make it very unlikely that a side misses one, which
        // the full ranges asserted below depend on.
        for (var round = 0; round < 600; round++)
        {
            world.Reload();
            var (b, r) = (world.Choice.Choose1, world.Choice.Choose2);
            left.Add(b);
            right.Add(r);
            same += b == r ? 1 : 0;

            // The pick p stands for weapon p + 1: a sword for 0, a hammer for 1, nothing built for the rest.
            Assert.Equal(b == 0, world.Object("Sword1") is { ActiveInHierarchy: true });
            Assert.Equal(b == 1, world.Object("Marteau11") is { ActiveInHierarchy: true });
            Assert.Equal(r == 0, world.Object("Sword2") is { ActiveInHierarchy: true });
        }

        // Picks 0 to 27 stand for weapons 1 to 28; row 0 is the random entry and is not drawn
        // itself.
        Assert.Equal(Enumerable.Range(0, 28), left.Order());
        Assert.Equal(Enumerable.Range(0, 28), right.Order());
        // Independent draws should agree in about 600 / 28, or 21, rounds. Agreeing in all of them
        // would mean that the sides share one draw.
        Assert.InRange(same, 1, 599);
    }

    [Fact]
    public void OnlyTheSideAskingForARandomWeaponDraws()
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = 2;
            m.weaponR = WeaponTable.Random;
        });
        world.Step();

        Assert.Equal(weaponChoose.NoPick, world.Choice.Choose1);
        Assert.InRange(world.Choice.Choose2, 0, 27);
        Assert.Contains("Marteau11", world.ActiveWeapons());
    }

    [Fact]
    public void EveryEffacableObjectOffAtAssignmentIsDestroyed()
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = 1;
            m.weaponR = 1;
        });
        world.Step();

        // An object goes only if it is both marked Effacable and off. Lame de rechange was not
        // switched off itself but lies under the inactive Etui, so being off counts through the
        // parent. Caisse is marked but on, while Reserve and Etui are off but unmarked, so these
        // three stay.
        Assert.Null(world.Object("Debris"));
        Assert.Null(world.Object("Lame de rechange"));
        Assert.NotNull(world.Object("Caisse"));
        Assert.NotNull(world.Object("Reserve"));
        Assert.NotNull(world.Object("Etui"));

        // The chosen sword's own marked blade was on with it and stays.
        Assert.NotNull(world.Object("Sword1 lame"));
        Assert.Null(world.Object("Marteau1 lame"));
    }

    [Theory]
    [InlineData(1, 1, new string[0])]
    [InlineData(7, 1, new[] { "Fleche B" })]
    [InlineData(1, 7, new[] { "Fleche R" })]
    [InlineData(15, 15, new[] { "Bombe B", "Bombe R" })]
    [InlineData(27, 15, new[] { "Pioche B", "Bombe R" })]
    [InlineData(2, 27, new[] { "Pioche R" })]
    public void SparePartsStayOnlyWithTheirWeapon(int left, int right, string[] kept)
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = left;
            m.weaponR = right;
        });
        world.Step();

        var spares = new[] { "Fleche B", "Fleche R", "Bombe B", "Bombe R", "Pioche B", "Pioche R" };
        Assert.All(spares, s =>
        {
            Assert.Equal(kept.Contains(s), world.Object(s + "1") is not null);
            Assert.Equal(kept.Contains(s), world.Object(s + "2") is not null);
        });
    }

    [Fact]
    public void ARandomLeftWeaponKeepsTheLeftArrowsOnlyWhenTheDrawIsTheBow()
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = WeaponTable.Random;
            m.weaponR = WeaponTable.Bow;
        });
        var bows = 0;
        for (var round = 0; round < 300; round++)
        {
            world.Reload();
            // A pick is one below its weapon number, hence the subtraction.
            var bow = world.Choice.Choose1 == WeaponTable.Bow - 1;
            bows += bow ? 1 : 0;
            Assert.Equal(bow, world.Object("Fleche B1") is not null);
            // The right side has the bow in every round, so its arrows must survive whatever the
            // left side draws.
            Assert.NotNull(world.Object("Fleche R1"));
        }

        // Without at least one bow drawn, the loop would have checked only the case where the left
        // arrows are removed.
        Assert.True(bows > 0);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 3)]
    [InlineData(25, 7)]
    [InlineData(0, 25)]
    public void TheChosenAccessoryOfEachSideIsShown(int left, int right)
    {
        var world = new WeaponAssignmentWorld(m =>
        {
            m.weaponB = 1;
            m.weaponR = 1;
            m.AccesorieB = left;
            m.AccesorieR = right;
        });
        world.Step();

        foreach (var n in WeaponAssignmentWorld.Accessories)
        {
            Assert.Equal(n == left, world.Object(WeaponAssignmentWorld.AccessoryName(true, n))!.ActiveSelf);
            Assert.Equal(n == right, world.Object(WeaponAssignmentWorld.AccessoryName(false, n))!.ActiveSelf);
        }
    }

    [Fact]
    public void TheWeaponTableNamesEachObjectFieldExactlyOnce()
    {
        // Each row's Index equals its position, which lets the other tests look up Rows by weapon
        // number.
        Assert.Equal(Enumerable.Range(0, 29), WeaponTable.Rows.Select(r => r.Index));
        Assert.Equal("随机", WeaponTable.Shown(WeaponTable.Random));
        Assert.Equal("剑", WeaponTable.Shown(1));
        Assert.Null(WeaponTable.Shown(29));
        Assert.Equal(29, WeaponTable.Rows.Select(r => r.Shown).Distinct().Count());

        // The type filter leaves out the spare lists, which are List<GameObject> fields. Both
        // sides are sorted with duplicates kept, so a field missing from the table, or named
        // twice, fails the comparison.
        var fields = typeof(weaponChoose).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(GameObject)).Select(f => f.Name).Order();
        var named = WeaponTable.Rows.SelectMany(r => r.Left.Concat(r.Right)).ToList();
        Assert.Equal(fields, named.Order());

        // Left objects end in 1 (or 11), right ones in 2 (or 22); a two-object weapon has both on each side.
        Assert.All(WeaponTable.Rows.Skip(1), r =>
        {
            Assert.Equal(r.Left.Count, r.Right.Count);
            Assert.All(r.Left, n => Assert.EndsWith("1", n));
            Assert.All(r.Right, n => Assert.EndsWith("2", n));
        });
    }
}
