using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Scenes.ManagerTuning;

namespace WobbleDuel.Content.Scenes;

/// <summary>Builds the scene object "GameManager" with the content values of the manager and the host's choices.</summary>
public static class ManagerBuilder
{
    public static GameManager Build(Scene scene, MatchSetup setup)
    {
        var obj = scene.CreateObject(SceneObjects.GameManager);
        return obj.AddComponent<GameManager>(m =>
        {
            m.OnePlayer = setup.ManagerOnePlayer;
            m.Survival = setup.Survival;
            m.TwoPlayerSurvival = setup.TwoPlayerSurvival;
            m.LeftUser = setup.LeftHanded;
            m.AiLevel = setup.ComputerLevel;
            m.LeftAiLevel = setup.LeftComputerLevel ?? 0;
            m.map = setup.Arena;
            m.HealthBar = setup.ManagerHealthBars;
            m.weaponB = WeaponChoice.IndexOf(setup.LeftWeapon);
            m.weaponR = WeaponChoice.IndexOf(setup.RightWeapon);
            m.player1Skin = setup.LeftColor ?? T.LeftColorIndex;
            m.player2Skin = setup.RightColor ?? T.RightColorIndex;
            m.skinColor = setup.LeftColor is { } left ? BodyColours.At(left)!.Value : T.LeftColor;
            m.skinColor2 = setup.RightColor is { } right ? BodyColours.At(right)!.Value : T.RightColor;
            m.AccesorieB = setup.LeftAccessory;
            m.AccesorieR = setup.RightAccessory;
            m.Outline1 = T.Outlines;
            m.Outline2 = T.Outlines;
            m.VolumeMax = T.VolumeMax;
            m.Volume = T.VolumeMax;
            m.clickSound = SoundBank.Get(SoundNames.Click);
            m.wrongSound = SoundBank.Get(SoundNames.Wrong);
            m.successSound = SoundBank.Get(SoundNames.Success);
            m.Experience = T.Experience;
            m.Constante = T.Constante;
        });
    }

    /// <summary>The shared sound player, "SoundEffect", kept at the manager's volume.</summary>
    public static SoundPlayer BuildSoundEffect(Scene scene)
    {
        var obj = scene.CreateObject(SceneObjects.SoundEffect);
        var player = obj.AddComponent<SoundPlayer>(s => s.Volume = T.VolumeMax);
        obj.AddComponent<Sound>(s => s.source = player);
        return player;
    }

    /// <summary>The scene's "SoundEffect" player, when the scene has built it already (the fight scene does, before its arenas and fighters).</summary>
    public static SoundPlayer? SoundEffectOf(Scene scene) =>
        scene.RootObjects.FirstOrDefault(o => o.Name == SceneObjects.SoundEffect)?.GetComponent<SoundPlayer>();
}
