using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>Hands the arenas the scene holds to match start's template fields <c>Map1</c> … <c>Map28</c>, by their names.</summary>
public static class MapFields
{
    /// <summary>An arena the scene lacks leaves its field empty; match start then looks for it by name, and builds a stand-in.</summary>
    public static void Fill(GameBegin begin, IReadOnlyList<GameObject> maps)
    {
        begin.Map1 = Named(maps, "Map1");
        begin.Map2 = Named(maps, "Map2");
        begin.Map3 = Named(maps, "Map3");
        begin.Map4 = Named(maps, "Map4");
        begin.Map5 = Named(maps, "Map5");
        begin.Map6 = Named(maps, "Map6");
        begin.Map7 = Named(maps, "Map7");
        begin.Map8 = Named(maps, "Map8");
        begin.Map9 = Named(maps, "Map9");
        begin.Map10 = Named(maps, "Map10");
        begin.Map11 = Named(maps, "Map11");
        begin.Map12 = Named(maps, "Map12");
        begin.Map13 = Named(maps, "Map13");
        begin.Map14 = Named(maps, "Map14");
        begin.Map15 = Named(maps, "Map15");
        begin.Map16 = Named(maps, "Map16");
        begin.Map17 = Named(maps, "Map17");
        begin.Map18 = Named(maps, "Map18");
        begin.Map19 = Named(maps, "Map19");
        begin.Map20 = Named(maps, "Map20");
        begin.Map21 = Named(maps, "Map21");
        begin.Map22 = Named(maps, "Map22");
        begin.Map23 = Named(maps, "Map23");
        begin.Map24 = Named(maps, "Map24");
        begin.Map25 = Named(maps, "Map25");
        begin.Map26 = Named(maps, "Map26");
        begin.Map27 = Named(maps, "Map27");
        begin.Map28 = Named(maps, "Map28");
    }

    private static GameObject? Named(IReadOnlyList<GameObject> maps, string name) => maps.FirstOrDefault(m => m.Name == name);
}
