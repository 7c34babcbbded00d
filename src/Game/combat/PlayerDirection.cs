using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The fighter controller on the end of the weapon arm: turns a joystick's (or the computer's) direction into a
/// move of the arm each physics step, and charges and fires the jump and shield of the stick figures.
/// </summary>
public sealed partial class PlayerDirection : Component
{
    public GameManager? SkinChoose;
    public Vector2 direction;
    public float speed;
    public Rigidbody2D? rb;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public bool PlayerOneOrTwo;
    public bool AI;
    public float Devx;
    public float Devy;
    public int PowerWeapon;
    public int Charge;
    public float stunBras;
    public Rigidbody2D? RelativeCorpsPoint;
    public int Level;
    public float DirectionHaut;
    public int ColTime;
    public bool AiMaster;
    public int AiSuivrePlayer;
    public int AbilityControl;
    public int timeShield;
    public GameObject? Shield;
    public SpriteRenderer? AbilityBarre;
    public float lol;
    public int ShieldIntensity;
    public SoundPlayer? source;
    public AudioClip? PowerJump;
    public AudioClip? PowerBlock;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;
    public bool IsHuman;
    public float PauseCherche;
    public float ability;
    public int R_Cherche;
    public int R_Random;
    public int R_Shield;
    public int R_Jump;
    public int R_Ability;
    public int R_Rienfaire;
}
