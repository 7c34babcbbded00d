using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Replacing the texts and pictures of a part of the interface by their display-language versions.</summary>
public sealed partial class LanguageManager
{
    /// <summary>Translates everything below the scene object "Canvas", if there is one.</summary>
    public void changeText()
    {
        if (Runtime.Find(ObjectNames.Canvas) is { } canvas)
        {
            changeTextPart(canvas);
        }
    }

    /// <summary>
    /// When the display language differs from the authored one, translates <paramref name="root"/> and every
    /// descendant, active or not: a text through the table, else a picture by name, else a button's state pictures.
    /// </summary>
    public void changeTextPart(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var display = getLanguageType(Runtime);
        var authored = AuthoredLanguage(Runtime);
        Runtime.Services.Log.WriteDebug(display.ToString(CultureInfo.InvariantCulture) + "+" + authored.ToString(CultureInfo.InvariantCulture));
        if (display == authored)
        {
            return;
        }

        foreach (var node in SceneTexts.Tree(root))
        {
            if (SceneTexts.Read(node) is { } text)
            {
                SceneTexts.Write(node, getLanguageText(Runtime, text));
            }
            else if (node.GetComponent<UiImage>() is { } image)
            {
                changeEnglishImage(image);
            }
            else if (node.GetComponent<SpriteRenderer>() is { } renderer)
            {
                changeEnglishImage(renderer);
            }
            else if (node.GetComponent<UiButton>() is { } button)
            {
                ChangeButtonStates(button);
            }
        }
    }

    /// <summary>Gives the image the first picture of <see cref="spriteArr"/> named as its own, if any.</summary>
    public void changeEnglishImage(UiImage img)
    {
        ArgumentNullException.ThrowIfNull(img);
        if (img.Sprite is not { } own)
        {
            return;
        }

        img.Sprite = SameNamed(own);

        // The button's resting picture is put back on every release: it must be the translated one too.
        if (img.GetComponent<UiButton>() is { } button && button.TargetGraphic == img && button.NormalSprite is { } normal)
        {
            button.NormalSprite = SameNamed(normal);
        }
    }

    /// <summary>As <see cref="changeEnglishImage(UiImage)"/> for a sprite drawn in the world.</summary>
    public void changeEnglishImage(SpriteRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        if (renderer.Sprite is { } own)
        {
            renderer.Sprite = SameNamed(own);
        }
    }

    private void ChangeButtonStates(UiButton button)
    {
        if (button.NormalSprite is { } normal)
        {
            button.NormalSprite = SameNamed(normal);
        }

        if (button.PressedSprite is { } pressed && ht.TryGetValue(PictureKey.Of(pressed), out var pressedPicture))
        {
            button.PressedSprite = pressedPicture;
        }

        if (button.DisabledSprite is { } disabled && ht.TryGetValue(PictureKey.Of(disabled), out var disabledPicture))
        {
            button.DisabledSprite = disabledPicture;
        }
    }

    private Sprite SameNamed(Sprite own)
    {
        foreach (var picture in spriteArr)
        {
            if (string.Equals(picture.Name, own.Name, StringComparison.Ordinal))
            {
                return picture;
            }
        }

        return own;
    }
}
