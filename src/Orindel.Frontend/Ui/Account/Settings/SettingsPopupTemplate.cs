/*
 * Lays out the settings popup and attaches its presenter. Two columns of settings come first, then
 * the account row, the provider buttons, the legal links and the version line. The setting rows
 * are built elsewhere and pass nothing to the presenter, whereas the buttons and labels it needs
 * are captured as out variables while the content is built. With must therefore come last, after
 * those variables are assigned.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Account.Languages;
using Orindel.Frontend.Ui.Account.SignIn;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Account.Settings;

public static class SettingsPopupTemplate
{
    /// <summary>
    /// A call without arguments binds to this overload and brings the row for suit colors. A game
    /// that wants no rows of its own has to pass an empty collection to the other one. Rows given
    /// there replace the suit colors and stand between the language and the battery saver.
    /// </summary>
    public static Node Build() => Build(SuitColorsSetting());

    /// <param name="gameSettings">Rows about the game's own cards or pieces.</param>
    public static Node Build(params IEnumerable<Node> gameSettings) =>
        Popup(
                1560,
                Title("Settings.Header"),
                CloseButton(out var close),
                Row(
                        Rows(MusicSetting(), SoundSetting(), VibrationSetting()),
                        Rows([LanguageTemplates.Setting(), .. gameSettings, BatterySaverSetting()])
                    )
                    .AlignItems(Align.Start)
                    .Gap(24),
                Rows(AccountId(out var userId, out var copy)),
                ButtonRow(
                        ProviderButtonTemplates.GamesPlatform(out var games),
                        ProviderButtonTemplates.Device(out var device),
                        ProviderButtonTemplates.Social(out var social)
                    )
                    .Gap(24),
                Column(
                        Row(
                            Link(out var terms, "Terms"),
                            Link(out var privacy, "Privacy"),
                            Link(out var imprint, "Imprint"),
                            Link(out var adConsent, "AdConsent"),
                            Link(out var delete, "DeleteAccount")
                        ),
                        Caption(out var version).Wrapping(false)
                    )
                    .Gap(12)
            )
            .ClosesOnBackdrop()
            .With(
                new SettingsPopupPresenter
                {
                    CloseButton = close,
                    ConditionsButton = terms,
                    PrivacyButton = privacy,
                    ImprintButton = imprint,
                    DeleteAccountButton = delete,
                    AdConsentButton = adConsent,
                    CopyAccountIdButton = copy,
                    GooglePlayButton = games,
                    SignInWithAppleButton = device,
                    SignInWithFacebookButton = social,
                    UserIdText = userId,
                    VersionText = version,
                }
            );

    /// <summary>
    /// Two of these columns with the gap of 24 between them take 1464 of the popup's 1560, so a
    /// wider column needs a wider popup. The account row uses the same width but stands alone.
    /// </summary>
    private static Node Rows(params IEnumerable<Node> rows) => Column(rows).Gap(12).Width(720);

    /// <summary>
    /// The name serves twice: "Terms" gives the text key Settings.Terms and the node name
    /// Button_Terms.
    /// </summary>
    private static Node Link(out GenericButton button, string name) =>
        LinkButton(out button, $"Settings.{name}").Named($"Button_{name}");

    /// <summary>
    /// Only the caption is fixed here. The presenter writes the id into the label before each
    /// opening. The column of the two is flexible and takes the free width, which keeps the copy
    /// button at the end of the row.
    /// </summary>
    private static Node AccountId(out Label id, out GenericButton copy) =>
        ListRow(
            Palette.Slate,
            Icon(MaterialIconKind.CardAccountDetails),
            Column(Caption("Settings.PlayerId").Left().Wide(), Small(out id).Left().Typed().Wide()).Gap(0).Flex(),
            IconButton(out copy, MaterialIconKind.ContentCopy, Palette.Sky, 68).Named("Button_CopyId")
        );
}
