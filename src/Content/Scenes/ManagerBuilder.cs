/*
 * Turns the host's choices and the tuning defaults into a configured game manager, and makes the
 * shared sound player. The fight scene calls Build only when it finds no GameManager already
 * present, then BuildSoundEffect. SoundEffectOf later finds that player by object name among the
 * scene's roots, and gives null when there is none.
 */
using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>Builds the scene object "GameManager" with the content values of the manager and the host's choices.</summary>
public static class ManagerBuilder
{
    /// <summary>
    /// Expects a setup that has passed MatchSetup.Validate, as RegisterScenes ensures: the colour
    /// lookups below assume that a chosen index exists.
    /// </summary>
    public static GameManager Build(Scene scene, MatchSetup setup)
    {
        var obj = scene.CreateObject(ObjectNames.GameManager);
        return obj.AddComponent<GameManager>(m =>
        {
            // Derived, not copied: a survival run without a second player gives true even when
            // setup.OnePlayer is false.
            m.OnePlayer = setup.ManagerOnePlayer;
            m.Survival = setup.Survival;
            m.TwoPlayerSurvival = setup.TwoPlayerSurvival;
            m.LeftUser = setup.LeftHanded;
            m.AiLevel = setup.ComputerLevel;
            // Null becomes 0, which lies below LowestLevel (1), so it cannot be mistaken for a
            // real level.
            m.LeftAiLevel = setup.LeftComputerLevel ?? 0;
            m.map = setup.Arena;
            m.HealthBar = setup.ManagerHealthBars;
            m.weaponB = WeaponChoice.IndexOf(setup.LeftWeapon);
            m.weaponR = WeaponChoice.IndexOf(setup.RightWeapon);
            m.player1Skin = setup.LeftColor ?? ManagerTuning.LeftColorIndex;
            m.player2Skin = setup.RightColor ?? ManagerTuning.RightColorIndex;
            // With no choice, the side's own palette colour is used, while player1Skin above gets
            // 12, only the nearest table entry; a choice of 3 sets both from entry 3.
            m.skinColor = setup.LeftColor is { } left ? BodyColours.At(left)!.Value : ManagerTuning.LeftColor;
            m.skinColor2 = setup.RightColor is { } right ? BodyColours.At(right)!.Value : ManagerTuning.RightColor;
            m.AccesorieB = setup.LeftAccessory;
            m.AccesorieR = setup.RightAccessory;
            m.Outline1 = ManagerTuning.Outlines;
            m.Outline2 = ManagerTuning.Outlines;
            m.VolumeMax = ManagerTuning.VolumeMax;
            m.Volume = ManagerTuning.VolumeMax;
            m.clickSound = SoundBank.Get(SoundNames.Click);
            m.wrongSound = SoundBank.Get(SoundNames.Wrong);
            m.successSound = SoundBank.Get(SoundNames.Success);
            m.Experience = ManagerTuning.Experience;
            m.Constante = ManagerTuning.Constante;
            if (setup.ChoicesChanged is { } changed)
            {
                // Comes after the assignments above because kept choices replace the setup's own.
                // Without a ChoicesChanged callback, KeptChoices is not read here.
                m.KeepChoices(setup.KeptChoices ?? MenuChoices.None, changed);
            }
        });
    }

    /// <summary>The shared sound player, "SoundEffect", kept at the manager's volume.</summary>
    public static SoundPlayer BuildSoundEffect(Scene scene)
    {
        var obj = scene.CreateObject(ObjectNames.SoundEffect);
        var player = obj.AddComponent<SoundPlayer>(s => s.Volume = ManagerTuning.VolumeMax);
        obj.AddComponent<Sound>(s => s.source = player);
        return player;
    }

    /// <summary>The scene's "SoundEffect" player, when the scene has built it already (the fight scene does, before its arenas and fighters).</summary>
    public static SoundPlayer? SoundEffectOf(Scene scene) =>
        scene.RootObjects.FirstOrDefault(o => o.Name == ObjectNames.SoundEffect)?.GetComponent<SoundPlayer>();
}
