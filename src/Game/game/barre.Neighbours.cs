using System.Reflection;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the bar keeps the name the fight scene knows it by
/// <summary>
/// The body-part skins and the survival arena generator are not in the game yet: the bar meets them by class and
/// field name until they are, so the content can wire them as soon as they exist. The round-end zone is looked up
/// by its type.
/// </summary>
public sealed partial class barre
{
    private const string offersFieldName = "NumberReset";

    private List<Component> ComponentsOfClass(string className, bool includeInactive) =>
        className == nameof(endgame)
            ? Runtime.FindObjectsOfType<endgame>(includeInactive).ConvertAll(zone => (Component)zone)
            : Runtime.FindObjectsOfType<Component>(includeInactive).FindAll(c => c.GetType().Name == className);

    /// <summary>"Watch Video" offers left in the run: the arena generator's count, none without a generator.</summary>
    private int ResumeOffersLeft()
    {
        var field = OffersField();
        return field is null ? 0 : (int)field.GetValue(survivalSystem)!;
    }

    private void TakeResumeOffer()
    {
        var field = OffersField()!;
        field.SetValue(survivalSystem, (int)field.GetValue(survivalSystem)! - 1);
    }

    private FieldInfo? OffersField()
    {
        var field = survivalSystem?.GetType().GetField(offersFieldName, BindingFlags.Public | BindingFlags.Instance);
        if (field is null || field.FieldType != typeof(int))
        {
            Log($"barre: no survival arena generator with an int {offersFieldName}: no \"Watch Video\" offer");
            return null;
        }

        return field;
    }
}
#pragma warning restore CS8981
