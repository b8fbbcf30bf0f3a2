namespace Orindel.CompilerCheck;

/// <summary>Code of the shape the check looks for. Each run finds it first, to show that the check still sees it.</summary>
internal static class KnownShape
{
    private static string? remembered;

    // Optimized, this compares what was remembered before, since the comparison runs ahead of the call.
    public static bool RemembersTrue(string text) =>
        Second(Remember(text), "true".Equals(remembered, StringComparison.Ordinal));

    private static int Remember(string text)
    {
        remembered = text;
        return text.Length;
    }

    private static bool Second(int first, bool second) => second;
}
