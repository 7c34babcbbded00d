using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Content;

public class MenuIconTests
{
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, WeaponTable.Last + 1)];

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRow_GivesAnIconThatFillsItsSquareAndStaysInside(int row)
    {
        var icon = WeaponIcons.For(row);

        Assert.NotEmpty(icon.Shapes);
        Assert.All(icon.Shapes.SelectMany(s => s.Points), p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"a point of {icon.Name} is {p}"));
        var (min, max) = Reach(icon.Shapes);
        var half = WeaponIcons.Size / 2f;
        Assert.True(min.X >= -half - 1e-4f && min.Y >= -half - 1e-4f && max.X <= half + 1e-4f && max.Y <= half + 1e-4f, $"{icon.Name} reaches {min}..{max}");

        // Not shrunk into a corner: its longer side spans most of the square.
        Assert.True(MathF.Max(max.X - min.X, max.Y - min.Y) > 0.85f * WeaponIcons.Size, $"{icon.Name} spans only {max - min}");
    }

    [Fact]
    public void DistinctRows_GiveDistinctIcons()
    {
        var signatures = Enumerable.Range(0, WeaponTable.Last + 1).Select(r => Signature(WeaponIcons.For(r))).ToList();

        Assert.Equal(signatures.Count, signatures.Distinct().Count());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(29)]
    public void AnIndexOutsideTheTable_IsRefused(int row) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => WeaponIcons.For(row));

    public static TheoryData<int, string> FightPictures => new() { { 1, "sword" }, { 2, "hammer" } };

    /// <summary>The sword and the hammer on the menu are the fight's own pictures, turned and scaled as one piece.</summary>
    [Theory]
    [MemberData(nameof(FightPictures))]
    public void TheSwordAndHammerIcons_AreTheFightsPictures(int row, string weapon)
    {
        var fight = (weapon == "sword" ? WeaponSprites.Sword() : WeaponSprites.Hammer()).Shapes;
        var icon = WeaponIcons.For(row).Shapes;

        // Its own pieces come last, over their dark edges.
        var own = icon.Skip(icon.Count - fight.Count).ToList();
        Assert.Equal(fight.Select(s => (s.Kind, s.Color)), own.Select(s => (s.Kind, s.Color)));
        var fightPoints = fight.SelectMany(s => s.Points).ToList();
        var iconPoints = own.SelectMany(s => s.Points).ToList();
        Assert.Equal(fightPoints.Count, iconPoints.Count);
        var scale = Vector2.Distance(iconPoints[0], iconPoints[^1]) / Vector2.Distance(fightPoints[0], fightPoints[^1]);
        for (var i = 1; i < fightPoints.Count; i++)
        {
            Assert.Equal(Vector2.Distance(fightPoints[0], fightPoints[i]) * scale, Vector2.Distance(iconPoints[0], iconPoints[i]), 3);
        }
    }

    /// <summary>The box a sprite's shapes are drawn in: circles by their radius, strokes by their mitred joints (three half widths).</summary>
    internal static (Vector2 Min, Vector2 Max) Reach(IEnumerable<SpriteShape> shapes)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var s in shapes)
        {
            var pad = s.Kind switch
            {
                ShapeKind.Circle => s.Radius + (s.Thickness / 2f),
                ShapeKind.Polyline => s.Thickness * 1.5f,
                _ => 0f,
            };
            foreach (var p in s.Points)
            {
                min = Vector2.Min(min, p - new Vector2(pad));
                max = Vector2.Max(max, p + new Vector2(pad));
            }
        }

        return (min, max);
    }

    /// <summary>What a sprite draws, as text: two sprites with the same signature look the same.</summary>
    internal static string Signature(Sprite sprite) =>
        string.Join(";", sprite.Shapes.Select(s => string.Create(CultureInfo.InvariantCulture,
            $"{s.Kind}{s.Color}{s.Radius:0.###}{s.Thickness:0.###}:{string.Join(" ", s.Points.Select(p => $"{p.X:0.###},{p.Y:0.###}"))}")));
}
