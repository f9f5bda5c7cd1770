using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;

namespace FowlPlay.Shell.Tests.Autoplay;

/// <summary>Walks its object's navigation agent to a new random spot of the yard every few seconds, as the farm's walkers stroll.</summary>
internal sealed class Wanderer : Component
{
    private NavigationAgent? _agent;
    private float _next;

    public float Half { get; set; } = 18f;

    protected override void Start() => _agent = SceneObject.GetComponent<NavigationAgent>();

    protected override void Update()
    {
        _next -= Engine.Time.DeltaTime;
        if (_next > 0f || _agent is null) return;
        var random = Engine.Random;
        _next = random.Range(2f, 5f);
        _agent.SetDestination(new Vector3(random.Range(-Half, Half), 0f, random.Range(-Half, Half)));
    }
}
