/*
 * Makes one sample per IdentityProvider value, named after it, so a new provider gets its picture
 * without an edit here.
 */
using Orindel.Platform.Identities;

namespace Orindel.Gallery.Samples;

public sealed class IdentitySamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        Enum.GetValues<IdentityProvider>()
            .Select(provider => new TemplateSample(
                $"IdentityChooser{provider}",
                () => IdentityChooserTemplate.Build(provider, LocalIdentities.Names)
            ));
}
