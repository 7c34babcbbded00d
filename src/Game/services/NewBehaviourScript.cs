using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>Writes the four corners of its own rectangle to the log when it starts, one line each.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void Start()
    {
        if (GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        // Screen pixels, in the order bottom-left, top-left, top-right, bottom-right.
        var r = rect.ScreenRect;
        foreach (var (x, y) in new[] { (r.Min.X, r.Min.Y), (r.Min.X, r.Max.Y), (r.Max.X, r.Max.Y), (r.Max.X, r.Min.Y) })
        {
            Runtime.Services.Log.WriteDebug(string.Create(CultureInfo.InvariantCulture, $"({x:F1}, {y:F1}, 0.0)"));
        }
    }
}
