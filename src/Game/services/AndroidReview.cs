using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Data of an in-store review request; nothing reads or writes it.</summary>
public sealed class AndroidReview : Component
{
    public string errorMessage = "";

    public bool IsTryingToAskForReview;
}
