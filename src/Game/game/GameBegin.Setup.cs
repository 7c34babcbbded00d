using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Joysticks for the mode, the survival team, the health bars and win counts, and the body outlines.</summary>
public sealed partial class GameBegin
{
    /// <summary>The human's stick in a right-handed one-player match is drawn in the first player's blue, its knob see-through cyan.</summary>
    private static readonly Color onePlayerBase = new(0f, 0f, 1f, 1f);
    private static readonly Color onePlayerKnob = new(0f, 1f, 1f, 0.3f);

    /// <summary>An outline on an opaque black body would not show: its pieces turn white.</summary>
    private static readonly Color opaqueBlack = new(0f, 0f, 0f, 1f);
    private static readonly Color outlineOnBlack = new(1f, 1f, 1f, 1f);

    private void AdaptJoysticks()
    {
        if (!SkinChoose!.OnePlayer)
        {
            return;
        }

        if (SkinChoose.LeftUser)
        {
            JoystickDroiteToErase?.SetActive(false);
            return;
        }

        JoystickToErase?.SetActive(false);
        if (Joystick1Base is not null)
        {
            Joystick1Base.Color = onePlayerBase;
        }

        if (JoystickMoove is not null)
        {
            JoystickMoove.Color = onePlayerKnob;
        }
    }

    private void SetUpSurvivalTeam()
    {
        if (!SkinChoose!.TwoPlayerSurvival)
        {
            Runtime.Find(ObjectNames.SecondFighter)?.SetActive(false);
            return;
        }

        TwoPLayer = Runtime.Find(ObjectNames.SecondFighter);
        foreach (var root in Runtime.ActiveScene.RootObjects.ToList())
        {
            FoldLayers(root);
        }
    }

    /// <summary>Moves an object (active or not) and its children from the second player's layers to the first player's.</summary>
    private static void FoldLayers(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (obj.Layer == Layers.RightBody)
        {
            obj.Layer = Layers.LeftBody;
        }
        else if (obj.Layer == Layers.RightWeapon)
        {
            foreach (var area in obj.GetComponents<AreaEffector2D>())
            {
                area.ColliderMask = FoldMask(area.ColliderMask);
            }

            foreach (var point in obj.GetComponents<PointEffector2D>())
            {
                point.ColliderMask = FoldMask(point.ColliderMask);
            }

            obj.Layer = Layers.LeftWeapon;
        }
        else if (obj.Layer == Layers.RightLoose)
        {
            obj.Layer = Layers.LeftLoose;
        }

        foreach (var child in obj.Transform.Children.ToList())
        {
            FoldLayers(child.GameObject);
        }
    }

    /// <summary>
    /// A second-player effector that pushed the first player's parts pushes the other side's instead, now that
    /// both players are one team: 8 becomes 11, 9 becomes 12, 18 becomes 19.
    /// </summary>
    private static uint FoldMask(uint mask)
    {
        foreach (var (from, to) in new[] { (Layers.LeftBody, Layers.RightBody), (Layers.LeftWeapon, Layers.RightWeapon), (Layers.LeftLoose, Layers.RightLoose) })
        {
            var fromBit = 1u << from;
            if ((mask & fromBit) != 0)
            {
                mask = (mask & ~fromBit) | (1u << to);
            }
        }

        return mask;
    }

    private void ShowBarsAndScores()
    {
        if (SkinChoose!.HealthBar)
        {
            BarreDroite?.SetActive(true);
            BarreGauche?.SetActive(true);
        }

        ShowCount(ScoreGauche, SkinChoose.GaucheVictory);
        ShowCount(ScoreDroite, SkinChoose.DroiteVictory);
    }

    private static void ShowCount(GameObject? score, int wins)
    {
        if (score is null)
        {
            return;
        }

        score.SetActive(true);
        var text = wins.ToString(CultureInfo.InvariantCulture);
        if (score.GetComponent<TextMesh>() is { } mesh)
        {
            mesh.Text = text;
        }

        if (score.GetComponent<UiText>() is { } ui)
        {
            ui.Text = text;
        }
    }

    /// <summary>Outline on: pieces turn white on an opaque black body and keep their colour otherwise. Off: the pieces go.</summary>
    private void ApplyOutline(GameObject? player, bool outline, Color bodyColor)
    {
        if (player is null)
        {
            return;
        }

        foreach (var piece in player.GetComponentsInChildren<Articulation>(includeInactive: true))
        {
            if (!outline)
            {
                Runtime.Destroy(piece.GameObject);
            }
            else if (bodyColor == opaqueBlack && piece.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Color = outlineOnBlack;
            }
        }
    }
}
