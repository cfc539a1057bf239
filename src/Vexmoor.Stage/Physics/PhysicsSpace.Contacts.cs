/*
 * Turns the touches that the solver holds after a step into contact reports. ReportContacts
 * gathers one contact for each pair of colliders in _touchingNext, and Compare sets them against
 * _touching from the step before to tell which began, stay or ended. Listeners on both sides are
 * then told, each from its own side.
 */
using Jitter2.Dynamics;

namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    private void ReportContacts()
    {
        foreach (Body body in _bodies)
        {
            foreach (Arbiter arbiter in body.Solver!.Contacts)
            {
                ref ContactData data = ref arbiter.Handle.Data;
                // A pair is passed over when either shape has no collider on record or no contact
                // point is in use.
                if (!_byShape.TryGetValue(data.Key.Key1, out Collider? a) || !_byShape.TryGetValue(data.Key.Key2, out Collider? b)
                    || FirstTouch(ref data) is not { } touch)
                    continue;

                // The solver's normal points from the first body to the second; a report's points to its own side.
                Vector3 point = arbiter.Body1.Position + touch.RelativePosition1;
                Vector3 normal = -touch.Normal;
                // The shape keys need not follow the order of the bodies, so a is made the
                // collider on Body1, the side this normal belongs to.
                if (a.Carrier != arbiter.Body1)
                    (a, b) = (b, a);
                // With the lower id first, a pair met from both bodies' lists, or through several
                // shapes, has one key; the first touch found is kept.
                _touchingNext.TryAdd(a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id), new Contact(a, b, point, normal));
            }
        }

        Compare(_touching, _touchingNext, static (contact, phase) =>
        {
            var seenFromOther = new Contact(contact.Other, contact.Own, contact.Point, -contact.Normal);
            Tell<IContactListener, (Contact, Phase)>(contact.Own, (contact, phase), static (listener, told) => Call(listener, told.Item1, told.Item2));
            Tell<IContactListener, (Contact, Phase)>(contact.Other, (seenFromOther, phase), static (listener, told) => Call(listener, told.Item1, told.Item2));
        });
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    private static ContactData.Contact? FirstTouch(ref ContactData data) =>
        (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0
        : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1
        : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2
        : (data.UsageMask & ContactData.MaskContact3) != 0 ? data.Contact3
        : null;

    private static void Call(IContactListener listener, Contact contact, Phase phase)
    {
        if (phase == Phase.Began)
            listener.OnContactBegan(contact);
        else if (phase == Phase.Stays)
            listener.OnContactStays(contact);
        else
            listener.OnContactEnded(contact);
    }
}
