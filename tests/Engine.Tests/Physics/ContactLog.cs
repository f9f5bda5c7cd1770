/*
 * Appends contacts in arrival order without merging repeats, so a pair that parts and touches
 * again leaves two entries.
 */
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Tests.Physics;

/// <summary>Keeps every contact begin its object receives.</summary>
internal sealed class ContactLog : Component
{
    public List<Contact> Contacts { get; } = new();

    public int Count(bool trigger) => Contacts.Count(c => c.IsTrigger == trigger);

    protected internal override void OnContactBegin(Contact contact) => Contacts.Add(contact);
}
