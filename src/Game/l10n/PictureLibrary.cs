using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The game's picture folders: named folders of pictures the content registers and the localisation manager loads
/// whole, by path ("chinese/UI 2.0/2.0"). A folder nothing was registered in holds no pictures.
/// </summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, List<Sprite>> folders = new(StringComparer.Ordinal);

    /// <summary>The root folder of a language's pictures: "chinese" for 1, "english" for any other code.</summary>
    public static string LanguageRoot(int language) => language == LanguageManager.Chinese ? "chinese" : "english";

    /// <summary>Every folder path that holds at least one picture.</summary>
    public IEnumerable<string> Folders => folders.Keys;

    /// <summary>Adds <paramref name="picture"/> to the end of <paramref name="folder"/>.</summary>
    /// <exception cref="ArgumentException">The folder already holds a picture of that name.</exception>
    public PictureLibrary Register(string folder, Sprite picture)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(picture);
        if (!folders.TryGetValue(folder, out var list))
        {
            list = [];
            folders[folder] = list;
        }

        if (list.Exists(p => p.Name == picture.Name))
        {
            throw new ArgumentException($"{folder} already holds a picture named \"{picture.Name}\"", nameof(picture));
        }

        list.Add(picture);
        return this;
    }

    /// <summary>The pictures of <paramref name="folder"/> in registration order, as a new array (empty when there are none).</summary>
    public Sprite[] LoadAll(string folder) => folders.TryGetValue(folder, out var list) ? [.. list] : [];
}
