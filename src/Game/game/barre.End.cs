using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the bar keeps the name the fight scene knows it by
/// <summary>The end of a round (two players) or of a run (survival) when the bar runs empty.</summary>
public sealed partial class barre
{
    /// <summary>Steps from a two-player round end to the next round (the scene reloads when it reaches 2: 198 steps later).</summary>
    public const int RoundResetSteps = 200;

    /// <summary>Seconds before the interstitial asked for at an end (0.8).</summary>
    public const float InterstitialDelay = 0.8f;

    /// <summary>Labels of the interstitials: two-player round end 6, survival run end 8.</summary>
    public const int RoundEndInterstitial = 6;
    public const int RunEndInterstitial = 8;

    private void FindPopup()
    {
        EndMessage = Runtime.Find(ObjectNames.EndMessage);
        GameEndPopup = Runtime.Find(ObjectNames.GameEndPopup);
        if (GameEndPopup is not null && GameEndPopup.Transform.Children.Count > 0)
        {
            Continue = GameEndPopup.Transform.Children[0].GameObject;
        }

        ContinueBtn = Runtime.Find(ObjectNames.ContinueBtn)?.GetComponent<BoxCollider2D>();
        if (EndMessage is null || GameEndPopup is null || Continue is null || ContinueBtn is null)
        {
            // The fight scene of this build has no end popup yet; the round still ends and reloads.
            Log("barre: the end popup (\"EndMessage\", \"GameEndPopup\" with a child, \"ContinueBtn\") is missing");
        }
    }

    private void HandleEnd()
    {
        Freeze(ObjectNames.FirstHead);
        if (OptionPlay!.TwoPlayerSurvival)
        {
            EndTwoPlayerSurvival();
            if (SurvivalModeOff)
            {
                return;
            }
        }
        else if (SurvivalModeOff)
        {
            EndRound();
            return;
        }

        EndRun();
    }

    private void EndRound()
    {
        Freeze(ObjectNames.SecondHead);
        if (!RoundEnd.Ended(Runtime))
        {
            RoundEnd.DisarmZones(Runtime);
            ShowSprite(EndMessage);
            ShowSprite(GameEndPopup);
            ShowSprite(Continue);
            ContinueBtn?.Enabled = true;
            AskInterstitial(RoundEndInterstitial);

            var winnerHead = playerOne ? ObjectNames.FirstHead : ObjectNames.SecondHead;
            var message = EndMessage?.GetComponent<SpriteRenderer>();
            message?.Color = Runtime.Find(winnerHead)!.GetComponent<SpriteRenderer>()!.Color with { a = 1f };
            timeToReset = RoundResetSteps;
            if (playerOne)
            {
                OptionPlay!.GaucheVictory++;
                OptionPlay.AddSkinRandom();
            }
            else
            {
                OptionPlay!.DroiteVictory++;
            }

            RoundEnd.Announce(Runtime, playerOne);
        }

        STOP = true;
    }

    private void EndTwoPlayerSurvival()
    {
        Freeze(ObjectNames.SecondHead);
        score!.Color = score.Color with { a = 0f };
        var other = AutreJoueurVie!;
        KeepBest(other.TimeRecord);
        OptionPlay!.AddSkinRandom();
        ShowEndTexts(LanguageManager.getLanguageText(Runtime, "分数 : "), other.TimeRecord, LanguageManager.getLanguageText(Runtime, "最高分数 : "));
        OfferButtons(interstitialPerReplay: false);
        ClearRun();
        STOP = true;
    }

    private void EndRun()
    {
        STOP = true;
        timeToReset = 0;
        score!.Color = score.Color with { a = 0f };
        KeepBest(TimeRecord);
        OptionPlay!.AddSkinRandom();
        ShowEndTexts(LanguageManager.getLanguageText(Runtime, "分数 : "), TimeRecord, LanguageManager.getLanguageText(Runtime, "最高分数 : "));
        OfferButtons(interstitialPerReplay: true);
        ClearRun();
    }

    /// <summary>Stores <paramref name="runScore"/> as "HighScore" only when it beats the stored one.</summary>
    private void KeepBest(float runScore)
    {
        var store = Runtime.Services.Store;
        if (runScore > store.GetFloat("HighScore", 0f))
        {
            store.SetFloat("HighScore", runScore);
        }
    }

    private void ShowEndTexts(string scoreLabel, float runScore, string bestLabel)
    {
        scoreText = FindText(ObjectNames.EndScoreText);
        bestScoreText = FindText(ObjectNames.EndBestText);
        scoreText?.Text = scoreLabel + Decimal(runScore);
        bestScoreText?.Text = bestLabel + Decimal(Runtime.Services.Store.GetFloat("HighScore", 0f));
    }

    private TextMesh? FindText(string name)
    {
        var text = Runtime.Find(name)?.GetComponent<TextMesh>();
        if (text is null)
        {
            // The fight scene of this build has no survival end texts yet.
            Log($"barre: no text \"{name}\" in the scene");
        }

        return text;
    }

    private void Freeze(string head) =>
        Runtime.Find(head)!.GetComponent<Rigidbody2D>()!.Constraints = RigidbodyConstraints2D.FreezeAll;

    private static void ShowSprite(GameObject? obj) => obj?.GetComponent<SpriteRenderer>()?.Enabled = true;

    private void AskInterstitial(int number)
    {
        var ads = ADManager.Instance(Runtime);
        if (ads is null)
        {
            // A fight scene loaded without the menu before it has no ad layer.
            Log($"barre: no ad layer for the interstitial {number}");
            return;
        }

        ads.showInsertDelay(InterstitialDelay, number);
    }

    private void Log(string line) => Runtime.Services.Log.Write(line);
}
#pragma warning restore CS8981
