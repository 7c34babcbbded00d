using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The skin draw after a win: one chance in seven of a skin among bits 1 to 22 of the mask.</summary>
public sealed partial class GameManager
{
    /// <summary>Where the "SkinSuccess" banner sits in survival, local units of its parent.</summary>
    public Vector2 SkinBannerSurvivalPosition = new(-150.24f, -116.44f);

    /// <summary>One draw in this many (from 0, the winning draw being 1) may give a skin.</summary>
    private const int skinChanceDraws = 7;

    /// <summary>Lowest and highest mask bit that can be won.</summary>
    private const int firstWinnableSkin = 1;
    internal const int lastWinnableSkin = 22;

    public void AddSkinRandom()
    {
        var random = Runtime.Random;
        if (random.Range(0, skinChanceDraws) != 1)
        {
            return;
        }

        var k = random.Range(firstWinnableSkin, lastWinnableSkin + 1);
        var bit = 1 << k;

        limitNumber = SkinManager.HighestPowerOfTwo(SkinNumber);

        var log = Runtime.Services.Log;
        if ((SkinNumber & bit) != 0)
        {
            log.Write("SKIN déja possédé");
            return;
        }

        log.Write("New SKIN");
        var store = Runtime.Services.Store;
        store.SetInt("skin", SkinNumber + bit);
        SkinNumber = store.GetInt("skin", defaultSkinMask);

        SkinWinAffiche = Runtime.Find(ObjectNames.SkinSuccess);
        var banner = SkinWinAffiche?.GetComponent<SpriteRenderer>();
        if (banner is not null)
        {
            banner.Enabled = true;
        }

        source = SceneLookup.SoundEffect(Runtime);
        source?.PlayOneShot(successSound);

        if (Survival && SkinWinAffiche is not null)
        {
            var t = SkinWinAffiche.Transform;
            t.LocalPosition = new Vector3(SkinBannerSurvivalPosition, t.Position.Z);
        }
    }
}
