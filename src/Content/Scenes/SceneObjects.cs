using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Scenes;

/// <summary>Names of the scenes and of the scene objects that components look up by name, as the game knows them.</summary>
public static class SceneObjects
{
    public const string MenuScene = SceneNames.Menu;
    public const string FightScene = SceneNames.Fight;

    public const string GameManager = ObjectNames.GameManager;
    public const string SoundEffect = ObjectNames.SoundEffect;
    public const string MainCamera = ObjectNames.MainCamera;
    public const string LeftJoystick = ObjectNames.LeftJoystick;
    public const string RightJoystick = ObjectNames.RightJoystick;
}
