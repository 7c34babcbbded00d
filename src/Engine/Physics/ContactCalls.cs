/*
 * Turns one contact event into hook calls on components. Trigger and Collision each pack their
 * event into a Call value and pass it to Send, which runs SendTo on the collider's own object and
 * then on its body's object when that is a different one. SendTo walks the object's components and
 * picks the hook by the Call value. Heard looks at the same two objects to tell whether a
 * collision hook exists there, without calling anything.
 */
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// Delivers the world's contact and trigger calls to components: to the collider's object and to its body's object,
/// like messages, disabled components included.
/// </summary>
internal static class ContactCalls
{
    public enum Call
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
        CollisionExit,
    }

    public static void Trigger(Collider2D receiver, Collider2D other, Call call) => Send(receiver, call, other, default);

    public static void Collision(Collider2D receiver, Collision2D collision, bool begin) =>
        Send(receiver, begin ? Call.CollisionEnter : Call.CollisionExit, null, in collision);

    /// <summary>True iff a component of the collider's object or of its body's object overrides a collision hook.</summary>
    public static bool Heard(Collider2D receiver)
    {
        var rbObject = receiver.AttachedRigidbody?.GameObject;
        return HasCollisionHook(receiver.GameObject) || (rbObject is not null && rbObject != receiver.GameObject && HasCollisionHook(rbObject));
    }

    private static void Send(Collider2D receiver, Call call, Collider2D? other, in Collision2D collision)
    {
        SendTo(receiver.GameObject, call, other, in collision);
        var rbObject = receiver.AttachedRigidbody?.GameObject;
        // A body on the collider's own object was served above; without this test its components
        // would get the call twice.
        if (rbObject is not null && rbObject != receiver.GameObject)
        {
            SendTo(rbObject, call, other, in collision);
        }
    }

    private static void SendTo(GameObject obj, Call call, Collider2D? other, in Collision2D collision)
    {
        // Checked afresh for the body's object, since a hook on the collider's object may just
        // have deactivated or destroyed it.
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }

        var list = obj.Components;
        var count = list.Count;
        // The count taken beforehand keeps components appended by a hook out of this call, and the
        // live count stops the index overrunning a list that a hook shortened.
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (!c.Awoken || c.IsDestroyed)
            {
                continue;
            }

            switch (call)
            {
                case Call.TriggerEnter:
                    c.CallOnTriggerEnter2D(other!);
                    break;
                case Call.TriggerStay:
                    c.CallOnTriggerStay2D(other!);
                    break;
                case Call.TriggerExit:
                    c.CallOnTriggerExit2D(other!);
                    break;
                case Call.CollisionEnter:
                    c.CallOnCollisionEnter2D(collision);
                    break;
                default:
                    c.CallOnCollisionExit2D(collision);
                    break;
            }
        }
    }

    private static bool HasCollisionHook(GameObject obj)
    {
        var list = obj.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (ComponentHooks.Has(list[i], ComponentHook.Collision))
            {
                return true;
            }
        }

        return false;
    }
}
