using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the bar keeps the name the fight scene knows it by
/// <summary>The survival arena generator, whose count limits the run's "Watch Video" offers.</summary>
public sealed partial class barre
{
    /// <summary>"Watch Video" offers left in the run: the arena generator's count, none without a generator.</summary>
    private int ResumeOffersLeft() => SurvivalSystem()?.NumberReset ?? 0;

    private void TakeResumeOffer() => SurvivalSystem()!.NumberReset--;

    /// <summary>
    /// The content's generator, or the one the match start placed with the survival arena: that copy is made when
    /// the scene starts, after the bar was wired, so it is looked up when first needed.
    /// </summary>
    private SurvivorMapGeneration? SurvivalSystem()
    {
        survivalSystem ??= Runtime.FindObjectOfType<SurvivorMapGeneration>();
        if (survivalSystem is null)
        {
            Log("barre: no survival arena generator: no \"Watch Video\" offer");
        }

        return survivalSystem;
    }
}
#pragma warning restore CS8981
