using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Translates its object and everything below it once, when it starts.</summary>
public sealed class TranslateObject : Component
{
    protected override void Start() => LanguageManager.Instance(Runtime)?.changeTextPart(GameObject);
}
