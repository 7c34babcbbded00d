/*
 * Assembles the on-screen controls of a fight as scene objects under one overlay canvas. Build
 * makes the canvas first, then uses Disc twice to create a disc with its knob, adds a stick
 * component to each disc with Configure as the shared setup, and finally wires both disc images
 * into a touch controller. The stick components and the controller come back together as a
 * JoystickSet. Sizes, positions and behaviour come from JoystickTuning, so both sides stay alike
 * except for corner, knob colour and stick type.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Controls;

/// <summary>
/// Builds the overlay canvas with "Left Joystick" and "Right Joystick" (a disc image whose first child is the knob image)
/// and the touch controller that shows and places them.
/// </summary>
public static class JoystickBuilder
{
    public static JoystickSet Build(Scene scene)
    {
        var canvas = scene.CreateObject(ObjectNames.Canvas);
        canvas.AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.ScreenSpaceOverlay);

        var left = Disc(scene, canvas, ObjectNames.LeftJoystick, Vector2.Zero, JoystickTuning.DiscCenterFromCorner, FighterSide.Left.KnobColor);
        // Mirrors the left disc: the anchor is the bottom-right corner (1, 0) and only X is
        // negated, so a centre of (190, 175) becomes (-190, 175), inward from the right edge.
        var right = Disc(scene, canvas, ObjectNames.RightJoystick, Vector2.UnitX, new Vector2(-JoystickTuning.DiscCenterFromCorner.X, JoystickTuning.DiscCenterFromCorner.Y), FighterSide.Right.KnobColor);
        var leftStick = left.AddComponent<LeftJoystick>(Configure);
        var rightStick = right.AddComponent<RightJoystick>(Configure);

        var controllerObject = scene.CreateObject("Joystick Controller", canvas);
        var controller = controllerObject.AddComponent<DualJoystickTouchContoller>(c =>
        {
            // GetComponent finds the images because Disc has already added them by the time it
            // returns.
            c.leftJoystickBackgroundImage = left.GetComponent<UiImage>();
            c.rightJoystickBackgroundImage = right.GetComponent<UiImage>();
            c.leftJoystickAlwaysVisible = JoystickTuning.AlwaysVisible;
            c.rightJoystickAlwaysVisible = JoystickTuning.AlwaysVisible;
        });
        return new JoystickSet(leftStick, rightStick, controller);
    }

    private static void Configure(VirtualJoystick stick)
    {
        stick.joystickStaysInFixedPosition = JoystickTuning.FixedPosition;
        stick.joystickHandleDistance = JoystickTuning.HandleDistance;
    }

    private static GameObject Disc(Scene scene, GameObject canvas, string name, Vector2 corner, Vector2 center, WobbleDuel.Engine.Mathematics.Color knobColor)
    {
        var disc = scene.CreateObject(name, canvas);
        disc.AddComponent<RectTransform>(r =>
        {
            // Equal minimum and maximum anchors pin the disc to one point, so SizeDelta is its
            // full size and, with the pivot in the middle, AnchoredPosition is its centre measured
            // from that corner.
            r.AnchorMin = corner;
            r.AnchorMax = corner;
            r.Pivot = new Vector2(0.5f, 0.5f);
            r.SizeDelta = new Vector2(JoystickTuning.DiscSize, JoystickTuning.DiscSize);
            r.AnchoredPosition = center;
        });
        disc.AddComponent<UiImage>(i => i.Sprite = new Sprite(name,
        [
            SpriteShape.Circle(Vector2.Zero, 0.5f, Palette.JoystickDisc),
            SpriteShape.Ring(Vector2.Zero, 0.5f, 0.025f, Palette.JoystickRing),
            SpriteShape.Ring(Vector2.Zero, 0.27f, 0.012f, Palette.JoystickRing.WithAlpha(0.3f)),
        ]));

        // Any further child of the disc must be created after this one to keep the knob first.
        var knob = scene.CreateObject("Knob", disc);
        knob.AddComponent<RectTransform>(r =>
        {
            r.AnchorMin = new Vector2(0.5f, 0.5f);
            r.AnchorMax = new Vector2(0.5f, 0.5f);
            r.SizeDelta = new Vector2(JoystickTuning.KnobSize, JoystickTuning.KnobSize);
        });
        knob.AddComponent<UiImage>(i =>
        {
            i.Sprite = new Sprite(name + " knob",
            [
                SpriteShape.Circle(Vector2.Zero, 0.5f, knobColor),
                SpriteShape.Ring(Vector2.Zero, 0.5f, 0.06f, Palette.JoystickRing),
                SpriteShape.Circle(new Vector2(-0.14f, 0.16f), 0.14f, Palette.White.WithAlpha(0.35f)),
            ]);
            // Keeps the knob out of raycasts, so it does not cover the disc beneath it.
            i.RaycastTarget = false;
        });
        return disc;
    }
}
