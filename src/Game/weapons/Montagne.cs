using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// The ice mountain: each time it is switched on it grows from nothing toward the size <see cref="Maxtaille"/> ×
/// <see cref="rationGrossi"/>, scaled by its size up and by its size / <see cref="rationTaille"/> across, and switched
/// off it is gone.
/// A scoop's landing places it and its silent twin, the solid that fighters meet, which grows with the same numbers.
/// After <see cref="Life"/> steps it melts away by itself, so no mountain stands walled round a fighter for good.
/// </summary>
public sealed class Montagne : Component
{
    /// <summary>Current size, the scale applied up (and, over <see cref="rationTaille"/>, across); 0 while switched off.</summary>
    public float taille;

    /// <summary>Growth addend per step (content); the size approaches this × <see cref="rationGrossi"/>.</summary>
    public float Maxtaille;

    /// <summary>Play <see cref="PowerAbility"/> each time the mountain is switched on (content).</summary>
    public bool HasSound;
    public SoundPlayer? source;

    /// <summary>The mountain's sound (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Divisor of the width: the mountain's scale across is <see cref="taille"/> / this (content, not 0).</summary>
    public float rationTaille;

    /// <summary>Growth divisor: each step the size grows by <see cref="Maxtaille"/> less the size / this (content, not 0).</summary>
    public float rationGrossi;

    /// <summary>
    /// The solid under this object that follows its scale (content, optional). It is switched on only while the scale
    /// applied up is at least <see cref="SolidFrom"/>, so that it never has a shape too small to push with.
    /// </summary>
    public Collider2D? Solid;
    public float SolidFrom;

    /// <summary>Steps the mountain stands before it melts (content; 0 or less: it stands until the next scoop moves it).</summary>
    public int Life;

    /// <summary>Steps the melt lasts, after which the mountain switches itself off (content).</summary>
    public int MeltSteps;

    /// <summary>Share of its size the mountain keeps in each melting step (content, 0 to 1).</summary>
    public float MeltRate;

    /// <summary>Steps since the mountain was last switched on.</summary>
    public int Age;

    /// <summary>True iff the mountain has stood its <see cref="Life"/> and is melting.</summary>
    public bool Melting => Life > 0 && Age > Life;

    protected override void Start()
    {
        if (HasSound)
        {
            source ??= WeaponLookup.SoundEffect(Runtime);
            Manager = WeaponLookup.ManagerObject(Runtime);
            gManag = Manager.GetComponent<GameManager>();
        }
    }

    protected override void OnEnable()
    {
        Age = 0;
        if (HasSound)
        {
            source = WeaponLookup.SoundEffect(Runtime);
            source.PlayOneShot(PowerAbility);
        }
    }

    protected override void FixedUpdate()
    {
        // The scale of a step is the size before that step's growth: nothing shows in the first step.
        Transform.LocalScale = new Vector3(taille / rationTaille, taille, taille);
        ShowSolid(taille >= SolidFrom);
        Age++;
        if (!Melting)
        {
            taille += Maxtaille - (taille / rationGrossi);
            return;
        }

        taille *= MeltRate;
        if (Age >= Life + MeltSteps)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        taille = 0f;
        Transform.LocalScale = Vector3.Zero;
        Age = 0;
        ShowSolid(false);
    }

    private void ShowSolid(bool on)
    {
        if (Solid is not null && !Solid.IsDestroyed && Solid.Enabled != on)
        {
            Solid.Enabled = on;
        }
    }
}
