using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>Turns into another object a while after it is enabled, or at once on a contact.</summary>
public sealed class appTimeOrCol : Component
{
    /// <summary>Physics steps after enabling until the replacement.</summary>
    public const int Lifetime = 30;

    /// <summary>The object that takes this one's place (content).</summary>
    public GameObject? ObjectApparaitre;

    /// <summary>Physics steps since enabled.</summary>
    public int time;

    protected override void FixedUpdate()
    {
        time++;
        if (time == Lifetime)
        {
            GameObject.SetActive(false);
            Replace();
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Replace();
        time = 0;
        GameObject.SetActive(false);
    }

    protected override void OnDisable() => time = 0;

    private void Replace()
    {
        ObjectApparaitre!.SetActive(false);
        ObjectApparaitre.Transform.Position = Transform.Position;
        ObjectApparaitre.SetActive(true);
    }
}
