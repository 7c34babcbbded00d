/*
 * Captures the collision filter and sensor flag of a fixture, tells whether a fixture still has
 * them, and writes them back.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace WobbleDuel.Bench;

/// <summary>A fixture's filter, as one step of <see cref="SolverInputLog"/> holds it.</summary>
internal readonly record struct FixtureInput(Category Categories, Category CollidesWith, bool IsSensor)
{
    public static FixtureInput Of(Fixture f) => new(f.CollisionCategories, f.CollidesWith, f.IsSensor);

    public bool Matches(Fixture f) => this == Of(f);

    /// <summary>
    /// Only values that differ are written, so an unchanged fixture doesn't go through its setters.
    /// </summary>
    public void ApplyTo(Fixture f)
    {
        if (f.CollisionCategories != Categories)
        {
            f.CollisionCategories = Categories;
        }

        if (f.CollidesWith != CollidesWith)
        {
            f.CollidesWith = CollidesWith;
        }

        if (f.IsSensor != IsSensor)
        {
            f.IsSensor = IsSensor;
        }
    }
}
