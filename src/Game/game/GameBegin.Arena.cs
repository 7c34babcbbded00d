using System.Globalization;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The arena: which one is fought in, and placing it with its background and extras.</summary>
public sealed partial class GameBegin
{
    private void ChooseArena()
    {
        var manager = SkinChoose!;
        if (!manager.Survival)
        {
            MapSelection = manager.map;
        }

        if (MapSelection == RandomArena)
        {
            if (manager.HealthBar)
            {
                do
                {
                    RandomMap = Runtime.Random.Range(minMap, LastArena + 1);
                }
                while (RandomMap == RandomArena);
            }
            else
            {
                do
                {
                    RandomMap = Runtime.Random.Range(minMap, LastArena + 1);
                    Log("Random Sans HP");
                }
                while (RandomMap is RandomArena or HealthBarArena);
            }
        }
        else if (manager.Survival)
        {
            RandomMap = SurvivalArena;
        }
        else
        {
            RandomMap = MapSelection;
        }

        // This arena has no way out for a fighter: only the bars end its rounds, however the match was set up.
        if (RandomMap == HealthBarArena)
        {
            manager.HealthBar = true;
        }
    }

    /// <summary>
    /// Places arena <paramref name="index"/> with its background and extras. An arena this scene lacks is replaced by
    /// the first fixed arena it has, with that arena's look, and the substitution is logged.
    /// </summary>
    private void BuildArena(int index)
    {
        var look = Array.Find(Arenas, a => a.Index == index);
        var template = look is null ? null : Template(look.Name);
        if (template is null)
        {
            // Candidates are tried from the lowest index up. When none has a template,
            // FirstOrDefault yields a pair of nulls, which the test on Look below catches.
            var fallback = Arenas.Where(a => a.Index >= 0).OrderBy(a => a.Index)
                .Select(a => (Look: a, Template: Template(a.Name))).FirstOrDefault(a => a.Template is not null);
            var wanted = look is null ? "it has no look in the arena table" : $"{look.Name} is not in this scene";
            var instead = fallback.Look is null ? "no arena is built" : $"{fallback.Look.Name} (arena {Index(fallback.Look.Index)}) is built instead";
            Log($"GameBegin: arena {Index(index)}: {wanted}; {instead}");
            if (fallback.Look is null)
            {
                return;
            }

            (look, template) = fallback;
        }

        Dress(look!);
        Place(template!);
        Extras(look!);
    }

    /// <summary>
    /// Null scale or position leaves the strip as the scene has it; bounds are switched off even
    /// when there is no strip.
    /// </summary>
    private void Dress(ArenaLook look)
    {
        if (SwordCharge is not null)
        {
            SwordCharge.StartColor = look.BackgroundStart;
            SwordCharge.EndColor = look.BackgroundEnd;
            if (look.StripScale is Vector3 scale)
            {
                SwordCharge.Transform.LocalScale = scale;
            }

            if (look.StripPosition is Vector3 position)
            {
                SwordCharge.Transform.Position = position;
            }
        }

        if (look.BoundsOff)
        {
            foreach (var bound in LimiteDeLaMap)
            {
                bound.SetActive(false);
            }
        }
    }

    /// <summary>A template is copied and the copy switched on; an arena kept in the scene itself is switched on where it is.</summary>
    private void Place(GameObject template)
    {
        var arena = template.IsTemplate ? Runtime.Instantiate(template) : template;
        arena.SetActive(true);
    }

    /// <summary>
    /// The random offset is added to the sun's present position, up to SunJitter either way on each
    /// axis.
    /// </summary>
    private void Extras(ArenaLook look)
    {
        if (look.CloudsAndSun || look.Sky)
        {
            NuageSystem?.SetActive(true);
            Soleil?.SetActive(true);
        }

        if (look.Sky && Soleil is not null)
        {
            var x = Runtime.Random.Range(-SunJitter, SunJitter);
            var y = Runtime.Random.Range(-SunJitter, SunJitter);
            Soleil.Transform.Position += new Vector3(x, y, 0f);
        }

        if (look.MovedBound is int item && item >= 0 && item < LimiteDeLaMap.Count)
        {
            var bound = LimiteDeLaMap[item].Transform;
            var offset = look.MovedBoundOffset;
            // The offset is turned from the bound's axes into the world's: for a bound rotated a
            // quarter turn counter-clockwise, (2, 0) moves it 2 up. Z is added unturned.
            var along = bound.TransformDirection(new Vector2(offset.X, offset.Y));
            bound.Position += new Vector3(along, offset.Z);
        }
    }

    /// <summary>The template named <paramref name="name"/>: this component's field of that name, else the scene object of that name.</summary>
    private GameObject? Template(string name)
    {
        var field = name == ObjectNames.SurvivalMap ? SurvivalMap : MapField(name);
        return field is { IsDestroyed: false } ? field : Runtime.FindIncludingInactive(name);
    }

    private GameObject? MapField(string name)
    {
        var maps = Maps();
        for (var n = 1; n <= maps.Length; n++)
        {
            if (name == ObjectNames.ArenaPrefix + n.ToString(CultureInfo.InvariantCulture))
            {
                return maps[n - 1];
            }
        }

        return null;
    }

    private static string Index(int index) => index.ToString(CultureInfo.InvariantCulture);
}
