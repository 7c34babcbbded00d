using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Demo;

/// <summary>
/// A small playground of the engine layer: a hinged chain falling across a rock onto the ground, balls pushed out
/// of a zone, a face that follows the pointer, a button in the world and knocks on impact. Its physics comes from
/// <see cref="DemoLayout"/>; this adds the looks and the behaviours.
/// </summary>
public static partial class DemoScene
{
    public const string Name = "Demo";

    public const string CameraName = ObjectNames.MainCamera;

    public const string SoundName = ObjectNames.SoundEffect;

    public const string RibbonName = "Chain Ribbon";

    /// <summary>The two texts the world button switches between; the first shows at start.</summary>
    public const string ButtonText = "Random";

    public const string ButtonOtherText = "随机";

    /// <summary>Half the view height, world units (6).</summary>
    public const float ViewHalfHeight = 6f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        var camera = AddCamera(scene);
        AddBackdrop(scene);
        var layout = DemoLayout.Create();
        var objects = LayoutBuilder.Build(scene, layout);
        GameObject Body(string name) => objects[layout.IndexOf(name)];

        var sound = scene.CreateObject(SoundName).AddComponent<SoundPlayer>(p => p.Volume = DemoLayout.SoundVolume);
        DressGround(Body(DemoLayout.GroundName));
        DressRock(Body(DemoLayout.RockName));
        var links = new GameObject[DemoLayout.LinkCount];
        for (var i = 0; i < links.Length; i++)
        {
            links[i] = Body(DemoLayout.LinkName(i));
            DressLink(links[i], i, sound);
        }

        AddRibbon(scene, links);
        DressZone(Body(DemoLayout.ZoneName));
        for (var i = 0; i < DemoLayout.Balls.Length; i++)
        {
            DressBall(Body(DemoLayout.BallName(i)), i, sound);
        }

        DressFollower(Body(DemoLayout.FollowerName), camera);
        DressButton(scene, Body(DemoLayout.ButtonName), camera, sound);
    }

    private static Camera AddCamera(Scene scene)
    {
        var obj = scene.CreateObject(CameraName);
        obj.Tag = "MainCamera";
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        return obj.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = ViewHalfHeight;
            c.BackgroundColor = DemoLook.Sky;
        });
    }

    private static void AddBackdrop(Scene scene)
    {
        AddSprite(scene, "Sun", DemoLook.SunPosition, DemoLook.SunSprite(), DemoLook.BackLayer);
        foreach (var (position, scale) in DemoLook.Clouds)
        {
            AddSprite(scene, "Cloud", position, DemoLook.CloudSprite(), DemoLook.BackLayer).Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        var hint = scene.CreateObject("Hint");
        hint.Transform.LocalPosition = new Vector3(DemoLook.HintPosition, 0f);
        hint.AddComponent<TextMesh>(t =>
        {
            t.Text = DemoLook.HintText;
            t.Color = DemoLook.Hint;
            t.FontSize = DemoLook.HintSize;
            t.SortingLayer = DemoLook.GroundLayer;
            t.SortingOrder = 1;
        });
    }

    private static GameObject AddSprite(Scene scene, string name, Vector2 position, Sprite sprite, int sortingLayer, GameObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = sortingLayer;
        });
        return obj;
    }
}
