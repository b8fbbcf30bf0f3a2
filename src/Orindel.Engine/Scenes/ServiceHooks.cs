namespace Orindel.Engine.Scenes;

/// <summary>A service that is made with its scope and initialised, in order of registration, once the nodes are live.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that is called every frame, before the components' update.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service that is called every frame, after the components' late update.</summary>
public interface ILateTickable
{
    void LateTick();
}
