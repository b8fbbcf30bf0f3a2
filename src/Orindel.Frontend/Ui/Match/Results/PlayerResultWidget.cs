/*
 * Fills one player's entry from their profile and opens that player's details on a press. Init
 * stores the id and profile that OpenDetails reads later. The press handler is attached in
 * OnCreated, so calling Init again for another player adds no second one. Reset and the setters
 * for cards, rank and highlights do nothing here, and a game overrides those it needs, as
 * PlacedPlayerResultWidget does to show a medal.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>One player in a result. What a rank or a highlight looks like is up to each game.</summary>
public class PlayerResultWidget : Component, IPlayerResultWidget
{
    private string uid = "";
    private PublicProfile? publicProfile;

    public required Button OpenDetailsButton { get; init; }
    public required AvatarWidget AvatarWidget { get; init; }
    public Node? WinnerBadge { get; init; }
    public Node? LooserBadge { get; init; }
    public Label? PlayerNameText { get; init; }
    public Label? ClubNameText { get; init; }
    public bool EnableOpenPlayerDetails { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public void Init(string uid, PublicProfile publicProfile, bool showWinnerBadge, bool showLooserBadge)
    {
        (this.uid, this.publicProfile) = (uid, publicProfile);
        OpenDetailsButton.Interactable = EnableOpenPlayerDetails;
        AvatarWidget.SetProfile(publicProfile);
        // Badges and labels are optional: where a layout leaves one out, the assignment is skipped
        // and its right side is not evaluated.
        WinnerBadge?.Active = showWinnerBadge;
        LooserBadge?.Active = showLooserBadge;
        PlayerNameText?.Text = publicProfile.PlayerName ?? "";
        ClubNameText?.Node.Active = Flags.GetFlag(FeatureFlag.ClubsEnabled);
        // A missing club and an empty club name both give the "no club" text.
        ClubNameText?.Text = publicProfile.ClubInfo is { ClubName: { Length: > 0 } club }
            ? club.ToClubsName(L10N)
            : L10N.GetText("Clubs.NoClub");
    }

    /// <summary>
    /// The round popup calls this on each widget before it shows the players, so an override can
    /// clear the marks of the round before.
    /// </summary>
    public virtual void Reset() { }

    public virtual void SetCardAmount(int amount) { }

    public virtual void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner) { }

    public virtual void SetRank(int rank) { }

    protected override void OnCreated() => OpenDetailsButton.Clicked += OpenDetails;

    private void OpenDetails()
    {
        // A press before Init, when the profile is still null, or on a player who is not human
        // opens nothing.
        if (publicProfile is { IsHuman: true })
            Ui.Open(Views.PlayerProfilePopup, UiCanvasList.ForegroundPopups, new PlayerProfilePopupUiData(uid, true));
    }
}
