using Orindel.Art.Audio;
using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.App.Audio;

/// <summary>A sound that a feature brings, found by its name in <see cref="AudioCatalog.Feature"/>.</summary>
public sealed record FeatureSound(string Name, AudioClipDefinition Clip) : IListEntry
{
    public int Position => 0;
}
