using System.Reflection;
using System.Runtime.Loader;

namespace Orindel.Shared.Games;

/// <summary>The assemblies of the games beside the app, <c>Orindel.Games.*</c>, each loaded once.</summary>
public static class GameAssemblies
{
    private const string Pattern = "Orindel.Games.*.dll";

    private static readonly Lazy<IReadOnlyList<Assembly>> beside = new(() =>
        [.. Directory.EnumerateFiles(AppContext.BaseDirectory, Pattern).Order(StringComparer.Ordinal).Select(Load)]
    );

    // A project reference that no code uses leaves no trace in the assembly, but its file is always copied beside it.
    public static IReadOnlyList<Assembly> Beside => beside.Value;

    // A game that the app's own list of dependencies lacks, such as a test's game beside a tool, loads by its path.
    private static Assembly Load(string path)
    {
        var name = AssemblyName.GetAssemblyName(path);
        return AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(loaded => loaded.GetName().Name == name.Name)
            ?? TryLoad(name)
            ?? AssemblyLoadContext.Default.LoadFromAssemblyPath(path);
    }

    /// <summary>
    /// The assembly's types that load here: a client's game beside a stand-alone server names client assemblies that
    /// the server's list of dependencies lacks, and its types that build on them can't load there, nor are they wanted.
    /// </summary>
    public static IEnumerable<Type> LoadableTypes(this Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
