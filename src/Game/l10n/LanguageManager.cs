using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The one localisation manager of a running game: decides the display language (Chinese for a domestic build,
/// English otherwise, through the ad layer), holds the text table and the localised pictures, and translates
/// parts of the interface when the display language differs from the one the scenes are authored in.
/// </summary>
public sealed partial class LanguageManager : Component
{
    /// <summary>Language code of Chinese.</summary>
    public const int Chinese = 1;

    /// <summary>Language code of English.</summary>
    public const int English = 2;

    /// <summary>The picture folders, in loading order, below the display language's root ("chinese" or "english").</summary>
    public static readonly string[] PictureFolders = ["Textures", "Textures/LevelIcon", "UI 2.0", "UI 2.0/2.0"];

    /// <summary>Raw language value: 1 at construction, then the shell's answer, then 1 or 0 at every language query.</summary>
    public int languagType = 1;

    /// <summary>Content: the scenes are authored in Chinese (false: in English).</summary>
    public bool isChinese;

    /// <summary>
    /// Content: the name of the font translated texts should take. Every text of this engine is drawn with the one
    /// game font, which covers Latin and Chinese, so no text has a font of its own to change yet.
    /// </summary>
    public string? font;

    /// <summary>Content: the development switch that lets <see cref="FileManager"/> write the harvesting file.</summary>
    public bool printTextArrr;

    /// <summary>The pictures of the last folder loaded (<c>UI 2.0/2.0</c>): the ones UI images are swapped for.</summary>
    public Sprite[] spriteArr = [];

    /// <summary>Every picture of the four folders by name; a name met again in a later folder keeps the earlier picture.</summary>
    public Dictionary<string, Sprite> ht = new(StringComparer.Ordinal);

    /// <summary>Content: the text table (rows of tag, Chinese, English); null means no row ever matches.</summary>
    public LanguageConfig? config;

    /// <summary>Content: where the picture folders are loaded from; null means every folder is empty.</summary>
    public PictureLibrary? pictures;

    /// <summary>The live manager of <paramref name="runtime"/> (the game's single instance), or null.</summary>
    public static LanguageManager? Instance(Runtime runtime) =>
        runtime.Singletons.TryGetValue(typeof(LanguageManager), out var m) ? (LanguageManager)m : null;

    protected override void Awake()
    {
        var duplicate = Instance(Runtime) is not null;
        if (!duplicate)
        {
            Runtime.Singletons[typeof(LanguageManager)] = this;
            Runtime.DontDestroyOnLoad(GameObject);
        }

        Runtime.Services.Log.WriteDebug("====Awake===000=");
        if (isChinese)
        {
            changeType(Runtime) = Chinese;
        }

        ht = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        languagType = Runtime.Services.Bridge.CallInt("getLanguageType");
        LoadPictures();
        CheckHarvesting();

        // The duplicate's own steps above still ran once, as the first manager's did; only then does it go.
        if (duplicate)
        {
            Runtime.Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance(Runtime) == this)
        {
            Runtime.Singletons.Remove(typeof(LanguageManager));
        }
    }

    private void LoadPictures()
    {
        var root = PictureLibrary.LanguageRoot(DisplayLanguage(Runtime));
        foreach (var folder in PictureFolders)
        {
            spriteArr = pictures?.LoadAll(root + "/" + folder) ?? [];
            foreach (var picture in spriteArr)
            {
                ht.TryAdd(picture.Name, picture);
            }
        }
    }
}
