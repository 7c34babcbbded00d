using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Keeps its object active only in one display language; it never activates it.</summary>
public sealed class Chinese_show : Component
{
    public showType chinaShow;

    protected override void OnEnable() => Check();

    protected override void Start() => Check();

    private void Check()
    {
        var chinese = LanguageManager.getLanguageType(Runtime) == LanguageManager.Chinese;
        if (chinese != (chinaShow == showType.chinese_show))
        {
            GameObject.SetActive(false);
        }
    }
}
