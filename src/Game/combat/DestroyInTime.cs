using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Deactivates its object a fixed number of physics steps after each enabling (hit effects, projectiles, the shield).</summary>
public sealed class DestroyInTime : Component
{
    /// <summary>Physics steps since the object was last enabled.</summary>
    public int time;

    /// <summary>Lifetime in physics steps; 0 or less deactivates on the first step.</summary>
    public int timeToDesactive;

    protected override void OnEnable() => time = 0;

    protected override void FixedUpdate()
    {
        time++;
        if (time >= timeToDesactive)
        {
            time = 0;
            GameObject.SetActive(false);
        }
    }
}
