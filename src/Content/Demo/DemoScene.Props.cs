/*
 * Adds sprites, sounds and behaviours to demo bodies that already exist. DemoScene.Build first has
 * LayoutBuilder create the objects with their colliders and rigid bodies, then passes them here
 * one by one; only the ribbon and the button's label are created in these methods. One SoundPlayer
 * serves the links, the balls and the button, and one camera serves the follower and the button.
 * Sizes and tuning come from DemoLayout, colours and layers from DemoLook.
 */
using System.Numerics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Demo;

namespace WobbleDuel.Content.Demo;

public static partial class DemoScene
{
    private static void DressGround(GameObject ground) =>
        ground.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Ground(DemoLayout.GroundSize);
            r.SortingLayer = DemoLook.GroundLayer;
        });

    private static void DressRock(GameObject rock) =>
        rock.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Rock(DemoLayout.RockRadius);
            r.SortingLayer = DemoLook.ZoneLayer;
        });

    /// <summary>
    /// The index is the link's place in the chain, from 0, and only chooses its colour.
    /// </summary>
    private static void DressLink(GameObject link, int index, SoundPlayer sound)
    {
        link.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Link(DemoLayout.LinkSize);
            r.Color = DemoLook.LinkColors[index % DemoLook.LinkColors.Length];
            r.SortingLayer = DemoLook.BodyLayer;
        });
        link.AddComponent<ImpactSound>(s =>
        {
            s.Player = sound;
            s.Clip = SoundBank.Get(SoundNames.Land);
            s.MinSpeed = DemoLayout.LinkKnockMinSpeed;
            s.FullVolumeSpeed = DemoLayout.LinkKnockFullSpeed;
        });
    }

    /// <summary>
    /// Expects the links in chain order and already filled in, since their order decides which end
    /// of the ribbon gets the start colour and width.
    /// </summary>
    private static void AddRibbon(Scene scene, GameObject[] links)
    {
        var ribbon = scene.CreateObject(RibbonName);
        ribbon.AddComponent<LineRenderer>(l =>
        {
            l.StartColor = DemoLook.RibbonStart;
            l.EndColor = DemoLook.RibbonEnd;
            l.StartWidth = DemoLook.RibbonStartWidth;
            l.EndWidth = DemoLook.RibbonEndWidth;
            l.SortingLayer = DemoLook.RibbonLayer;
        });
        ribbon.AddComponent<LineThroughObjects>(l => l.Points = links);
    }

    private static void DressZone(GameObject zone)
    {
        zone.AddComponent<PointEffector2D>(e =>
        {
            e.ForceMagnitude = DemoLayout.ZoneForce;
            e.ForceMode = EffectorForceMode2D.Constant;
            e.Drag = DemoLayout.ZoneDrag;
            // A mask with a single bit set, so only colliders on the ball layer are selected:
            // layer 3 would give 8. The layer must be 0 to 31, because a uint shift by 32 wraps
            // round to bit 0.
            e.ColliderMask = 1u << DemoLayout.BallLayer;
        });
        zone.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Zone(DemoLayout.ZoneRadius);
            r.SortingLayer = DemoLook.ZoneLayer;
        });
    }

    /// <summary>
    /// The index must be the one the body was looked up with, because it also picks the radius from
    /// DemoLayout.Balls; another index would draw a ball at a size its collider does not have. Only
    /// the colour wraps round.
    /// </summary>
    private static void DressBall(GameObject ball, int index, SoundPlayer sound)
    {
        ball.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Ball(DemoLayout.Balls[index].Radius);
            r.Color = DemoLook.BallColors[index % DemoLook.BallColors.Length];
            r.SortingLayer = DemoLook.BodyLayer;
            // Links share this layer and leave their order unset; the higher order draws balls in
            // front of them.
            r.SortingOrder = 1;
        });
        ball.AddComponent<ImpactSound>(s =>
        {
            s.Player = sound;
            s.Clip = SoundBank.Get(SoundNames.HitLight);
            s.MinSpeed = DemoLayout.BallKnockMinSpeed;
            s.FullVolumeSpeed = DemoLayout.BallKnockFullSpeed;
            s.MinVolume = DemoLayout.BallKnockMinVolume;
        });
    }

    private static void DressFollower(GameObject follower, Camera camera)
    {
        // The renderer is kept because the PointerFollower below needs a reference to it.
        var face = follower.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Face(DemoLayout.FollowerRadius);
            r.SortingLayer = DemoLook.FollowerLayer;
        });
        follower.AddComponent<PointerFollower>(f =>
        {
            f.ViewCamera = camera;
            f.Face = face;
            f.MaxStepDistance = DemoLayout.FollowerMaxStep;
            f.AreaMin = DemoLayout.FollowerAreaMin;
            f.AreaMax = DemoLayout.FollowerAreaMax;
            f.PatrolHalfWidth = DemoLayout.FollowerPatrolHalfWidth;
            f.PatrolPeriod = DemoLayout.FollowerPatrolPeriod;
        });
    }

    /// <summary>
    /// Sets the whole position again after LayoutBuilder placed the body at depth 0, so x and y
    /// come from ButtonCenter here.
    /// </summary>
    private static void DressButton(Scene scene, GameObject button, Camera camera, SoundPlayer sound)
    {
        // Nearer the viewer than anything else, so that a ball flying past does not take its taps.
        button.Transform.LocalPosition = new Vector3(DemoLayout.ButtonCenter, -1f);
        button.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DemoLook.Button(DemoLayout.ButtonSize);
            r.SortingLayer = DemoLook.ButtonLayer;
        });
        // A child of the button, so it moves with it, and one order higher so that the face does
        // not cover the text.
        var label = scene.CreateObject("Label", button).AddComponent<TextMesh>(t =>
        {
            t.Text = ButtonText;
            t.Color = DemoLook.Label;
            t.FontSize = DemoLook.LabelSize;
            t.SortingLayer = DemoLook.ButtonLayer;
            t.SortingOrder = 1;
        });
        button.AddComponent<DemoToggleButton>(b =>
        {
            b.ViewCamera = camera;
            b.Label = label;
            // The same constant the label was given above, so the label and the toggle start out
            // agreeing on which text is showing.
            b.FirstText = ButtonText;
            b.SecondText = ButtonOtherText;
            b.Player = sound;
            b.ClickClip = SoundBank.Get(SoundNames.Click);
        });
    }
}
