using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the component keeps the name the content knows it by
/// <summary>
/// An object shown only in Chinese (the domestic build), with a <see cref="loading"/> object shown along with it
/// once per run of the game, such as the domestic start notice.
/// </summary>
public sealed class guoneishow : Component
{
    /// <summary>Content: shown with the first Chinese start of this component in the run; may be null.</summary>
    public GameObject? loading;

    /// <summary>True once <see cref="loading"/> was shown in this run (one flag per runtime).</summary>
    public static ref bool hasshow(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return ref PerRuntime.Get(runtime, typeof(guoneishow), static () => new ShownFlag()).Value;
    }

    protected override void Start()
    {
        if (LanguageManager.getLanguageType(Runtime) == LanguageManager.Chinese)
        {
            GameObject.SetActive(true);
            if (loading is not null && !hasshow(Runtime))
            {
                hasshow(Runtime) = true;
                loading.SetActive(true);
            }

            return;
        }

        GameObject.SetActive(false);
        loading?.SetActive(false);
    }

    private sealed class ShownFlag
    {
        public bool Value;
    }
}
#pragma warning restore CS8981
