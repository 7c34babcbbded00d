/*
 * Lets tests check which lifecycle callbacks a component gets, how often and in what order, since
 * entries are appended as the calls arrive.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Tests;

/// <summary>Writes every callback it receives, as "name:Callback", into a log shared by the probes of a test.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// A probe starts with its own list; sharing needs the same list assigned to several probes.
    /// </summary>
    public List<string> Log = [];

    [NotCopied]
    public Action<Probe>? OnUpdate;

    /// <summary>
    /// Compares whole entries, so "Update" does not count "FixedUpdate".
    /// </summary>
    public int Count(string callback) => Log.Count(e => e == $"{Name}:{callback}");

    protected override void Awake() => Write(nameof(Awake));

    protected override void OnEnable() => Write(nameof(OnEnable));

    protected override void Start() => Write(nameof(Start));

    protected override void OnDisable() => Write(nameof(OnDisable));

    protected override void OnDestroy() => Write(nameof(OnDestroy));

    protected override void FixedUpdate() => Write(nameof(FixedUpdate));

    protected override void Update()
    {
        Write(nameof(Update));
        // Runs after the entry is written, so whatever the hook logs comes later.
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Write(nameof(LateUpdate));

    private void Write(string callback) => Log.Add($"{Name}:{callback}");
}
