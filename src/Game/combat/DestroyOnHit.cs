using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>A marker kept for the content; nothing looks for it.</summary>
public sealed class DestroyOnHit : Component
{
}
