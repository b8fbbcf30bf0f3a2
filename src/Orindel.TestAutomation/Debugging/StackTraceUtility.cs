/*
 * Finds the source line that called the tester and turns source positions in stack traces into
 * anchors. The search goes from the innermost frame outwards and skips the tester's own types and
 * the core library; it gives an empty string if no frame is left. The link methods work line by
 * line and differ only in their markers.
 */
using System.Diagnostics;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Debugging;

public static class StackTraceUtility
{
    /// <summary>
    /// Outermost types are enough here, because IsCaller climbs out of nested types before it
    /// compares.
    /// </summary>
    private static readonly Type[] Plumbing =
    [
        typeof(StackTraceUtility),
        typeof(RunTimeTester),
        typeof(ITesterExtensions),
        typeof(GetAnyComponentTask),
    ];

    /// <summary>The line that called the tester, directly or through its UI operations.</summary>
    public static string ExtractUsefulStackTrace() =>
        new StackTrace(fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => IsCaller(frame.GetMethod()?.DeclaringType))
            is { } caller
            ? new StackTrace(caller).ToString().TrimEnd()
            : "";

    public static string AddHyperlinksA(string stackTrace) => AddHyperlinks(stackTrace, "] in ", " ");

    public static string AddHyperlinksB(string stackTrace) => AddHyperlinks(stackTrace, ") (at ", ")");

    /// <summary>Turns each "path:line" between the two markers into an anchor, for a console that follows them.</summary>
    public static string AddHyperlinks(string stackTrace, string beforeSourcePathText, string afterSourcePathText) =>
        string.Join('\n', stackTrace.Split('\n').Select(line => Link(line, beforeSourcePathText, afterSourcePathText)));

    // Async methods and lambdas are types nested in the one that wrote them.
    private static bool IsCaller(Type? type) =>
        type is { DeclaringType: { } outer }
            ? IsCaller(outer)
            : type is not null && type.Assembly != typeof(Task).Assembly && !Plumbing.Contains(type);

    /// <summary>
    /// For "Foo:Bar () (at src/X.cs:12)" with the markers ") (at " and ")", the rest is
    /// "src/X.cs:12)", with the colon at 8 and the end at 11, which gives the path "src/X.cs" and
    /// the number "12".
    /// </summary>
    private static string Link(string line, string before, string after)
    {
        var marker = line.IndexOf(before, StringComparison.Ordinal);
        if (marker < 1)
            return line;

        var (head, rest) = (line[..(marker + before.Length)], line[(marker + before.Length)..]);
        // The last colon is taken, so that one after a drive letter stays in the path.
        var (colon, end) = (rest.LastIndexOf(':'), rest.LastIndexOf(after, StringComparison.Ordinal));
        // A line without a usable path and number is returned unchanged.
        if (rest.StartsWith('<') || colon < 1 || end <= colon)
            return line;

        var (path, number) = (rest[..colon], rest[(colon + 1)..end]);
        return $"{head}<a href=\"{path}\" line=\"{number}\">{path}:{number}</a>)";
    }
}
