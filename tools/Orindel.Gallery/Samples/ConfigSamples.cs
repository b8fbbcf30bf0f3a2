using Autofac;

namespace Orindel.Gallery.Samples;

public sealed class ConfigSamples : ISampleSet
{
    public IEnumerable<Sample> Samples => [];
}
