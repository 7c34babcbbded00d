namespace WobbleDuel.Bench;

/// <summary>Something that advances one physics step at a time: the engine running a scene, or a raw world.</summary>
internal interface IStepper
{
    void Step();
}
