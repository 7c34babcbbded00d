using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Redraws the menu's customisation view from the settings every physics step: every candidate is hidden and the
/// ones matching the settings shown, so a button's change shows at the next step. The right side is left as it is
/// while its panel is hidden.
/// </summary>
internal sealed class MenuDisplay(GameManager manager)
{
    /// <summary>The objects of the scene the display last drew, kept while that scene stays active.</summary>
    private MenuObjects? gathered;

    private Runtime Runtime => manager.Runtime;

    public void Refresh()
    {
        var objects = CurrentObjects();
        foreach (var sprite in objects.Markers)
        {
            if (sprite.IsDestroyed)
            {
                continue;
            }

            switch (sprite.GameObject.Name)
            {
                case ObjectNames.Lefty:
                    sprite.Enabled = manager.OnePlayer && manager.LeftUser;
                    break;
                case ObjectNames.Righty:
                    sprite.Enabled = manager.OnePlayer && !manager.LeftUser;
                    break;
                // Survival always has its bars and its own arena: the options show as bare plates, the arrows not at all.
                case ObjectNames.VieOn:
                    sprite.Enabled = manager.HealthBar && !manager.Survival;
                    break;
                case ObjectNames.VieOff:
                    sprite.Enabled = !manager.HealthBar && !manager.Survival;
                    break;
                case ObjectNames.MapBack or ObjectNames.MapForward:
                    sprite.Enabled = !manager.Survival;
                    break;
                case ObjectNames.OutlineBleu:
                    ShowOutline(sprite, manager.Outline1, manager.skinColor);
                    break;
                case ObjectNames.OutlineRouge:
                    ShowOutline(sprite, manager.Outline2, manager.skinColor2);
                    break;
            }
        }

        var arena = manager.Survival ? GameBegin.SurvivalArena : manager.map;
        foreach (var preview in objects.ArenaPreviews)
        {
            if (!preview.IsDestroyed)
            {
                preview.GameObject.SetActive(preview.MapNum == arena);
            }
        }

        manager.Skin1 = objects.Find(ObjectNames.StickBleu);
        Tint(manager.Skin1, manager.skinColor);

        foreach (var panel in objects.RightPanels)
        {
            if (MenuObjects.Active(panel) && panel.GameObject.Name == ObjectNames.PlayerDroite)
            {
                RefreshRightPanel(objects);
            }
        }

        manager.WeaponBlueText = objects.Find(ObjectNames.TextBWeapon)?.GetComponent<TextMesh>();
        foreach (var icon in objects.BlueIcons)
        {
            if (MenuObjects.Active(icon))
            {
                ShowSprite(icon.GameObject, icon.num == manager.weaponB);
            }
        }

        ShowWeaponName(manager.WeaponBlueText, manager.weaponB);
        foreach (var accessory in objects.BlueAccessories)
        {
            if (MenuObjects.Active(accessory))
            {
                ShowAccessory(accessory.GameObject, accessory.num == manager.AccesorieB, manager.AccesorieB, manager.skinColor);
            }
        }
    }

    /// <summary>The display's objects of the active scene, gathered on the display's first step in it.</summary>
    private MenuObjects CurrentObjects()
    {
        if (gathered is null || gathered.Scene != Runtime.ActiveScene)
        {
            gathered = new MenuObjects(Runtime);
        }

        return gathered;
    }

    private void RefreshRightPanel(MenuObjects objects)
    {
        var label = objects.Find(ObjectNames.TextPlayer2)?.GetComponent<TextMesh>();
        if (label is not null)
        {
            label.Text = manager.player2Te;
        }

        if (manager.OnePlayer)
        {
            // The level button is only usable against the computer.
            var level = objects.Find(ObjectNames.AiLevel);
            var button = level?.GetComponent<BoxCollider2D>();
            if (button is not null)
            {
                button.Enabled = true;
            }

            ShowSprite(level, true);
        }

        manager.Skin2 = objects.Find(ObjectNames.StickJaune);
        Tint(manager.Skin2, manager.skinColor2);
        manager.WeaponRedText = objects.Find(ObjectNames.TextRWeapon)?.GetComponent<TextMesh>();
        foreach (var icon in objects.RedIcons)
        {
            if (MenuObjects.Active(icon))
            {
                ShowSprite(icon.GameObject, icon.num == manager.weaponR);
            }
        }

        ShowWeaponName(manager.WeaponRedText, manager.weaponR);
        foreach (var accessory in objects.RedAccessories)
        {
            if (MenuObjects.Active(accessory))
            {
                ShowAccessory(accessory.GameObject, accessory.num == manager.AccesorieR, manager.AccesorieR, manager.skinColor2);
            }
        }
    }

    /// <summary>An outline drawn when its option is on, white around a black body and black around any other.</summary>
    private static void ShowOutline(SpriteRenderer outline, bool on, Color body)
    {
        outline.Enabled = on;
        if (on)
        {
            outline.Color = body == Color.Black ? Color.White : Color.Black;
        }
    }

    /// <summary>The chosen weapon's name in the display language, in opaque white; an index outside the table leaves the text as it was.</summary>
    private void ShowWeaponName(TextMesh? text, int weapon)
    {
        if (text is null)
        {
            return;
        }

        text.Text = WeaponTable.Shown(weapon) is { } name ? LanguageManager.getLanguageText(Runtime, name) : text.Text;
        text.Color = Color.White;
    }

    /// <summary>Accessory 1 is drawn in its side's body colour; the others keep their own.</summary>
    private static void ShowAccessory(GameObject preview, bool shown, int chosen, Color body)
    {
        var sprite = preview.GetComponent<SpriteRenderer>();
        if (sprite is null)
        {
            return;
        }

        if (shown && chosen == 1)
        {
            sprite.Color = body;
        }

        sprite.Enabled = shown;
    }

    private static void ShowSprite(GameObject? obj, bool shown)
    {
        var sprite = obj?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Enabled = shown;
        }
    }

    private static void Tint(GameObject? figure, Color colour)
    {
        var sprite = figure?.GetComponent<SpriteRenderer>();
        if (sprite is not null && sprite.Color != colour)
        {
            sprite.Color = colour;
        }
    }
}
