namespace FowlPlay.Engine.Core;

/// <summary>The physics simulation the engine steps at the fixed interval.</summary>
public interface IPhysicsWorld
{
    /// <summary>Advances the simulation by one fixed step and delivers the contacts that began in it.</summary>
    void Step(float deltaTime);

    /// <summary>Forgets every body of the scene being unloaded.</summary>
    void SceneUnloaded(Scenes.Scene scene);
}
