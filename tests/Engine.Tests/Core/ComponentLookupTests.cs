/*
 * Looks components up by type on one object that holds a derived component and two of the same
 * type. The fixture is stepped first so that there is an active scene to create objects in.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Core;

public sealed class ComponentLookupTests
{
    private sealed class Sought : Component;

    private class Kind : Component;

    private sealed class SubKind : Kind;

    [Fact]
    public void A_lookup_finds_the_first_component_of_the_type_or_of_a_type_derived_from_it()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        fixture.Driver.Step();
        var obj = fixture.Engine.Scenes.Active.CreateObject("Mixed");
        // SubKind goes in first, so a search for Sought has to pass over it, while a search for
        // its base type Kind must accept it.
        var sub = obj.AddComponent(new SubKind());
        var first = obj.AddComponent(new Sought());
        var second = obj.AddComponent(new Sought());
        var results = new List<Sought>();
        obj.GetComponents(results);

        Assert.Same(first, obj.GetComponent<Sought>());
        Assert.Equal([first, second], results);
        Assert.Same(sub, obj.GetComponent<Kind>());
        Assert.Same(sub, obj.GetComponent<SubKind>());
        // A missing component gives null and not an exception.
        Assert.Null(fixture.Engine.Scenes.Active.CreateObject("Bare").GetComponent<Sought>());
    }
}
