using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>Joysticks for the mode, the survival team, the health bars and win counts, and the body outlines.</summary>
public sealed partial class GameBegin
{
    /// <summary>Layers of the second fighter folded onto the first fighter's in two-player survival: body, weapon, loose weapon parts.</summary>
    public const int SecondBodyLayer = 11;
    public const int FirstBodyLayer = 8;
    public const int SecondWeaponLayer = 12;
    public const int FirstWeaponLayer = 9;
    public const int SecondLooseLayer = 19;
    public const int FirstLooseLayer = 18;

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
            Runtime.Find("Perso 2")?.SetActive(false);
            return;
        }

        TwoPLayer = Runtime.Find("Perso 2");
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

        if (obj.Layer == SecondBodyLayer)
        {
            obj.Layer = FirstBodyLayer;
        }
        else if (obj.Layer == SecondWeaponLayer)
        {
            foreach (var area in obj.GetComponents<AreaEffector2D>())
            {
                area.ColliderMask = FoldMask(area.ColliderMask);
            }

            foreach (var point in obj.GetComponents<PointEffector2D>())
            {
                point.ColliderMask = FoldMask(point.ColliderMask);
            }

            obj.Layer = FirstWeaponLayer;
        }
        else if (obj.Layer == SecondLooseLayer)
        {
            obj.Layer = FirstLooseLayer;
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
        foreach (var (from, to) in new[] { (FirstBodyLayer, SecondBodyLayer), (FirstWeaponLayer, SecondWeaponLayer), (FirstLooseLayer, SecondLooseLayer) })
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
