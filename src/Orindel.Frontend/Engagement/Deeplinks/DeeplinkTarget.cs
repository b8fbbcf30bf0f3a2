using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>A place that a deep link names, and what opens it.</summary>
public sealed record DeeplinkTarget(string Name, Action Open) : IListEntry
{
    public int Position => 0;
}
