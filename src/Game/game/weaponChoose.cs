using System.Globalization;
using System.Reflection;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// Hands each fighter its weapon and accessory when the fight scene starts: the chosen weapon of each side (or a
/// random one) is switched on, the chosen accessory too, and every weapon left off is deleted with the spare parts
/// of the weapons not in use.
/// </summary>
public sealed partial class weaponChoose : Component
{
    /// <summary>A side's pick when its weapon was not drawn (28: no pick).</summary>
    public const int NoPick = 28;

    /// <summary>The game manager, found when the scene starts.</summary>
    public GameManager? SkinChoose;

    /// <summary>The random pick of the left and right side, 0 to 27 for weapon pick + 1; <see cref="NoPick"/> unless that side's index is 0.</summary>
    public int Choose1 = NoPick;
    public int Choose2 = NoPick;

    /// <summary>The spare arrows of the left and right bow.</summary>
    public List<GameObject> FlecheBLeu = [];
    public List<GameObject> FlecheRouge = [];

    /// <summary>The spare bombs of each side.</summary>
    public List<GameObject> BombBleu = [];
    public List<GameObject> BombRouge = [];

    /// <summary>The extra pieces of each side's diamond hammer.</summary>
    public List<GameObject> PiocheBleu = [];
    public List<GameObject> PiocheRouge = [];

    private static readonly Dictionary<string, FieldInfo> objectFields = typeof(weaponChoose)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(GameObject))
        .ToDictionary(f => f.Name);

    /// <summary>A side has weapon <paramref name="weapon"/> when its index is that weapon or its pick stands for it.</summary>
    public static bool HasWeapon(int index, int pick, int weapon) => index == weapon || pick == weapon - 1;

    protected override void Start()
    {
        SkinChoose = SceneLookup.Manager(Runtime)!;
        Choose1 = NoPick;
        Choose2 = NoPick;
        if (SkinChoose.weaponB == WeaponTable.Random)
        {
            Choose1 = Runtime.Random.Range(0, WeaponTable.Last);
        }

        if (SkinChoose.weaponR == WeaponTable.Random)
        {
            Choose2 = Runtime.Random.Range(0, WeaponTable.Last);
        }

        ShowAccessories(SkinChoose.AccesorieB, SkinChoose.AccesorieR);
        Arm(left: true, SkinChoose.weaponB, Choose1);
        Arm(left: false, SkinChoose.weaponR, Choose2);

        foreach (var marker in Runtime.FindObjectsOfType<Effacable>(includeInactive: true))
        {
            if (!marker.GameObject.ActiveInHierarchy)
            {
                Runtime.Destroy(marker.GameObject);
            }
        }

        RemoveSpares(SkinChoose.weaponB, Choose1, FlecheBLeu, BombBleu, PiocheBleu);
        RemoveSpares(SkinChoose.weaponR, Choose2, FlecheRouge, BombRouge, PiocheRouge);
    }

    /// <summary>The objects of weapon row <paramref name="row"/> for one side, as the content set them (null where missing).</summary>
    public GameObject?[] Objects(WeaponRow row, bool left) =>
        [.. row.Side(left).Select(name => objectFields[name].GetValue(this) as GameObject)];

    /// <summary>Content: sets the objects of weapon row <paramref name="row"/> for one side, in the row's field order.</summary>
    /// <exception cref="ArgumentException">More objects than the row has fields.</exception>
    public void SetObjects(WeaponRow row, bool left, IReadOnlyList<GameObject> objects)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(objects);
        var names = row.Side(left);
        if (objects.Count > names.Count)
        {
            throw new ArgumentException($"weapon {row.Index} has {names.Count} object fields per side, not {objects.Count}", nameof(objects));
        }

        for (var i = 0; i < objects.Count; i++)
        {
            objectFields[names[i]].SetValue(this, objects[i]);
        }
    }

    private void Arm(bool left, int index, int pick)
    {
        var armed = false;
        foreach (var row in WeaponTable.Rows.Skip(1))
        {
            if (HasWeapon(index, pick, row.Index))
            {
                Activate(row, left);
                armed = true;
            }
        }

        if (!armed)
        {
            Log($"weaponChoose: the {SideName(left)} fighter's weapon index {Number(index)} is not in the weapon table: it fights unarmed");
        }
    }

    private void Activate(WeaponRow row, bool left)
    {
        var names = row.Side(left);
        var objects = Objects(row, left);
        var missing = names.Where((_, i) => objects[i] is not { IsDestroyed: false }).ToList();
        if (missing.Count == names.Count)
        {
            Log($"weaponChoose: weapon {Number(row.Index)} \"{row.Shown}\" ({row.Meaning}) is not in this scene ({string.Join(", ", names)}): the {SideName(left)} fighter fights unarmed");
            return;
        }

        if (missing.Count > 0)
        {
            Log($"weaponChoose: weapon {Number(row.Index)} \"{row.Shown}\" ({row.Meaning}) lacks {string.Join(", ", missing)} on the {SideName(left)} side");
        }

        foreach (var obj in objects)
        {
            if (obj is { IsDestroyed: false })
            {
                obj.SetActive(true);
            }
        }
    }

    private void RemoveSpares(int index, int pick, List<GameObject> arrows, List<GameObject> bombs, List<GameObject> pieces)
    {
        if (!HasWeapon(index, pick, WeaponTable.Bow))
        {
            DestroyAll(arrows);
        }

        if (!HasWeapon(index, pick, WeaponTable.Bomb))
        {
            DestroyAll(bombs);
        }

        if (!HasWeapon(index, pick, WeaponTable.DiamondHammer))
        {
            DestroyAll(pieces);
        }
    }

    private void DestroyAll(List<GameObject> objects)
    {
        foreach (var obj in objects)
        {
            if (obj is not null)
            {
                Runtime.Destroy(obj);
            }
        }
    }

    private void ShowAccessories(int accessoryB, int accessoryR)
    {
        foreach (var marker in Runtime.FindObjectsOfType<SkinBleu>(includeInactive: true))
        {
            if (marker.num == accessoryB)
            {
                marker.GameObject.SetActive(true);
            }
        }

        foreach (var marker in Runtime.FindObjectsOfType<SkinRouge>(includeInactive: true))
        {
            if (marker.num == accessoryR)
            {
                marker.GameObject.SetActive(true);
            }
        }
    }

    private static string SideName(bool left) => left ? "left" : "right";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void Log(string line) => Runtime.Services.Log.Write(line);
}
