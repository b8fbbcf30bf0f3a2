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
    /// The types that the assembly names as its <see cref="GamePartAttribute"/>s and that load here: a client's game
    /// beside a stand-alone server names client types that build on assemblies the server's list of dependencies lacks,
    /// and those can't load there, nor are they wanted.
    /// </summary>
    public static IEnumerable<Type> GameParts(this Assembly assembly)
    {
        IList<CustomAttributeData> attributes;
        try
        {
            attributes = assembly.GetCustomAttributesData();
        }
        catch (Exception missing) when (IsMissing(missing))
        {
            // An attribute of another kind comes from an assembly that this process lacks, as a test runner's does in a
            // process that a test starts: there every type that loads is looked at, as before the parts were named.
            return LoadableTypes(assembly);
        }

        return attributes
            .Where(attribute => attribute.AttributeType == typeof(GamePartAttribute))
            .Select(Loaded)
            .OfType<Type>();
    }

    private static Type? Loaded(CustomAttributeData attribute)
    {
        try
        {
            var part = (Type)attribute.ConstructorArguments[0].Value!;
            _ = part.TypeHandle;
            return part;
        }
        catch (Exception missing) when (IsMissing(missing))
        {
            return null;
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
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

    private static bool IsMissing(Exception exception) =>
        exception is FileNotFoundException or FileLoadException or TypeLoadException;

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
