using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The traps: the banana peel among the solid pieces, with what brings it back once it has tripped someone, and the
/// electric field among the props. The field's trigger is an object of the scene's own, like a booster pad: its dark
/// posts in the arena turn into it once the arena is placed.
/// </summary>
public static partial class ArenaLayoutBuilder
{
    /// <summary>The dark posts in an arena that become its electric field.</summary>
    public const string DarkFieldName = "Champ Eteint";

    /// <summary>The object beside the peel named N that brings it back: "Retour N".</summary>
    public const string ComeBackPrefix = "Retour ";

    private static void Peel(Scene scene, GameObject obj)
    {
        obj.AddComponent<banana>(b => b.TripSound = SoundBank.Get(SoundNames.BananaSlip));

        // Beside the peel, not under it: the peel switches itself off, and this must go on counting.
        var back = scene.CreateObject(ComeBackPrefix + obj.Name, obj.Transform.Parent!.GameObject);
        back.AddComponent<Respawn>(r =>
        {
            r.Target = obj;
            r.Delay = BananaPeelTuning.ComeBackSteps;
            r.ClearRadius = BananaPeelTuning.ClearRadius;
            r.BlockingLayers = LayerMatrix.BodiesMask;
        });
    }

    private static void ElectricField(Scene scene, GameObject root, ArenaHazardProp prop)
    {
        // The prop's scale is the field's width against the usual one; its height stays.
        var width = ElectricFieldTuning.Width * prop.Scale;
        var field = ElectricFieldBuilder.Build(scene, width);
        field.Transform.Position = new Vector3(prop.At, 0f);
        field.SetActive(false);

        var dark = scene.CreateObject(DarkFieldName, root);
        dark.Transform.Position = new Vector3(prop.At, 0f);
        Show(dark, ElectricFieldBuilder.DarkPosts(width), floorOrder + 2);
        dark.AddComponent<appTimeOrCol>(a => a.ObjectApparaitre = field);
    }
}
