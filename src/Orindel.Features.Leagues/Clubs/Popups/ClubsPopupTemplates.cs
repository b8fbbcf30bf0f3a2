/*
 * Builds the node trees of the club popups and attaches to each the presenter that runs it. Join
 * and Leave go through Confirmation, which lays out the shared dialog and hands its controls back
 * as ConfirmationParts for the presenter's properties. Click handlers are added by the presenters,
 * not here. The onboarding pages are listed shortcut first, then currency, and that order must
 * match the page values its presenter uses as an index; their buttons are not kept, as the
 * presenter finds the one on the open page.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Leagues.Clubs.Popups;

internal static class ClubsPopupTemplates
{
    /// <summary>
    /// The headline has no text yet; the presenter writes it when it gets the club, whose name is
    /// part of it.
    /// </summary>
    public static Node Join() =>
        Confirmation(
                MaterialIconKind.ShieldAccount,
                "Clubs.Join.Confirmation.Text",
                "Clubs.Join.Confirmation.Confirm",
                out var parts
            )
            .With(
                new ClubsJoinPopupPresenter
                {
                    HeadlineText = parts.Headline,
                    CloseButton = parts.Close,
                    CancelButton = parts.Cancel,
                    ConfirmButton = parts.Confirm,
                }
            );

    /// <summary>
    /// Differs from Join in icon, texts and presenter; the controls go to the same properties of
    /// the shared base class.
    /// </summary>
    public static Node Leave() =>
        Confirmation(
                MaterialIconKind.ExitRun,
                "Clubs.Leave.Confirmation.Text",
                "Clubs.Leave.Confirmation.Confirm",
                out var parts
            )
            .With(
                new ClubsLeavePopupPresenter
                {
                    HeadlineText = parts.Headline,
                    CloseButton = parts.Close,
                    CancelButton = parts.Cancel,
                    ConfirmButton = parts.Confirm,
                }
            );

    /// <summary>
    /// Both buttons go to the presenter, which makes each of them close the popup; no data is
    /// needed to open it.
    /// </summary>
    public static Node Inactivity() =>
        Popup(
                Title("Clubs.Inactivity.Headline"),
                Emblem(MaterialIconKind.AccountClock, Palette.Berry, 160),
                Body("Clubs.Inactivity.Text").Wrapping().MaxWidth(900),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Ok")),
                CloseButton(out var close)
            )
            .With(new ClubsInactivityPopupPresenter { ConfirmButton = confirm, CloseButton = close });

    /// <summary>Two pages, one for each step of the onboarding that shows them.</summary>
    public static Node Onboarding() =>
        Popup(
                Column(
                        Title("Clubs.Onboarding.Shortcut.Headline"),
                        Emblem(MaterialIconKind.ShieldAccount, Palette.Berry, 200),
                        Body("Clubs.Onboarding.Shortcut.Text").Wrapping().MaxWidth(900),
                        ButtonRow(PrimaryButton(out _, "Generic.Continue"))
                    )
                    .Named("ShortcutPage")
                    .Gap(24)
                    .Hidden()
                    .As(out var shortcut),
                Column(
                        Title("Clubs.Onboarding.Currency.Headline"),
                        Picture(Atlas.Get("item_club_point"), 200),
                        Body("Clubs.Onboarding.Currency.Text", ClubsLocaExtension.GetClubsCurrencySprite())
                            .Wrapping()
                            .MaxWidth(900),
                        ButtonRow(PrimaryButton(out _, "Generic.Continue"))
                    )
                    .Named("CurrencyPage")
                    .Gap(24)
                    .Hidden()
                    .As(out var currency)
            )
            .With(new ClubsOnboardingPopupPresenter { Pages = [shortcut, currency] });

    public static Node Info()
    {
        // Created ahead of the tree because InfoPopup takes it as an argument, so its title and
        // rows are filled in afterwards.
        var presenter = new ClubsInfoPopupPresenter();
        return InfoPopup(
                presenter,
                Title(out var title, ClubsInfoPopupPresenter.Page1HeadlineKey),
                InfoPage(
                    Emblem(MaterialIconKind.AccountGroup, Palette.Berry, 240),
                    "Clubs.Infoscreen.WhatAreClubs.Title",
                    "Clubs.Infoscreen.WhatAreClubs.Text"
                ),
                InfoPage(
                    Picture(Atlas.Get("item_club_point"), 240),
                    "Clubs.Infoscreen.ClubPoints.Title",
                    "Clubs.Infoscreen.ClubPoints.Text"
                ),
                Column(
                        Column(Sample().As(out var first), Sample().As(out var second), Sample().As(out var third))
                            .Gap(8)
                            .Wide()
                            .Flex(),
                        Heading("Clubs.Infoscreen.Compete.Title"),
                        Body("Clubs.Infoscreen.Compete.Text").Top().MaxWidth(1160)
                    )
                    .Named("Page")
                    .Pad(16, 0)
            )
            .Do(_ =>
            {
                // Must be set before the presenter's SetUiData runs, as that writes the title for
                // page 0 and fills the rows.
                presenter.TitleText = title;
                // The list runs through ranks 0, 1 and 2 in the order the rows stand in the
                // column: the presenter pairs rows and sample clubs by index.
                presenter.ClubLeagueRankItemViews =
                [
                    first.Require<ClubLeagueRankItemView>(),
                    second.Require<ClubLeagueRankItemView>(),
                    third.Require<ClubLeagueRankItemView>(),
                ];
            });
    }

    /// <summary>
    /// Built with own set to false and left without data until the presenter's SetUiData gives it a
    /// sample club.
    /// </summary>
    private static Node Sample() => ClubLeagueTemplates.ClubRow(own: false).Named("SampleClub");

    /// <summary>
    /// Only the icon, body text and confirm label vary; the cancel label and the layout are shared,
    /// so a change here shows in both dialogs.
    /// </summary>
    private static Node Confirmation(
        MaterialIconKind icon,
        string textKey,
        string confirmKey,
        out ConfirmationParts parts
    )
    {
        var node = Popup(
            Title(out var headline),
            Emblem(icon, Palette.Berry, 160),
            Body(textKey).Wrapping().MaxWidth(900),
            ButtonRow(SecondaryButton(out var cancel, "Generic.Cancel"), PrimaryButton(out var confirm, confirmKey)),
            CloseButton(out var close)
        );
        // The three buttons have the same type, so a swapped order would still compile and could
        // make Cancel confirm.
        parts = new(headline, close, cancel, confirm);
        return node;
    }

    private sealed record ConfirmationParts(
        Label Headline,
        GenericButton Close,
        GenericButton Cancel,
        GenericButton Confirm
    );
}
