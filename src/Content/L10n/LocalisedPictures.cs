using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// The game's picture folders, built once: a Chinese and an English version of every picture that carries words, each
/// in the same folder below "chinese" and "english" and under the same name, which is how the localisation manager
/// swaps one for the other. Pictures of a word are one line of <see cref="words"/>; any other picture is added in
/// <see cref="Build"/> with <see cref="PictureLibrary.Register"/>, once per language.
/// </summary>
public static class LocalisedPictures
{
    /// <summary>The title logo.</summary>
    public const string Logo = "Logo";

    /// <summary>The banner shown when a won round brings a new skin (its picture goes by the object's name).</summary>
    public const string SkinSuccess = ObjectNames.SkinSuccess;

    /// <summary>The folder whose pictures replace the interface's images: the last one the manager loads.</summary>
    public static readonly string SwapFolder = LanguageManager.PictureFolders[^1];

    private static readonly (string Name, string Chinese, string English, WordLook Look)[] words =
    [
        (Logo, "摇摆对决", "WOBBLE DUEL", LanguageTuning.Logo),
        (SkinSuccess, "新皮肤！", "NEW SKIN!", LanguageTuning.Banner),
    ];

    private static readonly Lazy<PictureLibrary> library = new(Build);

    /// <summary>The folders every localisation manager of the process loads from; treat it as read-only.</summary>
    public static PictureLibrary Library => library.Value;

    /// <summary>The version of <paramref name="name"/> in the authored language: the one a scene is built with.</summary>
    /// <exception cref="KeyNotFoundException">No picture of that name.</exception>
    public static Sprite Authored(string name) => In(LanguageTuning.AuthoredInChinese ? LanguageManager.Chinese : LanguageManager.English, name);

    /// <summary>The version of <paramref name="name"/> in <paramref name="language"/> (1 Chinese, 2 English).</summary>
    /// <exception cref="KeyNotFoundException">No picture of that name.</exception>
    public static Sprite In(int language, string name) =>
        Library.LoadAll(PictureLibrary.LanguageRoot(language) + "/" + SwapFolder).FirstOrDefault(p => p.Name == name)
        ?? throw new KeyNotFoundException($"no localised picture named \"{name}\"");

    private static PictureLibrary Build()
    {
        var built = new PictureLibrary();
        foreach (var (name, chinese, english, look) in words)
        {
            built.Register(PictureLibrary.LanguageRoot(LanguageManager.Chinese) + "/" + SwapFolder, WordPicture.Build(name, chinese, look));
            built.Register(PictureLibrary.LanguageRoot(LanguageManager.English) + "/" + SwapFolder, WordPicture.Build(name, english, look));
        }

        return built;
    }
}
