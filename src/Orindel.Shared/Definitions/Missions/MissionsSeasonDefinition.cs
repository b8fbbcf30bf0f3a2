/*
 * Describes one season by the range of payer classes it is for and the ids of its reward bars,
 * listed in order.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsSeasonDefinition
{
    public int Id { get; set; }
    public PayUserClass MinPayUserClass { get; set; }
    public PayUserClass MaxPayUserClass { get; set; }
    public List<MissionsBarId> BarIds { get; set; } = [];

    /// <summary>The bar from which the bars repeat.</summary>
    public int RepeatFromIndex { get; set; }
}

public sealed class MissionsBarId
{
    public int Id { get; set; }
}
