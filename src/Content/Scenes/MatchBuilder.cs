using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The scene object "Partie", which sets up each round: match start (<see cref="GameBegin"/>: joysticks, start delay,
/// arena, bars and win counts, outlines, start popup) and weapon assignment (<see cref="weaponChoose"/>).
/// </summary>
public static class MatchBuilder
{
    /// <param name="survivalMap">The survival arena's template, in a scene built for a survival run; null otherwise.</param>
    public static GameObject Build(Scene scene, MatchPieces pieces, GameObject? survivalMap = null)
    {
        var match = scene.CreateObject("Partie");
        match.AddComponent<GameBegin>(b =>
        {
            Wire(b, pieces);
            b.SurvivalMap = survivalMap;
        });
        match.AddComponent<weaponChoose>(w => WeaponRack.Hand(w, pieces.LeftWeapons, pieces.RightWeapons));
        return match;
    }

    private static void Wire(GameBegin b, MatchPieces p)
    {
        b.rbjoueur1 = p.Left.Chest.GetComponent<Rigidbody2D>();
        b.rbjoueur2 = p.Right.Chest.GetComponent<Rigidbody2D>();
        b.count = MatchTuning.StartDelay;
        b.minMap = MatchTuning.LowestRandomArena;
        b.MapSelection = MatchTuning.SurvivalArena;
        b.SwordCharge = p.Backdrop.Strip;
        b.Arenas = [.. ArenaTable.All];
        b.SunJitter = ArenaTable.SunJitter;
        b.NuageSystem = p.Backdrop.Clouds;
        b.Soleil = p.Backdrop.Sun;
        b.LimiteDeLaMap = [.. p.Arenas.Bounds];
        MapFields.Fill(b, p.Arenas.Maps);
        b.JoystickToErase = p.Sticks.Left.GameObject;
        b.JoystickDroiteToErase = p.Sticks.Right.GameObject;
        b.Joystick1Base = p.Sticks.Right.GetComponent<UiImage>();
        b.JoystickMoove = p.Sticks.Right.Transform.GetChild(0).GameObject.GetComponent<UiImage>();
        b.BarreGauche = p.Hud.LeftBarRoot;
        b.BarreDroite = p.Hud.RightBarRoot;
        b.ScoreGauche = p.Hud.LeftScore;
        b.ScoreDroite = p.Hud.RightScore;
        b.Player1 = p.Left.Root;
        b.Player2 = p.Right.Root;
        b.StartPopup = p.Hud.StartPopup;
    }
}
