using System.Numerics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the bar keeps the name the fight scene knows it by
/// <summary>The survival run's end buttons, the rewarded video that resumes the run, and the resumption.</summary>
public sealed partial class barre
{
    /// <summary>True while a rewarded video asked for through this bar has not come back yet (kept on "Barre vert").</summary>
    private bool videoPending;

    /// <summary>
    /// The end-of-run button handler for a screen position (pixels, bottom-left origin): "Watch Video" asks for a
    /// rewarded video that resumes the run, "Replay Survival" starts a new run.
    /// </summary>
    public void finPartie(Vector2 position)
    {
        var world = mainCamera!.ScreenToWorldPoint(new Vector3(position, 0f));
        var hit = Runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null)
        {
            return;
        }

        switch (hit.GameObject.Name)
        {
            case ObjectNames.WatchVideo:
                AskVideo();
                break;
            case ObjectNames.ReplaySurvival:
                Log("重新开始");
                Runtime.LoadScene(Runtime.ActiveScene.Name);
                break;
        }
    }

    /// <summary>The rewarded video's reward: marks the survival player's bar, which resumes the run at its next physics step.</summary>
    public void VideoRewarded()
    {
        // A shell may report a video long after the scene that asked for it was left.
        if (IsDestroyed || GameObject.IsDestroyed)
        {
            return;
        }

        bar = SurvivalBar();
        bar?.RewardDisplay = true;
    }

    private void AskVideo()
    {
        // Touch and pointer both reach the button, every frame it is held: one video at a time.
        var resumed = SurvivalBar();
        if (resumed is null || resumed.videoPending)
        {
            return;
        }

        var ads = ADManager.Instance(Runtime);
        if (ads is null)
        {
            Log("barre: no ad layer for the rewarded video");
            return;
        }

        Log("看视频复活");
        resumed.videoPending = true;
        ads.showVideo(VideoRewarded, () => resumed.videoPending = false);
    }

    private barre? SurvivalBar()
    {
        var found = Runtime.Find(ObjectNames.FirstBar)?.GetComponent<barre>();
        if (found is null)
        {
            // The fight scene of this build has no survival bar yet.
            Log("barre: no bar on \"Barre vert\" to resume");
        }

        return found;
    }

    /// <summary>Shows the end buttons: every "Replay Survival", and "Watch Video" while the run has offers left.</summary>
    private void OfferButtons(bool interstitialPerReplay)
    {
        foreach (var sprite in Runtime.FindObjectsOfType<SpriteRenderer>(includeInactive: true))
        {
            var obj = sprite.GameObject;
            if (obj.Name == ObjectNames.ReplaySurvival)
            {
                if (interstitialPerReplay)
                {
                    AskInterstitial(RunEndInterstitial);
                }

                obj.SetActive(true);
            }
            else if (obj.Name == ObjectNames.WatchVideo && ResumeOffersLeft() > 0)
            {
                obj.SetActive(true);
                TakeResumeOffer();
            }
        }
    }

    /// <summary>The run stops: its removable objects go and every survival body part is held still.</summary>
    private void ClearRun()
    {
        RemoveErasable();
        foreach (var body in skinad.Bodies(Runtime))
        {
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }

    private void Resume()
    {
        RewardDisplay = false;
        videoPending = false;
        score!.Color = score.Color with { a = 1f };
        scoreText ??= Runtime.Find(ObjectNames.EndScoreText)?.GetComponent<TextMesh>();
        bestScoreText ??= Runtime.Find(ObjectNames.EndBestText)?.GetComponent<TextMesh>();
        scoreText?.Text = "";
        bestScoreText?.Text = "";
        foreach (var obj in Runtime.AllObjects(includeInactive: true))
        {
            if (obj.Name is ObjectNames.WatchVideo or ObjectNames.ReplaySurvival)
            {
                obj.SetActive(false);
            }
        }

        foreach (var body in skinad.Bodies(Runtime))
        {
            body.Constraints = RigidbodyConstraints2D.None;
        }

        // The heads were held by the run's end; they are body parts of the run too.
        Release(ObjectNames.FirstHead);
        if (OptionPlay!.TwoPlayerSurvival)
        {
            Release(ObjectNames.SecondHead);
        }

        RemoveErasable();
        foreach (var other in Runtime.FindObjectsOfType<barre>())
        {
            other.Hp = 1f;
            other.HpMemo = 1f;
            other.STOP = false;
            if (!other.SurvivalModeOff)
            {
                // The run's end may have raised the best: the plate comes back with it.
                other.ShowBestOnPlate();
            }
        }
    }

    /// <summary>The plate's best score: "最高分数 : " in the display language, then the stored "HighScore".</summary>
    private void ShowBestOnPlate() =>
        highScore?.Text = LanguageManager.getLanguageText(Runtime, "最高分数 : ") + Decimal(Runtime.Services.Store.GetFloat("HighScore", 0f));

    private void Release(string head)
    {
        var body = Runtime.Find(head)?.GetComponent<Rigidbody2D>();
        body?.Constraints = RigidbodyConstraints2D.None;
    }

    private void RemoveErasable()
    {
        foreach (var obj in Runtime.FindGameObjectsWithTag(Tags.Erasable))
        {
            obj.SetActive(false);
        }
    }
}
#pragma warning restore CS8981
