using Orindel.Shared.Definitions.Events;

namespace Orindel.Server.GameDesign.Events;

/// <summary>
/// The stories that some themes tell along their milestones. An item's rank is the value that the milestone leaves
/// among the pending ones: milestone k is rank k + 1.
/// </summary>
internal static class EventTrivia
{
    private static readonly (string Theme, bool HasIntro)[] Themes =
    [
        ("soccer", true),
        ("halloween", true),
        ("winter", true),
        ("easter", false),
    ];

    public static IReadOnlyList<EventTriviaDefinition> All { get; } =
    [
        .. Themes.Select(
            (theme, index) =>
                new EventTriviaDefinition
                {
                    EventTriviaId = index + 1,
                    IntroHeadlineKey = $"EventTrivia.{theme.Theme}.intro_headline",
                    IntroDescriptionKey = $"EventTrivia.{theme.Theme}.intro_description",
                    // A theme without a picture has no introduction.
                    IntroAssetId = theme.HasIntro ? $"trivia_{theme.Theme}_intro" : "",
                    TriviaItems =
                    [
                        .. new[] { 2, 4, 6 }.Select(
                            (rank, fact) =>
                                new TriviaItemDefinition
                                {
                                    MilestoneRank = rank,
                                    HeadlineKey = $"EventTrivia.{theme.Theme}.fact_{fact + 1}_headline",
                                    DescriptionKey = $"EventTrivia.{theme.Theme}.fact_{fact + 1}_description",
                                    AssetId = $"trivia_{theme.Theme}_{fact + 1}",
                                }
                        ),
                    ],
                }
        ),
    ];

    /// <summary>0 for a theme that tells none.</summary>
    public static int For(string themeId) => Array.FindIndex(Themes, theme => theme.Theme == themeId) + 1;

    public static EventTriviaDefinition? Find(int triviaId) =>
        All.FirstOrDefault(each => each.EventTriviaId == triviaId);
}
