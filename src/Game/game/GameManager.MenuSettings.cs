/*
 * Changes one menu setting per press by writing the manager's fields, which outlive scene loads
 * and which GameBegin reads when it sets up the fight. Most handlers also update the matching
 * scene object at once, found by name on each press, and skip that step if it is missing. Weapon
 * names work differently: they are blanked here and Changeweapon stays set until the end of the
 * next FixedUpdate.
 */
using System.Globalization;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>The menu buttons that change one setting: health bars, computer level, sound, weapon names, body colours, pages.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Inactive sprites are searched too, so "Vie On" and "Vie Off" already show opposite states
    /// when their panel is activated later.
    /// </summary>
    private void ToggleHealthBar()
    {
        HealthBar = !HealthBar;
        foreach (var sprite in Runtime.FindObjectsOfType<SpriteRenderer>(includeInactive: true))
        {
            var objectName = sprite.GameObject.Name;
            if (objectName == "Vie On")
            {
                sprite.Enabled = HealthBar;
            }
            else if (objectName == "Vie Off")
            {
                sprite.Enabled = !HealthBar;
            }
        }
    }

    private void NextAiLevel()
    {
        // Only level 9 wraps: 8 gives 9, then 9 gives 1. A level of 0 also steps to 1.
        AiLevel = AiLevel == LastAiLevel ? 1 : AiLevel + 1;
        PlayInterfaceSound(clickSound);
        // Read after the level has changed, because the label includes the level.
        player2Te = ComputerLevelLabel;
        var label = Runtime.Find("Text Player2")?.GetComponent<TextMesh>();
        if (label is not null)
        {
            label.Text = player2Te;
        }
    }

    /// <summary>Plays <paramref name="clip"/> once on the main camera's sound player, which becomes <see cref="source"/>.</summary>
    private void PlayInterfaceSound(AudioClip? clip)
    {
        // Looked up again on each call, since AddSkinRandom also reassigns the field; without a
        // camera or player the sound is skipped.
        source = Runtime.Find("Main Camera")?.GetComponent<SoundPlayer>();
        source?.PlayOneShot(clip);
    }

    /// <summary>Makes a side's weapon name vanish until the display writes the new one at the next physics step.</summary>
    private void BlankWeaponName(bool left)
    {
        var text = Runtime.Find(left ? "Text B weapon" : "Text R weapon")?.GetComponent<TextMesh>();
        if (left)
        {
            WeaponBlueText = text;
        }
        else
        {
            WeaponRedText = text;
        }

        if (text is not null)
        {
            text.Color = Color.Clear;
            text.FontSize = WeaponTextPressSize;
        }

        Changeweapon = true;
    }

    /// <summary>
    /// Any volume other than the maximum jumps to the maximum, and only the maximum mutes. With a
    /// maximum of 1, presses starting at 0.5 give 1, 0, then 1.
    /// </summary>
    private void ToggleSound()
    {
        var log = Runtime.Services.Log;
        log.WriteDebug(" hit");
        log.Write("现在的音量和最大音量分别是: " + Volume.ToString(CultureInfo.InvariantCulture) + "和"
            + VolumeMax.ToString(CultureInfo.InvariantCulture));

        // The setting is not stored: every launch starts at the content's volume.
        if (Volume != VolumeMax)
        {
            SoundStop?.SetActive(false);
            Volume = VolumeMax;
        }
        else
        {
            SoundStop?.SetActive(true);
            Volume = 0f;
            log.Write("Son = 0");
        }
    }

    private void StepBodyColour(bool left, bool forward)
    {
        var log = Runtime.Services.Log;
        if (left && forward)
        {
            log.Write("skin bleu");
        }

        var index = left ? player1Skin : player2Skin;
        index = forward ? Forward(index, BodyColours.Last) : Back(index, BodyColours.Last);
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
            player1Skin = index;
            // An index without a colour of its own yields null, so the side keeps its previous
            // colour although the index has moved.
            skinColor = BodyColours.At(index) ?? skinColor;
            figure = Skin1 = Runtime.Find("Stick Bleu");
        }
        else
        {
            player2Skin = index;
            skinColor2 = BodyColours.At(index) ?? skinColor2;
            figure = Skin2 = Runtime.Find("Stick Jaune");
        }

        var sprite = figure?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Color = left ? skinColor : skinColor2;
        }
    }

    private void OpenPage(string address, string page)
    {
        // An empty address is the default setting, so the press only leaves a log line.
        if (string.IsNullOrEmpty(address))
        {
            Runtime.Services.Log.Write($"GameManager: no {page} page address is set: nothing opened");
            return;
        }

        Runtime.Services.Opener.Open(address);
    }
}
