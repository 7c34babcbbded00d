using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// The survival run's end buttons in one row: those that show stand side by side, centred, so that "Replay
/// Survival" alone (no "Watch Video" left in the run) sits in the middle of its panel; the panel shows while any
/// button does.
/// </summary>
public sealed class EndButtonRow : Component
{
    /// <summary>Content: the buttons, left to right, children of this row's parent.</summary>
    public GameObject[] Buttons = [];

    /// <summary>Content: the panel behind the buttons and their texts.</summary>
    public GameObject? Panel;

    /// <summary>Content: the row's centre in the parent's units, and the distance between two neighbouring buttons' centres.</summary>
    public Vector2 Centre;
    public float Apart;

    // After the frame's updates, so that the row is laid out in the frame a run's end or a resumption changes it.
    protected override void LateUpdate()
    {
        var shown = Buttons.Where(b => b.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var x = Centre.X + ((i - ((shown.Count - 1) / 2f)) * Apart);
            var at = shown[i].Transform.LocalPosition;
            shown[i].Transform.LocalPosition = new Vector3(x, Centre.Y, at.Z);
        }

        if (Panel is not null && Panel.ActiveSelf != shown.Count > 0)
        {
            Panel.SetActive(shown.Count > 0);
        }
    }
}
