using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// A replacement the content places on one object: when the display language differs from the authored one, the
/// object's text becomes <see cref="transstr"/> and its picture <see cref="trancsprite"/>.
/// </summary>
public sealed class ItemTransalte : Component
{
    /// <summary>Content: the text shown in the other language.</summary>
    public string transstr = "";

    /// <summary>Content: the picture shown in the other language; null keeps the picture.</summary>
    public Sprite? trancsprite;

    protected override void Start()
    {
        if (LanguageManager.Instance(Runtime) is not { } manager)
        {
            return;
        }

        var chinese = LanguageManager.getLanguageType(Runtime) == LanguageManager.Chinese;
        if (chinese == manager.isChinese)
        {
            return;
        }

        SceneTexts.Write(GameObject, transstr);
        if (trancsprite is null)
        {
            return;
        }

        if (GetComponent<UiImage>() is { } image)
        {
            image.Sprite = trancsprite;
        }

        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = trancsprite;
        }

        if (GetComponent<RawImage>() is { } raw && trancsprite.Image is { } texture)
        {
            raw.Texture = texture;
        }
    }
}
