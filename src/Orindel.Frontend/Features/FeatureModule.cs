using Autofac;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Features;

/// <summary>
/// A meta feature's installer. Each feature has an abstract one beside its interfaces, which adds the feature's entries
/// to the lobby's lists; the idle stand-in and the feature's own project both derive from it, and the feature's project
/// takes the stand-in's place when it is found.
/// </summary>
public abstract class FeatureModule : Module
{
    /// <summary>The feature's abstract installer, which names the feature.</summary>
    public Type Feature
    {
        get
        {
            var type = GetType();
            while (type.BaseType is { } parent && parent != typeof(FeatureModule))
                type = parent;
            return type;
        }
    }

    protected sealed override void Load(ContainerBuilder builder)
    {
        RegisterService(builder);
        RegisterEntries(builder);
    }

    /// <summary>Gives the shared views that belong to the feature their templates; the game's own choice comes after.</summary>
    public virtual void ChooseViews(UiCatalog views) { }

    /// <summary>Registers the feature's services under its interfaces.</summary>
    protected abstract void RegisterService(ContainerBuilder builder);

    /// <summary>Adds the feature's checks, targets, buttons and the like to the lists that the lobby reads.</summary>
    protected virtual void RegisterEntries(ContainerBuilder builder) { }
}
