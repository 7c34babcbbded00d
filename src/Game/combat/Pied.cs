using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>A foot: while it has fresh ground contact it lifts the body, and each ground contact change renews the controller's ground grace.</summary>
public sealed class Pied : Component
{
    /// <summary>Lifting speed on bouncy ground, whatever <see cref="puissanceJump"/> is: world units per second.</summary>
    private const float bounceLift = 25f;

    /// <summary>Lifting speed on ordinary ground beyond <see cref="puissanceJump"/>, world units per second.</summary>
    private const float groundLift = 5.5f;

    /// <summary>Ground grace given to the controller on each contact change, physics steps.</summary>
    private const int groundGrace = 100;

    /// <summary>Physics steps after a landing during which the foot lifts.</summary>
    private const int liftSteps = 100;

    /// <summary>The body part that is lifted.</summary>
    public Rigidbody2D? rg;

    public Rigidbody2D? rgPied;

    /// <summary>Lifting velocity, world units per second: x from the content, y set on each landing.</summary>
    public Vector2 jump;

    public bool haut;

    /// <summary>Extra lifting speed on ordinary ground, world units per second (content, default 0).</summary>
    public float puissanceJump;

    public bool IsPlayer;

    /// <summary>The controller of the fighter that owns the foot.</summary>
    public PlayerDirection? DirectionJoueur;

    /// <summary>Physics steps since the last landing.</summary>
    public int TimeControll;

    protected override void Start() => rgPied = GetComponent<Rigidbody2D>();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.CompareTag(Tags.Ground))
        {
            Land(puissanceJump + groundLift);
        }

        if (collision.GameObject.CompareTag(Tags.Bouncy))
        {
            Land(bounceLift);
        }
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        haut = false;
        if (collision.GameObject.CompareTag(Tags.Ground) || collision.GameObject.CompareTag(Tags.Bouncy))
        {
            DirectionJoueur!.ColTime = groundGrace;
        }
    }

    protected override void FixedUpdate()
    {
        if (haut)
        {
            rg!.MovePosition(rg.Position + (jump * Time.FixedDeltaTime));
        }

        TimeControll++;
        if (TimeControll > liftSteps)
        {
            haut = false;
        }
    }

    private void Land(float lift)
    {
        TimeControll = 0;
        jump.Y = lift;
        haut = true;
        DirectionJoueur!.ColTime = groundGrace;
    }
}
