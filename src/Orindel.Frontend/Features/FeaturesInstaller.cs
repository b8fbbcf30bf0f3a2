using System.Reflection;
using Autofac;
using Orindel.Frontend.Features.Idle;

namespace Orindel.Frontend.Features;

/// <summary>
/// Installs the meta features: those of the <c>Orindel.Features.*</c> assemblies beside the app, and for every other
/// feature its idle stand-in.
/// </summary>
public sealed class FeaturesInstaller(IEnumerable<Assembly> featureAssemblies) : Autofac.Module
{
    public const string AssemblyPrefix = "Orindel.Features.";

    private static readonly Lazy<IReadOnlyList<Assembly>> Found = new(InAppFolder);

    public FeaturesInstaller()
        : this(Found.Value) { }

    /// <summary>The feature assemblies beside the app; their texts join the shared ones.</summary>
    public static IReadOnlyList<Assembly> FoundAssemblies => Found.Value;

    private IReadOnlyList<FeatureModule>? modules;

    /// <summary>The modules that run, one a feature, in the order of the features' names.</summary>
    public IReadOnlyList<FeatureModule> Modules() => modules ??= Choose();

    private IReadOnlyList<FeatureModule> Choose()
    {
        var found = featureAssemblies.SelectMany(FeatureModulesIn).ToList();
        foreach (var twice in found.GroupBy(module => module.Feature).Where(group => group.Count() > 1))
            throw new InvalidOperationException(
                $"{twice.Key.Name} is installed by {string.Join(" and ", twice.Select(module => module.GetType().FullName))}."
            );

        var byFeature = found.ToDictionary(module => module.Feature);
        foreach (var idle in IdleFeatures.All())
            byFeature.TryAdd(idle.Feature, idle);
        return [.. byFeature.OrderBy(pair => pair.Key.FullName, StringComparer.Ordinal).Select(pair => pair.Value)];
    }

    protected override void Load(ContainerBuilder builder)
    {
        foreach (var module in Modules())
            builder.RegisterModule(module);
    }

    private static IEnumerable<FeatureModule> FeatureModulesIn(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(FeatureModule)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (FeatureModule)Activator.CreateInstance(type)!);

    /// <summary>A feature is found by its assembly alone: the app need not name a type of it.</summary>
    private static IReadOnlyList<Assembly> InAppFolder() =>
        [
            .. Directory
                .EnumerateFiles(AppContext.BaseDirectory, AssemblyPrefix + "*.dll")
                .Order(StringComparer.Ordinal)
                .Select(path => Assembly.Load(AssemblyName.GetAssemblyName(path))),
        ];
}
