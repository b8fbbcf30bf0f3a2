namespace Orindel.Frontend.App.Lifecycle;

public static class AppVersion
{
    private static readonly Version Build = typeof(AppVersion).Assembly.GetName().Version!;

    public static string Name { get; } = Build.ToString(3);

    /// <summary>With the build's number, where it has one.</summary>
    public static string Full { get; } = Build.Revision >= 1 ? $"{Name} ({Build.Revision})" : Name;
}
