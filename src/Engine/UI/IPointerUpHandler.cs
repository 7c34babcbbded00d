/*
 * Receives the end of a press.
 */
namespace WobbleDuel.Engine.UI;

public interface IPointerUpHandler
{
    /// <summary>
    /// Also called for cancelled touches; skipped once destroyed or inactive.
    /// </summary>
    void OnPointerUp(PointerEventData eventData);
}
