namespace Orindel.Frontend.Core.Helpers;

/// <summary>Removes its node as soon as it is first active: for the placeholders of a template.</summary>
public sealed class AutoDestroyOnStartup : Component
{
    protected override void OnEnabled() => Node.Destroy();
}
