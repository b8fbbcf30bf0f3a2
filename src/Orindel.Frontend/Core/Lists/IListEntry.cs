namespace Orindel.Frontend.Core.Lists;

/// <summary>
/// One entry of a list that features and games add to. Entries are found in arbitrary order, so each states where it
/// goes; a game may place it elsewhere or leave it out with a <see cref="Placement{T}"/>.
/// </summary>
public interface IListEntry
{
    /// <summary>What the entry is known by; a later entry of the same name takes the place of an earlier one.</summary>
    string Name { get; }

    /// <summary>Lower comes first. Entries of one position go by name.</summary>
    int Position { get; }
}
