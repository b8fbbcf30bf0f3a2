/*
 * Describes the trivia of an event: an introduction and a list of items, each with a milestone
 * rank. Texts are held as keys and pictures as asset ids, not as content.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventTriviaDefinition
{
    public int EventTriviaId { get; set; }
    public string IntroHeadlineKey { get; set; } = "";
    public string IntroDescriptionKey { get; set; } = "";
    public string IntroAssetId { get; set; } = "";
    public TriviaItemDefinition[] TriviaItems { get; set; } = [];
}

public sealed class TriviaItemDefinition
{
    public int MilestoneRank { get; set; }
    public string HeadlineKey { get; set; } = "";
    public string DescriptionKey { get; set; } = "";
    public string AssetId { get; set; } = "";
}
