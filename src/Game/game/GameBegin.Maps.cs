/*
 * Holds one template slot per fixed arena and gathers the slots into an array, from which MapField
 * picks the one matching a look's name.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The 28 fixed arenas' templates; one left unset is looked up by its name among the scene's objects.</summary>
public sealed partial class GameBegin
{
    public GameObject? Map1;
    public GameObject? Map2;
    public GameObject? Map3;
    public GameObject? Map4;
    public GameObject? Map5;
    public GameObject? Map6;
    public GameObject? Map7;
    public GameObject? Map8;
    public GameObject? Map9;
    public GameObject? Map10;
    public GameObject? Map11;
    public GameObject? Map12;
    public GameObject? Map13;
    public GameObject? Map14;
    public GameObject? Map15;
    public GameObject? Map16;
    public GameObject? Map17;
    public GameObject? Map18;
    public GameObject? Map19;
    public GameObject? Map20;
    public GameObject? Map21;
    public GameObject? Map22;
    public GameObject? Map23;
    public GameObject? Map24;
    public GameObject? Map25;
    public GameObject? Map26;
    public GameObject? Map27;
    public GameObject? Map28;

    /// <summary>
    /// Order matters: MapField returns entry n − 1 for "Map" + n, so swapping two entries would
    /// place the wrong arena behind a look. Unset fields stay in as nulls, which keeps later
    /// positions from shifting. The array is built on each call and so reflects the fields' current
    /// values.
    /// </summary>
    private GameObject?[] Maps() =>
    [
        Map1, Map2, Map3, Map4, Map5, Map6, Map7,
        Map8, Map9, Map10, Map11, Map12, Map13, Map14,
        Map15, Map16, Map17, Map18, Map19, Map20, Map21,
        Map22, Map23, Map24, Map25, Map26, Map27, Map28,
    ];
}
