/*
 * Shows the player's level and experience: Init sets them to their values before the match, and
 * Play counts them up to those after it. Init has to come first, since Play works from the values
 * it stores. Both draw through Show and stop a sequence still running, so that two never write to
 * the bar at once.
 */
using Fsm.V1;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>The experience bar, which fills once for every level that the match touches.</summary>
public sealed class MatchEndPopupXpInfoView : Component
{
    private const float SecondsPerLevel = 1;

    private MatchEndPopupUiData.XpInfo before = null!;
    private MatchEndPopupUiData.XpInfo after = null!;
    private int gained;
    private Tween? sequence;

    public required ProgressBarWidget Progressbar { get; init; }
    public required Label PlayerLevelText { get; init; }
    public required AnimateCountTextWidget AdditionalXpText { get; init; }
    public required Node LevelUpIndicator { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(MatchEndPopupUiData.XpInfo xpInfoBefore, MatchEndPopupUiData.XpInfo xpInfoAfter, int xpItemAmount)
    {
        sequence?.Kill();
        (before, after, gained) = (xpInfoBefore, xpInfoAfter, xpItemAmount);
        AdditionalXpText.InitWithIcon(xpItemAmount, "+{0}", ItemConstants.XP);
        AdditionalXpText.Node.Active = false;
        Show(before.Level, before.Xp);
    }

    /// <returns>The seconds that it takes.</returns>
    public float Play()
    {
        sequence?.Kill();
        var segments = Tweens.Sequence();
        // From level 3 to 5 the count is 5 - 3 + 1 = 3 segments, and a match within one level
        // gives one. The level after must not lie below the one before: two lower makes the count
        // negative, on which Range throws.
        foreach (var level in Enumerable.Range(before.Level, after.Level - before.Level + 1))
        {
            var start = level == before.Level ? before.Xp : 0;
            // A level that is passed fills to its threshold, and the last stops at the points
            // reached. From level 3 with 80 to level 4 with 20, at a threshold of 100, the bar
            // counts 80 to 100, then 0 to 20.
            var target = level == after.Level ? after.Xp : Profiles.GetXpToNextLevel(level);
            segments.Append(Tweens.Count(start, target, SecondsPerLevel, xp => Show(level, xp)));
        }

        var duration = (after.Level - before.Level + 1) * SecondsPerLevel;
        // A match that paid no experience, as a tutorial, shows no "+0" beside the bar.
        AdditionalXpText.Node.Active = gained > 0;
        AdditionalXpText.Animate(0, duration);
        sequence = segments.OnComplete(() => AdditionalXpText.Node.Active = false).SetLink(Node);
        return duration;
    }

    private void Show(int level, long xp)
    {
        L10N.SetText(PlayerLevelText, "MatchEndPopup.Level", [level.GetFormattedNumber()]);
        // Compared with the starting level, so Init hides the indicator and it stays on through
        // each later level.
        LevelUpIndicator.Active = level != before.Level;
        if (Profiles.IsMaxLevel(level))
            Progressbar.InitText(1f, 1f, L10N.GetText("MatchEndPopup.MaxLevel"));
        else
            Progressbar.InitTextTemplate(xp, Profiles.GetXpToNextLevel(level), "{0}/{1}");
    }
}
