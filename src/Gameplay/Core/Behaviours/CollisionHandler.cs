/*
 * Receives the contact and trigger callbacks of its own object and raises a matching public event
 * for each, so that code elsewhere can subscribe without implementing the listener interfaces.
 */
namespace Korvane.Core.Utils;

/// <summary>Passes its object's contacts and triggers on to listeners elsewhere.</summary>
public sealed class CollisionHandler : Component, IContactListener, ITriggerListener
{
    /// <summary>
    /// Contact events pass the whole contact, while the trigger events below pass only the other
    /// collider.
    /// </summary>
    public event Action<Contact>? CollisionEnter,
        CollisionStay,
        CollisionExit;
    public event Action<Collider>? TriggerEnter,
        TriggerStay,
        TriggerExit;

    void IContactListener.OnContactEnter(Contact contact) => CollisionEnter.SafeInvoke(contact);

    void IContactListener.OnContactStay(Contact contact) => CollisionStay.SafeInvoke(contact);

    void IContactListener.OnContactExit(Contact contact) => CollisionExit.SafeInvoke(contact);

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnter.SafeInvoke(other);

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStay.SafeInvoke(other);

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExit.SafeInvoke(other);
}
