/*
 * Fills the avatars on the tandem info pages with the partners' public profiles. Opening the
 * screen starts one load, and a ProgressUpdated message starts another until closing drops the
 * subscription. A load runs unawaited from its callers and pairs avatars with partners purely by
 * position.
 */
using Orindel.Features.Events.Screens.Info;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Tandem.Info;

/// <summary>The tandem run's pages, with the partners who feed the pets beside the player.</summary>
public sealed class EventFeatureTandemInfoScreenPresenter : EventInfoPagesPresenter
{
    public required IReadOnlyList<AvatarWidget> AvatarWidgets { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => LoadPartners().Forget(), this);
        LoadPartners().Forget();
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        base.OnClosed();
    }

    /// <summary>
    /// A missing or empty event list, a first event of another kind, or no current season progress
    /// ends the load with the avatars untouched.
    /// </summary>
    private async Task LoadPartners()
    {
        var progress = Events.GetEventFeatureProgress();
        if (
            Events.GetActiveEvents() is not [var first, ..]
            || !first.IsTandemEvent()
            || progress.TandemEventCurrentSeasonProgresses.FirstOrDefault() is not { } tandem
        )
            return;
        var partners = tandem.PetProgresses.Values.Select(pet => pet.PartnerId).ToList();
        foreach (var (index, avatar) in AvatarWidgets.Index())
        {
            // The count is tested before the index is used: with three avatars and two partners,
            // index 2 stops here and partners[2] is never read. A missing profile skips only its
            // own avatar.
            if (index >= partners.Count || await Profiles.FetchPublicProfile(partners[index]) is not { } profile)
                continue;
            avatar.SetAvatar(profile.Avatar, profile.Level, profile.Region);
            avatar.Node.GetInChildren<AvatarFrameWidget>()?.SetAvatarFrame(profile);
        }
    }
}
