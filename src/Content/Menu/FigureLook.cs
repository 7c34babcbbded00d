using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// How a <see cref="StickFigure"/> is placed and painted: its feet in its parent's units, its size in fighter units
/// per parent unit, the way it faces (+1 right, −1 left), its body and outline colours, and where it is drawn.
/// </summary>
public sealed record FigureLook(Vector2 Feet, float Scale, float Facing, Color Body, Color Outline, int Layer, int Order);
