namespace WobbleDuel.Bench;

/// <summary>A point effector of constant force on the trigger body <see cref="Body"/>, as the raw world must redo it by hand.</summary>
internal sealed record PushZone(string Body, float Force, float Drag, uint LayerMask);
