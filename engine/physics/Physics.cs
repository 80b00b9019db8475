/*
 * Keeps shared lists of colliders and bodies, which the components join from their OnEnable, and
 * advances them with Step. Step takes one body at a time: RigidBody.Move shifts it and calls back
 * into PushOutOfSolids after each short move, then FindContacts compares the triggers it overlaps
 * with its Touching list. The changes gather in Contacts and reach both objects only after the
 * last body has moved. Raycast and Overlap compare boxes before they test the exact shapes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cordon.Engine;

/// <summary>Moves the bodies, reports their trigger contacts and answers rays.</summary>
public static class Physics
{
    private const int PushRounds = 4;
    private const float Tolerance = 0.002f;

    private static readonly List<Collider> Solids = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<(Collider Trigger, Collider Body, bool Entered)> Contacts = [];

    /// <summary>The nearest solid collider on one of the layers. One that holds the origin is not hit.</summary>
    public static RaycastHit Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers)
    {
        // With a direction of length one, the distances of the ray test are world lengths and can
        // be compared with maxDistance.
        direction = direction.Normalized();
        var reach = Bounds.Of([origin, origin + direction * maxDistance]);
        RaycastHit nearest = default;
        foreach (var solid in Solids)
        {
            if (layers.Contains(solid.SceneObject.Layer) && solid.Bounds.Overlaps(reach)
                && NarrowPhase.RayCast(solid, origin, direction, out float distance, out var normal)
                && distance > 0 && distance <= maxDistance)
            {
                // Shortening the ray to this hit means that no farther solid can replace it, so
                // the order of the list does not matter.
                maxDistance = distance;
                nearest = new RaycastHit(solid, origin + direction * distance, distance, normal);
            }
        }

        return nearest;
    }

    public static bool Overlap(Collider a, Collider b) =>
        a.Bounds.Overlaps(b.Bounds) && NarrowPhase.Overlap(a, b, JQuaternion.Identity, JVector.Zero);

    /// <summary>
    /// IsTrigger cannot change after construction, so Remove looks in the list that Add chose.
    /// </summary>
    internal static void Add(Collider collider) => (collider.IsTrigger ? Triggers : Solids).Add(collider);

    internal static void Remove(Collider collider) => (collider.IsTrigger ? Triggers : Solids).Remove(collider);

    internal static void Add(RigidBody body)
    {
        // A body switched off and on again between steps is still listed, and a second entry would
        // move it twice.
        if (!Bodies.Contains(body))
            Bodies.Add(body);
    }

    internal static void Step()
    {
        Contacts.Clear();
        foreach (var body in Bodies)
        {
            if (body is { IsRunning: true, IsKinematic: false })
                body.Move();

            FindContacts(body);
        }

        // A body that was switched off stays for one step, to leave the triggers that it was in.
        Bodies.RemoveAll(static body => !body.IsRunning);
        // Handlers may switch components on or off, which changes the lists, so they run after the
        // loops over those lists.
        foreach (var (trigger, body, entered) in Contacts)
        {
            Report(trigger, body, entered);
            Report(body, trigger, entered);
        }
    }

    /// <summary>Moves a body sideways out of all that it overlaps. False when it is wedged.</summary>
    internal static bool PushOutOfSolids(RigidBody body)
    {
        var own = body.Collider;
        // Leaving one solid can push the body into another, so the solids are gone through again
        // until a round finds it free.
        for (int round = 0; round < PushRounds; round++)
        {
            bool free = true;
            foreach (var solid in Solids)
            {
                if (solid == own || !solid.Affects.Contains(body.SceneObject.Layer) || !solid.Bounds.Overlaps(own.Bounds)
                    || !NarrowPhase.MprEpa(solid, own, JQuaternion.Identity, JVector.Zero, out _, out _, out var normal, out float depth))
                    continue;

                var outward = new Vector3(normal.X, 0, normal.Z).Normalized();
                body.Transform.Position += outward * Math.Max(depth, 0);
                // Only the part of the velocity that heads into the solid goes: (3, 0, -2) against
                // outward (0, 0, 1) leaves (3, 0, 0), a slide.
                body.Velocity -= outward * Math.Min(Vector3.Dot(body.Velocity, outward), 0);
                // Depth is measured before the push, so a deeper overlap needs another round to
                // confirm it is gone. A purely vertical normal offers no sideways way out and does
                // not count as wedging.
                free &= depth < Tolerance || outward == Vector3.Zero;
            }

            if (free)
                return true;
        }

        return false;
    }

    private static void FindContacts(RigidBody body)
    {
        // Backwards, because RemoveAt shifts the entries behind the index.
        for (int index = body.Touching.Count - 1; index >= 0; index--)
        {
            if (Touches(body, body.Touching[index]))
                continue;

            Contacts.Add((body.Touching[index], body.Collider, Entered: false));
            body.Touching.RemoveAt(index);
        }

        foreach (var trigger in Triggers)
        {
            if (body.Touching.Contains(trigger) || !Touches(body, trigger))
                continue;

            Contacts.Add((trigger, body.Collider, Entered: true));
            body.Touching.Add(trigger);
        }
    }

    private static bool Touches(RigidBody body, Collider trigger) =>
        body.IsRunning && body.Collider.IsRunning && trigger.IsRunning
        && trigger.Affects.Contains(body.SceneObject.Layer) && Overlap(trigger, body.Collider);

    private static void Report(Collider receiver, Collider other, bool entered)
    {
        var sceneObject = receiver.SceneObject;
        // Count and IsActive are read again on each turn, so a handler that switches the object
        // off ends its remaining calls.
        for (int index = 0; index < sceneObject.Components.Count && sceneObject.IsActive; index++)
        {
            var contact = (Component: sceneObject.Components[index], Other: other);
            if (entered)
                Guard.Run(contact, static contact => contact.Component.OnTriggerEnter(contact.Other));
            else
                Guard.Run(contact, static contact => contact.Component.OnTriggerExit(contact.Other));
        }
    }
}
