namespace WobbleDuel.Engine.Core;

/// <summary>A non-public field that is copied with its object when a template is copied (public fields always are).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
