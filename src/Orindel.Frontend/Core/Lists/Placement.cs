namespace Orindel.Frontend.Core.Lists;

/// <summary>A game's say over one entry of a list: a position of its own, or none to leave the entry out.</summary>
public sealed record Placement<T>(string Name, int? Position)
    where T : IListEntry;
