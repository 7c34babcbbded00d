namespace WobbleDuel.Content.Survival;

/// <summary>The tags of the survival content.</summary>
public static class SurvivalTags
{
    /// <summary>Objects put away when a survival run ends and again when it resumes after a rewarded video.</summary>
    public const string Erasable = WobbleDuel.Game.Names.Tags.Erasable;
}
