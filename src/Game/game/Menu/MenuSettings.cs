/*
 * Applies the menu's setting buttons by writing the GameManager's fields, which MenuDisplay reads
 * at its next Refresh to redraw the customisation view. The rows of MenuButtons call in through
 * MenuController.Settings, while MenuModes borrows the two label texts and the interface sound.
 * Some methods also touch the scene's objects at once, so the press shows before that redraw.
 * Nothing is remembered here but the manager itself, so every object is looked up again at each
 * press.
 */
using System.Globalization;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The menu buttons that change one setting: health bars, computer level, weapons, accessories, sound, body colours, pages.</summary>
internal sealed class MenuSettings(GameManager manager)
{
    private Runtime Runtime => manager.Runtime;

    /// <summary>The right player's label against the computer at its current level.</summary>
    public string ComputerLevelLabel =>
        LanguageManager.getLanguageText(Runtime, GameManager.ComputerLabel) + manager.AiLevel.ToString(CultureInfo.InvariantCulture);

    public string SecondPlayerText => LanguageManager.getLanguageText(Runtime, GameManager.SecondPlayerLabel);

    /// <summary>
    /// Flips the option and sets both markers to match, inactive ones included, so they are already
    /// right when their panel is shown. Survival is not tested here: the button's row in
    /// MenuButtons lets the press through only outside it.
    /// </summary>
    public void ToggleHealthBar()
    {
        manager.HealthBar = !manager.HealthBar;
        foreach (var sprite in Runtime.FindObjectsOfType<SpriteRenderer>(includeInactive: true))
        {
            var objectName = sprite.GameObject.Name;
            if (objectName == ObjectNames.VieOn)
            {
                sprite.Enabled = manager.HealthBar;
            }
            else if (objectName == ObjectNames.VieOff)
            {
                sprite.Enabled = !manager.HealthBar;
            }
        }
    }

    public void NextAiLevel()
    {
        // Levels run from 1 to LastAiLevel and skip 0: the last goes back to 1, any other gains 1.
        // The test is for equality, so the level must already lie in that range.
        manager.AiLevel = manager.AiLevel == GameManager.LastAiLevel ? 1 : manager.AiLevel + 1;
        PlayInterfaceSound(manager.clickSound);
        // Must follow the level change, as the label is built from AiLevel. The field is written
        // as well as the text because the display copies player2Te over the text while the right
        // panel is shown.
        manager.player2Te = ComputerLevelLabel;
        var label = Runtime.Find(ObjectNames.TextPlayer2)?.GetComponent<TextMesh>();
        if (label is not null)
        {
            label.Text = manager.player2Te;
        }
    }

    /// <summary>Plays <paramref name="clip"/> once on the main camera's sound player, which becomes the manager's <c>source</c>.</summary>
    public void PlayInterfaceSound(AudioClip? clip)
    {
        // Searched for at each play because the camera belongs to a scene while the manager
        // outlives it. With no camera or player found, source becomes null and nothing sounds.
        manager.source = Runtime.Find(ObjectNames.MainCamera)?.GetComponent<SoundPlayer>();
        manager.source?.PlayOneShot(clip);
    }

    /// <summary>One weapon on or back on a side; its name vanishes until the display writes the new one at the next physics step.</summary>
    public void StepWeapon(bool left, bool forward)
    {
        BlankWeaponName(left);
        if (left)
        {
            manager.weaponB = Step(manager.weaponB, forward, WeaponTable.Last);
        }
        else
        {
            manager.weaponR = Step(manager.weaponR, forward, WeaponTable.Last);
        }
    }

    /// <summary>
    /// Only the index moves here; the preview follows at the next Refresh, which enables the
    /// accessory whose num equals it.
    /// </summary>
    public void StepAccessory(bool left, bool forward)
    {
        if (left)
        {
            manager.AccesorieB = Step(manager.AccesorieB, forward, GameManager.LastAccessory);
        }
        else
        {
            manager.AccesorieR = Step(manager.AccesorieR, forward, GameManager.LastAccessory);
        }
    }

    /// <summary>
    /// Any volume other than the maximum counts as off. With a maximum of 1 and a volume of 0.5,
    /// the first press gives 1, the second 0 and the third 1 again. SoundStop is shown only on the
    /// press that mutes.
    /// </summary>
    public void ToggleSound()
    {
        var log = Runtime.Services.Log;
        log.WriteDebug(" hit");
        log.Write("现在的音量和最大音量分别是: " + manager.Volume.ToString(CultureInfo.InvariantCulture) + "和"
            + manager.VolumeMax.ToString(CultureInfo.InvariantCulture));

        // The setting is not stored: every launch starts at the content's volume.
        if (manager.Volume != manager.VolumeMax)
        {
            manager.SoundStop?.SetActive(false);
            manager.Volume = manager.VolumeMax;
        }
        else
        {
            manager.SoundStop?.SetActive(true);
            manager.Volume = 0f;
            log.Write("Son = 0");
        }
    }

    public void StepBodyColour(bool left, bool forward)
    {
        var log = Runtime.Services.Log;
        if (left && forward)
        {
            log.Write("skin bleu");
        }

        var index = Step(left ? manager.player1Skin : manager.player2Skin, forward, BodyColours.Last);
        if (left && !forward)
        {
            log.Write("skin bleu");
        }

        if (index == BodyColours.White)
        {
            log.Write("WHITE");
        }

        GameObject? figure;
        if (left)
        {
            manager.player1Skin = index;
            // An index for which At gives null still moves the selection but keeps the colour
            // before it.
            manager.skinColor = BodyColours.At(index) ?? manager.skinColor;
            figure = manager.Skin1 = Runtime.Find(ObjectNames.StickBleu);
        }
        else
        {
            manager.player2Skin = index;
            manager.skinColor2 = BodyColours.At(index) ?? manager.skinColor2;
            figure = manager.Skin2 = Runtime.Find(ObjectNames.StickJaune);
        }

        // With no figure in the scene the colour still stands in the manager, and the display
        // tints the figure from it once it is found.
        var sprite = figure?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Color = left ? manager.skinColor : manager.skinColor2;
        }
    }

    /// <summary>The "Privacy" and "MoreGame" buttons: both open the store page.</summary>
    public void OpenStorePage()
    {
        Runtime.Services.Log.Write("Privacy");
        OpenPage(manager.StorePageAddress, "store");
    }

    /// <summary>
    /// The page word serves only the log line written when the address is null or empty.
    /// </summary>
    public void OpenPage(string address, string page)
    {
        if (string.IsNullOrEmpty(address))
        {
            Runtime.Services.Log.Write($"GameManager: no {page} page address is set: nothing opened");
            return;
        }

        Runtime.Services.Opener.Open(address);
    }

    /// <summary>
    /// With last at 3, forward goes 2, 3, 0 and back goes 1, 0, 3.
    /// </summary>
    private static int Step(int value, bool forward, int last) =>
        forward ? MenuButtons.Forward(value, last) : MenuButtons.Back(value, last);

    /// <summary>Makes a side's weapon name vanish until the display writes the new one at the next physics step.</summary>
    private void BlankWeaponName(bool left)
    {
        var text = Runtime.Find(left ? ObjectNames.TextBWeapon : ObjectNames.TextRWeapon)?.GetComponent<TextMesh>();
        if (left)
        {
            manager.WeaponBlueText = text;
        }
        else
        {
            manager.WeaponRedText = text;
        }

        if (text is not null)
        {
            // Transparent rather than emptied: the display's ShowWeaponName turns the text white
            // again when it writes the name.
            text.Color = Color.Clear;
            text.FontSize = manager.WeaponTextPressSize;
        }

        // Raised for either side, even when no text was found.
        manager.Changeweapon = true;
    }
}
