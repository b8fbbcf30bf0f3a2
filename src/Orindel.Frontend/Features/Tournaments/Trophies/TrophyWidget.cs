using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments.Trophies;

/// <summary>
/// One trophy: its picture and name, the level earned, the best placement and the way to the next level. Level 1 is
/// the locked trophy, so a level is shown one lower than it is stored; it can also climb from one level to another.
/// </summary>
public sealed class TrophyWidget : Component
{
    private const float SecondsPerLevel = 1;
    private const string BarText = "{0}/{1}";

    private TrophyDefinition? definition;
    private TrophyLevel? before;
    private TrophyLevel? after;
    private Sequence? running;

    public Node? ContainerLocked { get; init; }
    public Node? ContainerUnlocked { get; init; }
    public Node? HighestRankContainer { get; init; }
    public required Label HighestRankText { get; init; }
    public required IReadOnlyList<ItemIconImage> TrophyIcon { get; init; }
    public Label? LevelText { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public Label? TrophyNameText { get; init; }
    public PlacementIconWidget? PlacementIconWidget { get; init; }

    /// <summary>What <see cref="Init"/> was given last.</summary>
    public TrophyProgress? TrophyProgress { get; private set; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    public void Init(TrophyDefinition trophyDefinition, TrophyProgress? trophyProgress)
    {
        (definition, TrophyProgress) = (trophyDefinition, trophyProgress);
        var earned = trophyProgress is { TrophyLevel.Level: > 1 };
        ShowEarned(earned);
        InitDefinitionValues(trophyDefinition);
        if (earned)
        {
            SetLevelValues(trophyProgress!.TrophyLevel.Level);
            ShowHighestRank(trophyProgress.HighestRank);
        }

        if (trophyProgress is null)
            RefreshValues(0, trophyDefinition.GetLevelDefinition(1)?.PointsToNextLevel ?? 0);
        else
            SetProgressValues(trophyProgress.TrophyLevel);
    }

    /// <summary>Shows the trophy as it stood before a climb that <see cref="Play"/> then runs.</summary>
    public void InitForAnimation(TrophyDefinition trophyDefinition, TrophyLevel levelBefore, TrophyLevel levelAfter)
    {
        (definition, before, after) = (trophyDefinition, levelBefore, levelAfter);
        ShowEarned(levelBefore.Level > 1);
        InitDefinitionValues(trophyDefinition);
        running?.Kill();
        running = Tweens.Sequence().SetUnscaled().SetLink(Node);
        SetLevelValues(levelBefore.Level);
        SetProgressValues(levelBefore);
    }

    /// <summary>Fills the bar a level at a time, a second each; gives the seconds it takes.</summary>
    public float Play()
    {
        running?.Kill();
        running = Tweens.Sequence().SetUnscaled().SetLink(Node);
        if (definition is null || before is null || after is null)
            return 0;

        var steps = Math.Max(after.Level - before.Level, 0) + 1;
        for (var step = 0; step < steps; step++)
        {
            var level = before.Level + step;
            var max = definition.GetLevelDefinition(level)?.PointsToNextLevel ?? 0;
            var start = step == 0 ? before.Points : 0;
            var end = step == steps - 1 ? after.Points : max;
            running
                .AppendCallback(() =>
                {
                    ShowEarned(level > 1);
                    RefreshValues(start, max);
                    SetLevelValues(level);
                })
                .Append(
                    Tweens.Count(start, end, SecondsPerLevel, value => RefreshValues(value, max)).SetEase(Ease.Linear)
                );
        }
        return steps * SecondsPerLevel;
    }

    public void InitDefinitionValues(TrophyDefinition trophyDefinition)
    {
        if (TrophyNameText is not null)
            Texts.SetText(TrophyNameText, LocaKeyHelper.GetTrophyName(trophyDefinition.TrophyId));
        foreach (var icon in TrophyIcon)
            icon.SetItem(IconHelper.GetTrophyIcon(trophyDefinition.TrophyId));
    }

    public void SetLevelValues(int level) => LevelText?.Text = (level - 1).GetFormattedNumber();

    /// <summary>The points toward the next level; a level past the last shows an empty bar.</summary>
    public void SetProgressValues(TrophyLevel trophyLevel) =>
        RefreshValues(trophyLevel.Points, definition?.GetLevelDefinition(trophyLevel.Level)?.PointsToNextLevel ?? 0);

    public void RefreshValues(int value, int maxValue) => ProgressBarWidget.InitTextTemplate(value, maxValue, BarText);

    private void ShowEarned(bool earned)
    {
        ContainerLocked?.Active = !earned;
        ContainerUnlocked?.Active = earned;
    }

    private void ShowHighestRank(int highestRank)
    {
        if (HighestRankContainer is null)
            return;
        HighestRankContainer.Active = highestRank >= 0;
        if (highestRank < 0)
            return;
        HighestRankText.Text = (highestRank + 1).GetFormattedNumber();
        PlacementIconWidget?.Init(highestRank);
    }
}
