using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>Draws its own sprite exactly when <see cref="SpriteCopie"/> is drawn.</summary>
public sealed class CopieSprite : Component
{
    /// <summary>The sprite whose showing this one copies (content).</summary>
    public SpriteRenderer? SpriteCopie;

    private SpriteRenderer? own;

    protected override void Awake() => own = GetComponent<SpriteRenderer>();

    // After every frame update, so a sprite hidden or shown this frame is copied in the same frame.
    protected override void LateUpdate() => own!.Enabled = SpriteCopie!.IsActiveAndEnabled;
}
