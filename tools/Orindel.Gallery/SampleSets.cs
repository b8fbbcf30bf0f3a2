namespace Orindel.Gallery;

/// <summary>The samples of one topic. Every implementation in this assembly is found by itself.</summary>
public interface ISampleSet
{
    IEnumerable<Sample> Samples { get; }
}

public static class SampleSets
{
    public static IEnumerable<Sample> Discover() =>
        typeof(ISampleSet)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISampleSet)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((ISampleSet)Activator.CreateInstance(type)!).Samples);
}
