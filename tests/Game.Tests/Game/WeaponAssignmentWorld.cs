using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>
/// A fight scene "game" for weapon assignment: the manager (kept across reloads), the two fighters holding the
/// only weapons built so far (sword, hammer), all inactive and marked <see cref="Effacable"/>; the spare arrows,
/// bombs and diamond-hammer pieces of each side; accessories 0, 3 and 7 of each side; a few loose objects to show
/// what the removal takes; and <see cref="weaponChoose"/> wired to them. Nothing starts until the first step.
/// </summary>
internal sealed class WeaponAssignmentWorld
{
    /// <summary>The weapon objects the scene holds, by side.</summary>
    public static readonly string[] LeftWeapons = ["Sword1", "Marteau1", "Marteau11"];
    public static readonly string[] RightWeapons = ["Sword2", "Marteau2", "Marteau22"];

    /// <summary>The accessory numbers each side carries.</summary>
    public static readonly int[] Accessories = [0, 3, 7];

    private readonly Action<GameManager> settings;

    public WeaponAssignmentWorld(Action<GameManager> settings, int seed = 1)
    {
        this.settings = settings;
        Runtime = new Runtime(RuntimeServices.Headless(seed));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, Build));
        Runtime.LoadScene(SceneNames.Fight);
    }

    public Runtime Runtime { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public weaponChoose Choice => Runtime.FindObjectOfType<weaponChoose>()!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>The live object called <paramref name="name"/>, active or not; null once destroyed.</summary>
    public GameObject? Object(string name) => Runtime.FindIncludingInactive(name);

    /// <summary>Names of the weapon objects still in the scene, active ones only.</summary>
    public List<string> ActiveWeapons() =>
        [.. LeftWeapons.Concat(RightWeapons).Where(n => Object(n) is { ActiveInHierarchy: true })];

    /// <summary>Names of the weapon objects still in the scene, active or not.</summary>
    public List<string> RemainingWeapons() => [.. LeftWeapons.Concat(RightWeapons).Where(n => Object(n) is not null)];

    public List<string> AssignmentLines() => [.. Log.Where(l => l.StartsWith("weaponChoose:", StringComparison.Ordinal))];

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>Loads the fight scene again (a new round) and runs its start.</summary>
    public void Reload()
    {
        Runtime.LoadScene(SceneNames.Fight);
        Step();
    }

    private void Build(Scene scene)
    {
        if (scene.Runtime.FindObjectOfType<GameManager>() is null)
        {
            StandIns.Manager(scene, settings);
        }

        var left = scene.CreateObject(ObjectNames.FirstFighter);
        var right = scene.CreateObject(ObjectNames.SecondFighter);
        var weapons = new Dictionary<string, GameObject>();
        foreach (var (side, names) in new[] { (left, LeftWeapons), (right, RightWeapons) })
        {
            foreach (var name in names)
            {
                var weapon = scene.CreateObject(name, side);
                weapon.AddComponent<Effacable>();
                scene.CreateObject(name + " lame", weapon).AddComponent<Effacable>();
                weapon.SetActive(false);
                weapons[name] = weapon;
            }

            foreach (var n in Accessories)
            {
                var hat = scene.CreateObject(AccessoryName(side == left, n), side);
                if (side == left)
                {
                    hat.AddComponent<SkinBleu>(s => s.num = n);
                }
                else
                {
                    hat.AddComponent<SkinRouge>(s => s.num = n);
                }

                hat.SetActive(false);
            }
        }

        Loose(scene, "Debris", active: false, effacable: true);
        Loose(scene, "Caisse", active: true, effacable: true);
        Loose(scene, "Reserve", active: false, effacable: false);
        var holster = Loose(scene, "Etui", active: false, effacable: false);
        scene.CreateObject("Lame de rechange", holster).AddComponent<Effacable>();

        scene.CreateObject("Armurerie").AddComponent<weaponChoose>(w =>
        {
            w.Sword1 = weapons["Sword1"];
            w.Sword2 = weapons["Sword2"];
            w.Marteau1 = weapons["Marteau1"];
            w.Marteau11 = weapons["Marteau11"];
            w.Marteau2 = weapons["Marteau2"];
            w.Marteau22 = weapons["Marteau22"];
            w.FlecheBLeu = Spares(scene, "Fleche B");
            w.FlecheRouge = Spares(scene, "Fleche R");
            w.BombBleu = Spares(scene, "Bombe B");
            w.BombRouge = Spares(scene, "Bombe R");
            w.PiocheBleu = Spares(scene, "Pioche B");
            w.PiocheRouge = Spares(scene, "Pioche R");
        });
    }

    public static string AccessoryName(bool left, int num) => (left ? "Chapeau B " : "Chapeau R ") + num;

    private static GameObject Loose(Scene scene, string name, bool active, bool effacable)
    {
        var obj = scene.CreateObject(name);
        if (effacable)
        {
            obj.AddComponent<Effacable>();
        }

        obj.SetActive(active);
        return obj;
    }

    private static List<GameObject> Spares(Scene scene, string name)
    {
        var spares = new List<GameObject>();
        for (var i = 1; i <= 2; i++)
        {
            var spare = scene.CreateObject(name + i);
            spare.SetActive(false);
            spares.Add(spare);
        }

        return spares;
    }
}
