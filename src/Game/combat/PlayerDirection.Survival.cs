using System.Numerics;

namespace WobbleDuel.Game;

/// <summary>The survival opponents' decision: a short wobble off the chase line, now and then a new player to chase.</summary>
public sealed partial class PlayerDirection
{
    /// <summary>Largest deviation of a survival opponent's wobble, either axis (0.7, against a unit aim).</summary>
    private const float wobble = 0.7f;

    /// <summary>Target-ignoring steps are drawn from 0 up to, not including, this (4).</summary>
    private const int wanderStepDraws = 4;

    /// <summary>The draw of <see cref="PowerWeapon"/> on which the opponent straightens up and picks whom to chase.</summary>
    private const int rechaseDraw = 2;

    /// <summary>Players an opponent may chase: 0 "Corps", 1 "Corps d".</summary>
    private const int chasedPlayers = 2;

    partial void DecideAsSurvivalOpponent()
    {
        var random = Runtime.Random;
        PowerWeapon = random.Range(0, wanderStepDraws);
        if (PowerWeapon != rechaseDraw)
        {
            Devx = random.Range(-wobble, wobble);
            Devy = random.Range(-wobble, wobble);
            return;
        }

        Devx = 0f;
        Devy = 0f;
        direction = Vector2.Zero;
        AiSuivrePlayer = random.Range(0, chasedPlayers);
    }
}
