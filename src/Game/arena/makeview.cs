using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the arenas know the component by this name
/// <summary>Pulses an object's size a little around its start size.</summary>
public sealed class makeview : Component
{
    /// <summary>The pulse reaches this factor above and below the start size.</summary>
    public const float PulseFactor = 1.1f;

    /// <summary>Physics steps to change by the whole start size.</summary>
    public const float StepsPerSize = 150f;

    /// <summary>Current size (local scale).</summary>
    public float taille;

    /// <summary>Size at start (local scale x).</summary>
    public float normaltaille;

    public float Maxtaille;

    public float Mintaille;

    /// <summary>Growing, or shrinking.</summary>
    public bool grow;

    /// <summary>Flattened pulse: the height follows at half the size plus 0.1 (content).</summary>
    public bool newButtonGrwo;

    protected override void Start()
    {
        taille = normaltaille = Transform.LocalScale.X;
        Maxtaille = taille * PulseFactor;
        Mintaille = taille / PulseFactor;
    }

    protected override void FixedUpdate()
    {
        Transform.LocalScale = newButtonGrwo
            ? new Vector3(taille, (taille * 0.5f) + 0.1f, taille)
            : new Vector3(taille, taille, taille);

        var step = normaltaille / StepsPerSize;
        if (grow)
        {
            taille += step;
            if (taille > Maxtaille)
            {
                grow = false;
            }
        }
        else
        {
            taille -= step;
            if (taille < Mintaille)
            {
                grow = true;
            }
        }
    }
}
#pragma warning restore CS8981
