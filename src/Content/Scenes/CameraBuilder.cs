using System.Numerics;
using WobbleDuel.Content.Arena;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Scenes;

/// <summary>The scene object "Main Camera", framing the arena.</summary>
public static class CameraBuilder
{
    public static Camera Build(Scene scene)
    {
        var obj = scene.CreateObject(SceneObjects.MainCamera);
        obj.Transform.Position = new Vector3(ArenaTuning.CameraCenter, -10f);
        return obj.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = ArenaTuning.CameraHalfHeight;
            c.BackgroundColor = Palette.SkyTop;
        });
    }
}
