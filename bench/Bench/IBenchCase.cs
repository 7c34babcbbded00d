namespace WobbleDuel.Bench;

/// <summary>One row of the table: a scene the engine runs and its twin in a bare physics world, made afresh for every round.</summary>
internal interface IBenchCase
{
    string Name { get; }

    /// <summary>A fresh engine run and its raw twin, both ready for their first step of <paramref name="steps"/>.</summary>
    BenchRound Start(int steps);
}
