namespace WobbleDuel.Engine.Core;

/// <summary>A public field that a template copy does not take over (run-time state kept public for readers).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
