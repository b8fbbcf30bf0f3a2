using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>The rows of statistics in a profile. Each game says which.</summary>
public abstract class PlayerProfilePopupStats : Component
{
    internal StatTable Highlights { private get; set; } = null!;
    internal StatTable Full { private get; set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    /// <summary>To two decimals; 0 where there is nothing to divide by.</summary>
    public static float GetPercentageValue(long value1, long value2) =>
        value2 == 0 ? 0 : (float)Math.Round((double)value1 / value2 * 100, 2);

    public abstract void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile);

    /// <summary>Empties both lists, and heads the columns if there will be two to compare.</summary>
    protected void ClearStats(bool isOwnProfile)
    {
        foreach (var table in new[] { Highlights, Full })
        {
            table.List.DestroyChildren();
            table.CompareHeader.Active = !isOwnProfile;
        }
    }

    /// <summary>
    /// Fills the highlights and the full list anew: each row shows the player's value and, on another's profile, one's
    /// own beside it.
    /// </summary>
    protected void Fill(
        bool isOwnProfile,
        PublicProfile publicProfile,
        PublicProfile myPublicProfile,
        IEnumerable<ProfileStat> highlights,
        IEnumerable<ProfileStat> full
    )
    {
        ClearStats(isOwnProfile);
        foreach (var (key, value) in highlights)
            AddHighlightStat(isOwnProfile, L10N.GetText(key), value(publicProfile), value(myPublicProfile));
        foreach (var (key, value) in full)
            AddFullStatStat(isOwnProfile, L10N.GetText(key), value(publicProfile), value(myPublicProfile));
    }

    protected void AddHighlightStat(bool isOwnProfile, string statName, string statValue, string? compareValue) =>
        Highlights.AddRow(isOwnProfile).Show(statName, statValue, compareValue);

    protected void AddFullStatStat(bool isOwnProfile, string statName, string statValue, string? compareValue) =>
        Full.AddRow(isOwnProfile).Show(statName, statValue, compareValue);

    /// <param name="RowTemplate">Is told whether the row has a second value to compare.</param>
    internal sealed record StatTable(Node List, Node CompareHeader, Func<bool, Node> RowTemplate)
    {
        public PlayerProfilePopupStatItemView AddRow(bool isOwnProfile) =>
            List.Spawn<PlayerProfilePopupStatItemView>(() => RowTemplate(!isOwnProfile));
    }
}
