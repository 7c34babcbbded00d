using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Translates its object and everything below it each time it is enabled. A translated text no longer matches the
/// authored column, so translating twice changes nothing more.
/// </summary>
public sealed class TranslateObject_enable : Component
{
    protected override void OnEnable()
    {
        if (SceneTexts.Read(GameObject) is { } text)
        {
            Runtime.Services.Log.Write(text);
        }

        LanguageManager.Instance(Runtime)?.changeTextPart(GameObject);
    }
}
