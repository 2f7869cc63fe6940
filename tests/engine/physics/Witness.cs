/*
 * Keeps two records that tests can clear and compare: the contact objects of solid touches, and a
 * line of text for events of both kinds, in the order in which they came.
 */
namespace BloomDrop.Engine.Tests;

/// <summary>Writes down every contact and overlap that it hears of.</summary>
internal sealed class Witness
    : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public List<string> Heard { get; } = [];
    public List<Contact> Contacts { get; } = [];
    /// <summary>
    /// Runs inside the enter callbacks, after the event is recorded, so a test can act in the
    /// middle of one.
    /// </summary>
    public Action<Collider>? Entered { get; set; }

    public void OnCollisionEnter(Contact contact)
    {
        Contacts.Add(contact);
        Heard.Add($"hit {contact.Other.Node.Name}");
        Entered?.Invoke(contact.Other);
    }

    /// <summary>
    /// Leaves Heard alone, unlike a trigger's stay, so a solid contact shows there by its start and
    /// end.
    /// </summary>
    public void OnCollisionStay(Contact contact) => Contacts.Add(contact);

    public void OnCollisionExit(Contact contact) => Heard.Add($"part {contact.Other.Node.Name}");

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Node.Name}");
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Node.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
}
