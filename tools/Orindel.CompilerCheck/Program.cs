using System.Reflection.PortableExecutable;
using Orindel.CompilerCheck;

// Lists the code in the given assemblies that the runtime's optimizing compiler would run out of order.
// Exit code 0: none; 1: some, listed; 2: the check no longer recognises the shape it looks for.

if (args.Length == 0)
{
    Console.Error.WriteLine("Usage: Orindel.CompilerCheck ASSEMBLY...");
    return 2;
}

var own = Find(typeof(KnownShape).Assembly.Location).ToList();
if (
    own is not [var known]
    || !known.StartsWith($"{typeof(KnownShape).FullName}.{nameof(KnownShape.RemembersTrue)} ", StringComparison.Ordinal)
)
{
    Console.Error.WriteLine($"The check should find its own sample alone, and found: {string.Join("; ", own)}");
    return 2;
}

var findings = args.SelectMany(path => Find(path).Select(finding => $"{Path.GetFileName(path)}: {finding}")).ToList();
foreach (var finding in findings)
    Console.WriteLine(finding);
Console.WriteLine(
    findings.Count == 0
        ? $"No comparison runs ahead of a call in {args.Length} assemblies."
        : $"{findings.Count} comparisons run ahead of a call: use the call's result before comparing, or compare with ==."
);
return findings.Count == 0 ? 0 : 1;

static IEnumerable<string> Find(string path)
{
    using var stream = File.OpenRead(path);
    using var image = new PEReader(stream);
    return image.HasMetadata ? ReorderedComparisons.In(image).ToList() : [];
}
