namespace WobbleDuel.Content.Scenes;

/// <summary>Names of the scenes and of the scene objects that components look up by name.</summary>
public static class SceneObjects
{
    public const string MenuScene = "Menu";
    public const string FightScene = "game";

    public const string GameManager = "GameManager";
    public const string SoundEffect = "SoundEffect";
    public const string MainCamera = "Main Camera";
    public const string LeftJoystick = "Left Joystick";
    public const string RightJoystick = "Right Joystick";
}
